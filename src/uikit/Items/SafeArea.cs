namespace Ductlander.UiKit;

/// <summary>Anchors its rectangle to the part of the screen that no notch or system bar covers.</summary>
public sealed class SafeArea : Scenelet
{
    public void Refresh() => ApplySafeArea(Screen.SafeArea);

    /// <param name="area">In logical pixels.</param>
    public void ApplySafeArea(Rect area)
    {
        var rect = Node.Require<UiRect>();
        rect.AnchorMin = area.Min / Screen.Size;
        rect.AnchorMax = area.Max / Screen.Size;
    }

    protected override void OnEnable() => Refresh();
}
