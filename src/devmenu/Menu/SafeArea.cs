namespace Ductlander.DevMenu;

/// <summary>Keeps its rectangle within the screen's safe area, as that changes.</summary>
public sealed class SafeArea : UiScenelet
{
    private Rect lastSafeArea;

    protected override void OnCreate() => Update();

    protected override void Update()
    {
        if (Screen.SafeArea == lastSafeArea)
            return;

        lastSafeArea = Screen.SafeArea;
        (Rect.AnchorMin, Rect.AnchorMax) = (lastSafeArea.Min / Screen.Size, lastSafeArea.Max / Screen.Size);
    }
}
