namespace Ductlander.Content;

/// <summary>
/// Builds the working parts of a level's plumbing. What they look like is up to <see cref="PlumbingTemplets"/>.
/// </summary>
internal sealed class PlumbingBuilder
{
    private const float CornerRadius = 0.8f;

    // Slow enough to see a mistake coming, and fast enough that a long pipe is no wait.
    private const float GasSpeed = 5.5f;

    // A socket takes a hose that is dropped this much farther away than the hose itself looks.
    private const float SocketCatchRadius = 0.4f;

    // The handle lies around the nozzle, a little behind its mouth.
    private const float HandleRadius = 0.95f;
    private const float HandleOffset = -0.25f;

    private readonly Scenode root;
    private readonly PlumbingPlan plan;
    private readonly Dictionary<Mouth, HoseConnector> connectors = [];
    private readonly Dictionary<string, HoseConnector> freeEnds = [];

    public PlumbingBuilder(Scenode root, Level level)
    {
        (this.root, plan) = (root, level.Plumbing);
        foreach (var (name, tank) in level.File.Tanks)
            AddTank(name, tank);
        if (level.File.Cage is { } cage)
            AddCage(cage);
        foreach (var pipe in plan.Pipes)
            AddPipe(pipe);
        foreach (var (name, at) in level.File.Forks)
            PlumbingTemplets.Fork(root.AddChild(name, at.WithZ()));
        foreach (var hose in plan.Hoses)
            AddHose(hose);
    }

    public HoseConnector FreeEndOf(string hose) => freeEnds[hose];

    public HoseConnector SocketAt(Vector2 point) => connectors[plan.SocketAt(point)];

    /// <summary>In the plane of the level, with its y axis along a direction.</summary>
    private static Quaternion Flat(Vector2 up) => Rotations.Look(Vectors.Forward, up.WithZ());

    private static Scenode AddOpening(Scenode parent, string name, Vector2 position, Vector2 outward)
    {
        var node = parent.AddChild(name);
        node.Position = position.WithZ();
        node.Rotation = Rotations.Look(outward.WithZ(), Vectors.Back);
        return node;
    }

    // Every value that shapes the feel of a hose is here.
    private static HoseConnectorFree NewFreeEnd() =>
        new()
        {
            DragSpeed = 26,
            ReturnSpeed = 85,
            ReturnRotationSpeed = 9,
            ReturnMinDistance = 0.12f,
            ReturnSlowModLengthwise = 0.8f,
            ReturnSlowMod = 0.88f,
        };

    private void AddTank(string name, TankEntry entry)
    {
        var outlet = plan.OutletOf(name);
        var tank = root.AddChild(name, entry.At.WithZ());
        tank.LocalRotation = Flat(-outlet.Outward);
        tank.Add(new GasSource { GasType = entry.Gas });
        tank.AddChild("Gas").Add<GasSourceVfx>();
        AddConnector(tank, "Outlet", outlet).Add<PipeConnectorPoint>();
        PlumbingTemplets.Tank(tank, entry.Gas);
    }

    private void AddCage(CageEntry entry)
    {
        var cage = root.AddChild("Cage", entry.At.WithZ());
        cage.Add<GasCage>();
        cage.Add<PrincessCage>();
        PlumbingTemplets.Cage(cage);
        foreach (var (name, mouth) in plan.CageOpenings)
        {
            var opening = AddConnector(cage, name, mouth);
            opening.Add<PipeConnectorPoint>();
            opening.Add<GasCageVfx>();
            PlumbingTemplets.CageOpening(opening);
        }
    }

    private void AddPipe(PipePlan pipe)
    {
        var node = root.AddChild("Pipe");
        var spline = Spline.Through(node, pipe.Points.Select(point => point.WithZ()), CornerRadius);
        node.Add(new GasSplineSegment { FillSpeedAbsMetersPerSecond = GasSpeed });
        node.Add(new PipeController { PipeId = PlumbingTemplets.PipeId, SkinRoot = node.AddChild("Skin") });
        AddPipeEnd(spline.ControlPoints[0], pipe.Start);
        AddPipeEnd(spline.ControlPoints[^1], pipe.End);
    }

    private void AddPipeEnd(Scenode controlPoint, Mouth mouth)
    {
        controlPoint.Rotation = Flat(mouth.Outward);
        if (mouth.Kind == MouthKind.Spout)
            PlumbingTemplets.Spout(controlPoint);
        else if (mouth.Kind != MouthKind.Fork)
            AddConnector(controlPoint, "Connector", mouth);
    }

    private Scenode AddConnector(Scenode parent, string name, Mouth mouth)
    {
        var node = AddOpening(parent, name, mouth.Position, mouth.Outward);
        var skin = node.AddChild("Skin");
        skin.Rotation = Flat(mouth.Outward);

        // On an object of its own, so that the gas does not take it for the connector's small sphere.
        skin.Add(
            new SphereCollider
            {
                Radius = mouth.Kind == MouthKind.Socket ? SocketCatchRadius : HoseConnector.SamePlaceRadius,
            }
        );
        connectors[mouth] = node.Add<HoseConnector>();
        node.Add(new ConnectorSkin { SkinRoot = skin });
        return node;
    }

    private void AddHose(HosePlan hose)
    {
        var node = root.AddChild(hose.Name);
        var fixedEnd = AddOpening(node, "FixedEnd", hose.Base.Position, -hose.Base.Outward);
        var freeEnd = AddOpening(node, "FreeEnd", hose.Rest, hose.Base.Outward);
        freeEnds[hose.Name] = freeEnd.Add<HoseConnector>();
        freeEnd.Add(NewFreeEnd());
        freeEnd
            .AddChild("Handle", Vectors.Forward * HandleOffset)
            .Add(new SphereCollider { Radius = HandleRadius, JoinsOverlaps = false });

        node.Add(
            new CorrugatedHose
            {
                FixedConnector = fixedEnd.Add<HoseConnector>(),
                FreeConnector = freeEnds[hose.Name],
                MinDragDistance = HosePlan.MinLength,
                MaxDragDistance = hose.Entry.Reach,
                StartConnect = hose.Entry.PluggedInto is { } socket ? SocketAt(socket) : null,
            }
        );
        node.Add<HoseGasController>();
        PlumbingTemplets.Hose(node, fixedEnd, freeEnd);
    }
}
