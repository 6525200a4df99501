namespace Ductlander.UiKit.Widgets;

/// <summary>A cell of a gallery's grid. It is reused for whichever item has its place.</summary>
public class GalleryItem : Scenelet, IPointerClickHandler
{
    private GalleryItemData? data;
    private Action<GalleryItem>? onSelected;
    private bool isOpened;
    private Sprite? originClosedSprite;

    public required Image Icon { get; init; }

    public Scenode? LoadingIndicator { get; init; }

    /// <summary>Has an image, whose sprite a placeholder replaces.</summary>
    public required Scenode ClosedBackground { get; init; }

    public required Scenode OpenedBackground { get; init; }

    public required Scenode SelectedBorder { get; init; }

    public required Scenode PremiumBackground { get; init; }

    public required Scenode PremiumBorder { get; init; }

    public required Scenode PremiumSelectedBorder { get; init; }

    public UiSoundPlayer? UnlockSoundPlayer { get; init; }

    public UiSoundPlayer? SelectedSoundPlayer { get; init; }

    public float ScaleAnimationTime { get; init; } = 0.3f;

    public ParticleSystem? ConfettiFX { get; init; }

    /// <summary>Shows the border that goes with it. A selection is announced, even a repeated one.</summary>
    public bool IsSelected
    {
        set
        {
            SelectedBorder.Active = value && !IsPremium;
            PremiumBorder.Active = !value && IsPremium;
            PremiumSelectedBorder.Active = value && IsPremium;
            if (value)
                onSelected?.Invoke(this);
        }
    }

    /// <summary>Whether it heeds clicks, as it does after each initialization.</summary>
    internal bool TakesClicks { get; set; }

    private bool IsPremium => data is { IsPremium: true };

    /// <param name="closedSprite">The closed look, in place of the templet's own.</param>
    public void Initialize(GalleryItemData data, Action<GalleryItem>? onSelectedCallback, Sprite? closedSprite = null)
    {
        var closedImage = ClosedBackground.Require<Image>();
        if (this.data is null)
            originClosedSprite = closedImage.Sprite;
        closedImage.Sprite = closedSprite ?? originClosedSprite;

        (this.data, onSelected, TakesClicks) = (data, onSelectedCallback, true);
        Icon.Node.Active = PremiumBackground.Active = false;
        LoadingIndicator?.Active = false;
        ShowOpened(data.IsOpened || data.IsPremium);
        if (isOpened)
            LoadIcon();
        IsSelected = data.IsSelected;
    }

    /// <summary>Opens with a flourish, and is selected.</summary>
    public void Open()
    {
        ShowOpened(true);
        PremiumBackground.Active = IsPremium;
        UnlockSoundPlayer?.Play();
        ConfettiFX?.Play();
        IsSelected = true;
        LoadIcon();
    }

    public void LoadIcon()
    {
        Icon.Node.Active = false;
        LoadingIndicator?.Active = true;
        var asked = data;
        asked?.GetIcon(sprite =>
        {
            // The cell may have been given to another item meanwhile.
            if (asked != data || IsDestroyed)
                return;

            LoadingIndicator?.Active = false;
            (Icon.Sprite, Icon.Node.Active) = (sprite, true);
        });
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!TakesClicks)
            return;

        if (isOpened)
            IsSelected = true;
        PopIn(ScaleAnimationTime).WithEase(Ease.OutBounce);
        SelectedSoundPlayer?.Play();
    }

    /// <summary>Grows from nothing.</summary>
    internal Tween PopIn(float seconds)
    {
        Tweens.Kill(Node);
        Node.LocalScale = Vector3.Zero;
        return Node.ScaleTo(1, seconds);
    }

    private void ShowOpened(bool opened) =>
        (isOpened, OpenedBackground.Active, ClosedBackground.Active) = (opened, opened, !opened);
}
