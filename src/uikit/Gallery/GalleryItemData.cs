namespace Ductlander.UiKit;

/// <summary>One thing to collect. The gallery writes to it as the player opens and selects.</summary>
public class GalleryItemData
{
    public Sprite? Icon { get; set; }

    public bool IsOpened { get; set; }

    /// <summary>A premium item counts as opened, and is never drawn at random.</summary>
    public bool IsPremium { get; init; }

    public bool IsSelected { get; set; }

    /// <summary>Handed back to the host in its callbacks.</summary>
    public object? CustomData { get; init; }

    /// <summary>Whether it is only a placeholder that fills up the grid.</summary>
    public bool IsTemporal { get; init; }

    internal bool CanBeOpened => !IsOpened && !IsPremium && !IsTemporal;

    public virtual void GetIcon(Action<Sprite?> callback) => callback(Icon);
}

/// <summary>An item whose icon, a sprite or a texture, is loaded when it is first shown.</summary>
public class GalleryItemDataWithLink : GalleryItemData
{
    public required AssetLink IconLink { get; init; }

    public override void GetIcon(Action<Sprite?> callback)
    {
        if (Icon is not null)
            callback(Icon);
        else
            IconLink.GetAssetAsync(asset => callback(Icon = AsSprite(asset)));
    }

    private static Sprite? AsSprite(object? asset) =>
        asset is Texture texture
            ? new Sprite { Texture = texture, Size = new Vector2(texture.Width, texture.Height) }
            : asset as Sprite;
}
