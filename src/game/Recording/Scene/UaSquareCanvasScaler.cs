namespace Ductlander.Game;

/// <summary>
/// Makes the reference resolution of the canvas on its object square while the square view is on, so that all of the
/// interface still fits. It does nothing where there is no such canvas.
/// </summary>
public sealed class UaSquareCanvasScaler : GameScenelet
{
    private Canvas? canvas;
    private Vector2? backup;

    private static ICamera Overrides => Hub.UaService.Camera;

    /// <summary>Adds one to the object of the game camera and one to that of the interface's.</summary>
    public static void Setup()
    {
        GameSceneRefs.Instance.GameCamera.Node.Add<UaSquareCanvasScaler>();
        UiManager.Instance.UiCamera.Node.Add<UaSquareCanvasScaler>();
    }

    protected override void OnCreate()
    {
        canvas = Node.Get<Canvas>();
        backup = canvas?.ReferenceResolution;
    }

    protected override void OnEnable()
    {
        Overrides.OnUpdated += Apply;
        Apply(Overrides);
    }

    protected override void OnDisable()
    {
        Overrides.OnUpdated -= Apply;
        canvas?.ReferenceResolution = backup;
    }

    private void Apply(ICamera overrides) =>
        canvas?.ReferenceResolution = overrides.IsSquare() && backup is { } size ? new Vector2(size.Y) : backup;
}
