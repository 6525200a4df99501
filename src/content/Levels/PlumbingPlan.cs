namespace Ductlander.Content;

/// <summary>A pipe by all its points, from one mouth to the other.</summary>
public sealed record PipePlan(Vector2[] Points, Mouth Start, Mouth End);

/// <summary>
/// The plumbing of a level file with its names resolved. It refuses plumbing whose joints do not meet.
/// </summary>
public sealed class PlumbingPlan
{
    private const float OutletDistance = 1.9f;
    private const float SamePlace = 0.01f;
    private const int MinForkPipes = 3;

    private static readonly Dictionary<string, (Vector2 Offset, Vector2 Outward)> CageSides = new()
    {
        ["cage.left"] = (new(-2.1f, 1.3f), -Vector2.UnitX),
        ["cage.right"] = (new(2.1f, 1.3f), Vector2.UnitX),
        ["cage.top"] = (new(0, 4.6f), Vector2.UnitY),
        ["cage.bottom"] = (new(0, -0.9f), -Vector2.UnitY),
    };

    private readonly LevelFile file;
    private readonly Dictionary<string, Mouth> openings = [];
    private readonly Dictionary<string, Mouth> hoseBases = [];

    public PlumbingPlan(LevelFile file)
    {
        this.file = file;
        string[] names =
        [
            PipeEntry.Socket,
            PipeEntry.Spout,
            .. CageSides.Keys,
            .. file.Tanks.Keys,
            .. file.Hoses.Keys,
            .. file.Forks.Keys,
        ];
        if (names.CountBy(name => name).FirstOrDefault(name => name.Value > 1).Key is { } taken)
            throw new InvalidDataException(
                file.NameLines.TryGetValue(taken, out var line)
                    ? $"line {line}: the name '{taken}' is taken."
                    : $"the name '{taken}' is taken."
            );

        foreach (var (name, tank) in file.Tanks)
            openings[name] = new Mouth(
                tank.At + DirectionOf(tank.Facing) * OutletDistance,
                DirectionOf(tank.Facing),
                MouthKind.Socket
            );
        foreach (var side in file.Cage?.Sockets ?? [])
            openings[$"cage.{side}"] = Opening($"cage.{side}");

        Pipes = Array.ConvertAll(file.Pipes, Lay);
        Hoses = [.. file.Hoses.Select(hose => Fix(hose.Key, hose.Value))];
        foreach (var (name, at) in file.Forks)
        {
            if (PipeEnds.Count(end => end.Kind == MouthKind.Fork && end.Position == at) < MinForkPipes)
                throw new InvalidDataException($"the fork '{name}' joins fewer than {MinForkPipes} pipes.");
        }
    }

    public IReadOnlyList<PipePlan> Pipes { get; }

    public IReadOnlyList<HosePlan> Hoses { get; }

    public IEnumerable<KeyValuePair<string, Mouth>> CageOpenings =>
        openings.Where(opening => CageSides.ContainsKey(opening.Key));

    /// <summary>Every opening of a tank, a pipe or the cage.</summary>
    public IEnumerable<Mouth> Mouths => openings.Values.Concat(PipeEnds);

    public IEnumerable<Mouth> Sockets => Mouths.Where(mouth => mouth.Kind == MouthKind.Socket);

    private IEnumerable<Mouth> PipeEnds => Pipes.SelectMany(pipe => new[] { pipe.Start, pipe.End });

    public Mouth OutletOf(string tank) => openings[tank];

    public Mouth SocketAt(Vector2 point) =>
        Sockets.FirstOrDefault(socket => Vector2.Distance(socket.Position, point) < SamePlace)
        ?? throw new InvalidDataException($"there is no socket at {point.Written()}.");

    public HosePlan HoseNamed(string name) =>
        Hoses.FirstOrDefault(hose => hose.Name == name)
        ?? throw new InvalidDataException($"there is no hose '{name}'.");

    private static Vector2 DirectionOf(Facing facing) =>
        facing switch
        {
            Facing.Right => Vector2.UnitX,
            Facing.Up => Vector2.UnitY,
            Facing.Left => -Vector2.UnitX,
            _ => -Vector2.UnitY,
        };

    private Mouth Opening(string name) =>
        openings.GetValueOrDefault(name)
        ?? (
            file.Cage is { } cage && CageSides.TryGetValue(name, out var side)
                ? new Mouth(cage.At + side.Offset, side.Outward, MouthKind.Socket)
                : throw new InvalidDataException(
                    $"'{name}' is no tank, no opening of a cage, and nothing else that can be joined here."
                )
        );

    private Mouth Occupy(string name)
    {
        var opening = Opening(name);
        return opening.Kind == MouthKind.Socket
            ? openings[name] = opening with { Kind = MouthKind.Joint }
            : throw new InvalidDataException($"two things are fixed on '{name}'.");
    }

    private PipePlan Lay(PipeEntry pipe)
    {
        Vector2[] points = [.. PointOf(pipe.From), .. pipe.Points, .. PointOf(pipe.To)];
        if (points.Length < 2 || points.Zip(points.Skip(1), Vector2.Distance).Min() < SamePlace)
            throw new InvalidDataException(
                $"the pipe from '{pipe.From}' to '{pipe.To}' has too few points, or one twice."
            );

        return new PipePlan(points, End(pipe.From, points[0], points[1]), End(pipe.To, points[^1], points[^2]));
    }

    // A named place brings its own point; a socket or a spout lies at the outermost point that is written.
    private Vector2[] PointOf(string name) =>
        name is PipeEntry.Socket or PipeEntry.Spout ? []
        : file.Forks.TryGetValue(name, out var fork) ? [fork]
        : file.Hoses.GetValueOrDefault(name)?.At is { } hose ? [hose]
        : [Opening(name).Position];

    private Mouth End(string name, Vector2 point, Vector2 neighbour)
    {
        var kind = name switch
        {
            PipeEntry.Socket => MouthKind.Socket,
            PipeEntry.Spout => MouthKind.Spout,
            _ => file.Forks.ContainsKey(name) ? MouthKind.Fork : MouthKind.Joint,
        };
        var end = new Mouth(point, (point - neighbour).Normalized(), kind);
        if (kind != MouthKind.Joint)
            return end;

        if (file.Hoses.ContainsKey(name))
            return hoseBases.TryAdd(name, end)
                ? end
                : throw new InvalidDataException($"two pipes end at the hose '{name}'.");

        return Vector2.Distance(Occupy(name).Outward, -end.Outward) < SamePlace
            ? end
            : throw new InvalidDataException(
                $"a pipe does not meet '{name}' straight: it goes from {point.Written()} to {neighbour.Written()}."
            );
    }

    private HosePlan Fix(string name, HoseEntry hose) =>
        new(
            name,
            hose switch
            {
                { On: { } opening, At: null } => Occupy(opening),
                { On: null, At: not null } => hoseBases.GetValueOrDefault(name)
                    ?? throw new InvalidDataException($"no pipe ends at the hose '{name}'."),
                _ => throw new InvalidDataException($"the hose '{name}' needs either 'at' or 'on'."),
            },
            hose
        );
}
