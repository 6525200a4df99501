namespace Ductlander.Game;

/// <summary>Ties a level that has been built to the camera, the sounds and the state machine.</summary>
public sealed class RuntimeLevelController : Scenelet
{
    protected override void OnCreate()
    {
        Node.Add<LevelCameraController>();
        Node.Add<LevelSoundsController>();
        Node.Add<RuntimeLevelResultTransition>();
    }
}
