namespace Rendo;

/// <summary>
/// Straight runs through points, with each corner cut by a circular arc. It is walked by a parameter from 0 to 1 that
/// is proportional to length.
/// </summary>
public sealed class RoundedPath
{
    private const float Tiny = 1e-4f;

    private readonly List<Piece> pieces = [];

    /// <summary>Where two corners are too close for <paramref name="cornerRadius"/>, they are made tighter.</summary>
    public RoundedPath(IReadOnlyList<Vector3> points, float cornerRadius)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Count, 2, nameof(points));
        var reached = points[0];
        for (var i = 1; i < points.Count - 1; i++)
        {
            var (arriving, leaving) = (points[i] - points[i - 1], points[i + 1] - points[i]);
            var (from, to) = (arriving.Normalized(), leaving.Normalized());
            var turn = Vectors.Angle(from, to) * Maths.DegreesToRadians;

            // A run is shared evenly between two corners; the first and the last have only one.
            var room = MathF.Min(
                arriving.Length() / (i == 1 ? 1 : 2),
                leaving.Length() / (i == points.Count - 2 ? 1 : 2)
            );
            var cut = MathF.Min(cornerRadius * MathF.Abs(MathF.Tan(turn / 2)), room);
            AddRun(reached, points[i] - from * cut);
            if (cut > Tiny)
                AddArc(points[i] - from * cut, from, to, cut / MathF.Abs(MathF.Tan(turn / 2)), turn);
            reached = points[i] + to * cut;
        }

        AddRun(reached, points[^1]);
        if (pieces.Count == 0)
            throw new ArgumentException("The points are all in one place.", nameof(points));
    }

    public float Length { get; private set; }

    public Vector3 PositionAt(float t)
    {
        var (piece, along) = Locate(t);
        if (piece.Radius == 0)
            return piece.Start + piece.Heading * along;

        var (sin, cos) = MathF.SinCos(along / piece.Radius);
        return piece.Start + (piece.Heading * sin + piece.Inwards * (1 - cos)) * piece.Radius;
    }

    /// <summary>The direction in which the parameter grows, of length 1.</summary>
    public Vector3 TangentAt(float t)
    {
        var (piece, along) = Locate(t);
        var (sin, cos) = MathF.SinCos(piece.Radius == 0 ? 0 : along / piece.Radius);
        return piece.Heading * cos + piece.Inwards * sin;
    }

    /// <summary>
    /// The parameters at which a mesh needs a ring: the ends of the runs, and steps around the corners.
    /// </summary>
    public IEnumerable<float> Stations(float degreesPerStep)
    {
        yield return 0;
        foreach (var piece in pieces)
        {
            var degrees = piece.Radius == 0 ? 0 : piece.Length / piece.Radius * Maths.RadiansToDegrees;
            var steps = Math.Max(1, (int)MathF.Round(degrees / degreesPerStep));
            for (var step = 1; step <= steps; step++)
                yield return (piece.Distance + piece.Length * step / steps) / Length;
        }
    }

    private (Piece Piece, float Along) Locate(float t)
    {
        var distance = Maths.Clamp01(t) * Length;
        var i = pieces.Count - 1;
        while (pieces[i].Distance > distance)
            i--;
        return (pieces[i], distance - pieces[i].Distance);
    }

    private void AddRun(Vector3 from, Vector3 to) =>
        Add(new Piece(Length, Vector3.Distance(from, to), from, (to - from).Normalized()));

    private void AddArc(Vector3 start, Vector3 from, Vector3 to, float radius, float turn) =>
        Add(new Piece(Length, radius * turn, start, from, (to - from * Vector3.Dot(from, to)).Normalized(), radius));

    private void Add(Piece piece)
    {
        if (piece.Length < Tiny)
            return;

        pieces.Add(piece);
        Length += piece.Length;
    }

    /// <summary>A run, or with a radius an arc, that begins at a distance along the path.</summary>
    private readonly record struct Piece(
        float Distance,
        float Length,
        Vector3 Start,
        Vector3 Heading,
        Vector3 Inwards = default,
        float Radius = 0
    );
}
