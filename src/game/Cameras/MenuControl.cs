namespace Ductlander.Game;

/// <summary>Marks a control of the menu, which the camera keeps the level's cast clear of.</summary>
public sealed class MenuControl : Scenelet
{
    private static readonly RunLocal<List<MenuControl>> Shown = new(() => []);

    /// <summary>Where the controls that are on the screen rest, in logical pixels.</summary>
    public static IReadOnlyList<Rect> Areas => [.. Shown.Value.Select(control => control.area)];

    public static int Count => Shown.Value.Count;

    private Rect area;

    // Taken before the menu's entrance moves anything, so that the framing does not follow the animation.
    protected override void OnCreate() => area = Node.Require<UiRect>().ScreenArea;

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);
}
