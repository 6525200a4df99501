namespace Ductlander.Content;

/// <summary>
/// Lets taps through a graphic for as long as its group is locked, as a popup's is from the moment it starts to leave.
/// </summary>
internal sealed class PassesTapsWhenLocked(Graphic graphic, CanvasGroup group) : Scenelet
{
    // It is enabled as its popup shows, before the show unlocks the group, and a tap may come before the next check.
    protected override void OnEnable() => graphic.RaycastTarget = true;

    protected override void LateUpdate() => graphic.RaycastTarget = group.Interactable;
}
