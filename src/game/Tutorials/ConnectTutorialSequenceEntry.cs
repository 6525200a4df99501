namespace Ductlander.Game;

/// <summary>Shows a hose being plugged into a socket. Any other socket finishes the step too.</summary>
public sealed class ConnectTutorialSequenceEntry : HandTutorialSequenceEntry
{
    public required HoseConnector FinishConnector { get; init; }

    protected override Vector2 Target => FinishConnector.Node.Position.XY();

    protected override IEnumerable<HoseConnector> LitConnectors => [StartConnector, FinishConnector];

    protected override void OnConnectedStateChanged(HoseConnectedStateChangedEventArgs args)
    {
        if (args.HoseConnector == StartConnector || args.HoseConnector == FinishConnector)
            IsDone = args.IsConnected;
        CheckFinished();
    }
}
