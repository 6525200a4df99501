/*
 * Counts as done while StartConnector is unplugged, and turns the shared hand to its own angles.
 * The hand's rotation is saved in Create and put back in Destroy, so the two must be paired.
 */
namespace Ductlander.Game;

/// <summary>Shows a hose being pulled out of its socket.</summary>
public sealed class DisconnectTutorialSequenceEntry : HandTutorialSequenceEntry
{
    private Quaternion startHandLocalRotation;

    /// <summary>How far the hand pulls.</summary>
    public required Vector2 DisconnectVector { get; init; }

    /// <summary>The hand's Euler angles in this tutorial.</summary>
    public Vector3 HandLocalRotation { get; init; }

    /// <summary>
    /// A connector at (1, 2) with a DisconnectVector of (0, -3) gives a target of (1, -1).
    /// </summary>
    protected override Vector2 Target => StartConnector.Node.Position.XY() + DisconnectVector;

    protected override IEnumerable<HoseConnector> LitConnectors => [StartConnector];

    public override void Create(TutorialController controller)
    {
        base.Create(controller);
        startHandLocalRotation = controller.HandRoot.LocalRotation;
        controller.HandRoot.LocalEulerAngles = HandLocalRotation;
    }

    public override void Destroy()
    {
        base.Destroy();
        Controller.HandRoot.LocalRotation = startHandLocalRotation;
    }

    protected override void OnConnectedStateChanged(HoseConnectedStateChangedEventArgs args)
    {
        if (args.HoseConnector != StartConnector)
            return;

        // Plugging the hose back in makes the step undone again, and CheckFinished then brings the
        // hand back.
        IsDone = !args.IsConnected;
        CheckFinished();
    }
}
