/*
 * Moves a target to a layer of its own and draws that layer with a second camera, which copies the
 * game camera and follows it. Create builds the renderer and hands it the target. Destroying the
 * renderer puts the target's layer back and removes the camera.
 */
namespace Ductlander.Meta;

/// <summary>
/// Draws one object of the world over everything else, the interface included, with a camera of its own.
/// </summary>
public sealed class LateGeometryRenderer : Scenelet
{
    private const float CameraDepth = 10;

    private Scenode gameCameraTransform = null!;
    private Camera renderCamera = null!;
    private Scenode? target;
    /// <summary>
    /// The layer of the target's root alone; OnDestroy gives it to the whole tree.
    /// </summary>
    private int targetLayerBackup;

    public float OrthoSize
    {
        get => renderCamera.OrthographicSize;
        set => renderCamera.OrthographicSize = value;
    }

    public static LateGeometryRenderer Create(Scenode targetGo)
    {
        var renderer = Scenode.Create(nameof(LateGeometryRenderer)).Add<LateGeometryRenderer>();
        // Relies on OnCreate having run within Add, as Initialize sets the mask of the camera made
        // there.
        renderer.Initialize(targetGo, LayerManager.LateGeometryLayer);
        return renderer;
    }

    public void Initialize(Scenode targetGo, int layerToRender)
    {
        (target, targetLayerBackup) = (targetGo, targetGo.Layer);
        targetGo.SetLayerRecursively(layerToRender);
        renderCamera.CullingMask = Layers.Mask(layerToRender);
    }

    protected override void OnCreate()
    {
        var gameCamera = GameSceneRefs.Instance.GameCamera;
        gameCameraTransform = gameCamera.Node;
        renderCamera = Node.AddChild($"{Node.Name}_camera").Add<Camera>();
        renderCamera.CopyFrom(gameCamera);
        // This and the depth must follow CopyFrom, which would overwrite them.
        renderCamera.ClearColor = null;
        renderCamera.Depth = CameraDepth;
    }

    /// <summary>
    /// Runs after the frame's updates, so that it picks up camera moves made in them. The
    /// orthographic size is not followed.
    /// </summary>
    protected override void LateUpdate()
    {
        renderCamera.Node.Position = gameCameraTransform.Position;
        renderCamera.Node.Rotation = gameCameraTransform.Rotation;
    }

    protected override void OnDestroy()
    {
        target?.SetLayerRecursively(targetLayerBackup);
        renderCamera.Node.Destroy();
    }
}
