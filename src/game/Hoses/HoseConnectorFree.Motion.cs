namespace Ductlander.Game;

// The end moves in fixed steps, so that its spring is the same at any frame rate. Its object is placed between the
// last two steps in every frame, so that the hose, its nozzle and its jet all glide.
public sealed partial class HoseConnectorFree
{
    // A dragged end is lifted towards the player, clear of the connectors that it passes over.
    private const float DragDepth = -1;

    // How much farther than its nearest the end is held when it is pulled square to its clamp: a hose cannot turn its
    // own width round in less, and would fold up against the clamp.
    private const float BendRoom = 0.8f;

    private Pose rest;
    private Pose previous;
    private Pose current;
    private Vector3 velocity;
    private Vector3 dragPosition;

    public float ReturnSpeed { get; init; } = 150;
    public float ReturnRotationSpeed { get; init; } = 4;

    /// <summary>This near its resting place, it keeps its sideways speed and so goes on swaying.</summary>
    public float ReturnMinDistance { get; init; } = 0.1f;

    /// <summary>The share of its speed along the hose that it keeps in each step on the way home.</summary>
    public float ReturnSlowModLengthwise { get; init; } = 0.8f;

    /// <summary>The share of its sideways speed that it keeps.</summary>
    public float ReturnSlowMod { get; init; } = 0.8f;

    public float DragSpeed { get; init; } = 10;

    private Vector3 RestOffset => rest.Position - FixedEnd.Position;

    /// <summary>Makes it follow a world point, as far as the hose reaches and bends.</summary>
    public void TryDrag(Vector3 position) => dragPosition = HeldAt(position);

    /// <summary>Where it is held, and let go, when it is dragged to a world point.</summary>
    public Vector3 HeldAt(Vector3 position)
    {
        // The limits hold in the plane of the screen. Measured with the lift, they would let it fold onto its fixed
        // end.
        var pull = (position - FixedEnd.Position).XY().WithZ();
        var angle = MathF.Min(Vectors.Angle(-FixedEnd.Forward, pull), MaxAngle);
        var offset = Vectors.RotateTowards(RestOffset, pull, angle, Hose.MaxDragDistance);
        var bend = Vectors.Angle(-FixedEnd.Forward, offset) * Maths.DegreesToRadians;
        var nearest = MathF.Min(Hose.MinDragDistance + BendRoom * MathF.Sin(bend), Hose.MaxDragDistance);
        offset = offset.ClampMagnitude(nearest, Hose.MaxDragDistance);
        return (FixedEnd.Position + offset).XY().WithZ(DragDepth);
    }

    /// <summary>Gives it a small sideways push, so that it sways at rest.</summary>
    public void StartShaking() =>
        velocity +=
            Vector3.Cross(Vectors.Forward, RestOffset).Normalized() * ReturnMinDistance * Hub.TimeService.DeltaTime();

    protected override void FixedUpdate()
    {
        if (Connector.IsConnected)
            return;

        var step = Hub.TimeService.DeltaTime();
        previous = current;
        current = IsDragging ? StepTowardsPointer(step) : StepHome(step);
    }

    protected override void Update()
    {
        if (!Connector.IsConnected)
            (Node.Position, Node.Rotation) = Pose.Lerp(previous, current, Time.FixedStepProgress);
    }

    private void Place(Pose pose) => (Node.Position, Node.Rotation) = previous = current = pose;

    private Pose StepTowardsPointer(float step)
    {
        velocity = Vector3.Zero;
        var position = Vector3.Lerp(current.Position, dragPosition, Maths.Clamp01(step * DragSpeed));
        return new Pose(position, Rotations.Look((position - FixedEnd.Position).XY().WithZ(), Vectors.Back));
    }

    private Pose StepHome(float step)
    {
        var position = (current.Position + velocity * (step * ReturnSpeed)).XY().WithZ();
        var way = rest.Position - position;
        velocity += way * step;

        var axis = RestOffset.Normalized();
        var lengthwise = Vector3.Dot(velocity, axis) * axis;
        var sideways = velocity - lengthwise;
        velocity =
            lengthwise * ReturnSlowModLengthwise + sideways * (way.Length() < ReturnMinDistance ? 1 : ReturnSlowMod);

        var turn = way == Vector3.Zero ? 1 : Maths.Clamp01(step * ReturnRotationSpeed);
        return new Pose(position, Quaternion.Lerp(current.Rotation, rest.Rotation, turn));
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public static Pose Lerp(Pose a, Pose b, float t) =>
            new(Vector3.Lerp(a.Position, b.Position, t), Quaternion.Lerp(a.Rotation, b.Rotation, t));
    }
}
