namespace Ductlander.Game;

/// <summary>
/// Makes the camera on its object draw a square at the bottom of the screen while the square view is on.
/// </summary>
public sealed class UaSquareCamera : GameScenelet
{
    private static ICamera Overrides => Hub.UaService.Camera;

    /// <summary>Adds one to the game camera and one to the interface's.</summary>
    public static void Setup()
    {
        GameSceneRefs.Instance.GameCamera.Node.Add<UaSquareCamera>();
        UiManager.Instance.UiCamera.Node.Add<UaSquareCamera>();
    }

    protected override void OnEnable()
    {
        Overrides.OnUpdated += Apply;
        if (Overrides.IsSquare())
            Apply(Overrides);
    }

    protected override void OnDisable() => Overrides.OnUpdated -= Apply;

    private void Apply(ICamera overrides) =>
        Node.Require<Camera>().Viewport = new Rect(
            0,
            0,
            1,
            overrides.IsSquare() ? (float)Screen.Width / Screen.Height : 1
        );
}
