namespace Ductlander.Ads.CrossPromo;

/// <summary>Gives a button the badge of the store that it leads to.</summary>
public sealed class PlatformButton : Scenelet
{
    public Sprite? IosSprite { get; init; }
    public required Sprite AndroidSprite { get; init; }

    protected override void OnCreate()
    {
        var image = Node.Require<Image>();
        (image.Sprite, image.Rect.Size) = (AndroidSprite, AndroidSprite.Size);
    }
}
