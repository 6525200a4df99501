namespace Ductlander.Content;

/// <summary>A pipe by all its points, from one mouth to the other.</summary>
public sealed record PipePlan(Vector2[] Points, Mouth Start, Mouth End);

/// <summary>
/// The plumbing of a level file with its names resolved. It refuses plumbing whose joints do not meet, with the line and
/// the place of the value that names the joint.
/// </summary>
public sealed class PlumbingPlan
{
    private const float OutletDistance = 1.9f;
    private const float SamePlace = 0.01f;
    private const int MinForkPipes = 3;

    // More names than this, and a refusal that lists them would no longer fit on a line that can be read.
    private const int MaxNamesListed = 16;

    private static readonly Dictionary<string, (Vector2 Offset, Vector2 Outward)> CageSides = new()
    {
        ["cage.left"] = (new(-2.1f, 1.3f), -Vector2.UnitX),
        ["cage.right"] = (new(2.1f, 1.3f), Vector2.UnitX),
        ["cage.top"] = (new(0, 4.6f), Vector2.UnitY),
        ["cage.bottom"] = (new(0, -0.9f), -Vector2.UnitY),
    };

    private readonly LevelFile file;
    private readonly Dictionary<string, Mouth> openings = [];
    private readonly Dictionary<string, LevelText> fixedOn = [];
    private readonly Dictionary<string, (Mouth End, LevelText Where)> hoseBases = [];

    public PlumbingPlan(LevelFile file)
    {
        this.file = file;
        CheckNames();
        foreach (var (name, tank) in file.Tanks)
            openings[name] = new Mouth(
                tank.At + DirectionOf(tank.Facing) * OutletDistance,
                DirectionOf(tank.Facing),
                MouthKind.Socket
            );
        foreach (var (i, side) in (file.Cage?.Sockets ?? []).Index())
        {
            var where = Text.Member("cage").Member("sockets").Item(i)!;
            openings[$"cage.{side}"] = CageSides.ContainsKey($"cage.{side}")
                ? Opening($"cage.{side}", where, [])
                : throw where.Fault($"'{side}' is no side of the cage: the sides are left, right, top and bottom.");
        }

        Pipes = [.. file.Pipes.Select(Lay)];
        Hoses = [.. file.Hoses.Select(hose => Fix(hose.Key, hose.Value))];
        foreach (var (name, at) in file.Forks)
        {
            var count = PipeEnds.Count(end => end.Kind == MouthKind.Fork && end.Position == at);
            if (count < MinForkPipes)
                throw Named("forks", name)
                    .Fault($"the fork '{name}' joins fewer than {MinForkPipes} pipes: {Ending(count)} at it.");
        }

        static string Ending(int count) =>
            count switch
            {
                0 => "none ends",
                1 => "1 ends",
                _ => $"{count} end",
            };
    }

    public IReadOnlyList<PipePlan> Pipes { get; }

    public IReadOnlyList<HosePlan> Hoses { get; }

    public IEnumerable<KeyValuePair<string, Mouth>> CageOpenings =>
        openings.Where(opening => CageSides.ContainsKey(opening.Key));

    /// <summary>Every opening of a tank, a pipe or the cage.</summary>
    public IEnumerable<Mouth> Mouths => openings.Values.Concat(PipeEnds);

    public IEnumerable<Mouth> Sockets => Mouths.Where(mouth => mouth.Kind == MouthKind.Socket);

    /// <summary>The mouths in the order of <see cref="Mouths"/>, each with the value of the file that places it.</summary>
    internal IEnumerable<(Mouth Mouth, LevelText Where)> PlacedMouths =>
        openings
            .Select(opening => (opening.Value, WhereOpens(opening.Key)))
            .Concat(
                Pipes.SelectMany(
                    (pipe, i) =>
                        new[]
                        {
                            (pipe.Start, PlaceOfEnd(i, file.Pipes[i].From, 0, 1)),
                            (pipe.End, PlaceOfEnd(i, file.Pipes[i].To, ^1, ^2)),
                        }
                )
            );

    private IEnumerable<Mouth> PipeEnds => Pipes.SelectMany(pipe => new[] { pipe.Start, pipe.End });

    private LevelText Text => file.Text;

    public Mouth OutletOf(string tank) => openings[tank];

    public Mouth SocketAt(Vector2 point) =>
        FindSocket(point) ?? throw new InvalidDataException($"there is no socket at {point.Written()}.");

    public HosePlan HoseNamed(string name) =>
        Hoses.FirstOrDefault(hose => hose.Name == name)
        ?? throw new InvalidDataException($"there is no hose '{name}'.");

    /// <summary>The socket at a place that the file gives, or a refusal of it that names the nearest socket.</summary>
    /// <param name="where">The value that gives the place.</param>
    /// <param name="what">Says what is put there, as in "the hose 'red' is plugged into".</param>
    internal Mouth SocketAt(Vector2 point, LevelText where, string what)
    {
        if (FindSocket(point) is { } socket)
            return socket;

        var nearest = Sockets.MinBy(socket => Vector2.Distance(socket.Position, point));
        throw where.Fault(
            nearest is null
                ? $"{what} {point.Written()}, and no socket is there: the level has no socket at all."
                : $"{what} {point.Written()}, and no socket is there: the nearest is at {nearest.Position.Written()}."
        );
    }

    /// <summary>The hose that a value of the file names, or a refusal of it that lists the hoses.</summary>
    internal HosePlan HoseNamed(LevelText where) =>
        Hoses.FirstOrDefault(hose => hose.Name == where.Value)
        ?? throw where.Fault(
            $"there is no hose '{where.Value}': the hoses are {Listed([.. Hoses.Select(hose => hose.Name)])}."
        );

    /// <summary>Where a tank, a hose or a fork is named, as in <c>$.hoses.red</c>.</summary>
    internal LevelText Named(string table, string name) => Text.Member(table).Member(name)!;

    /// <summary>A list of names as a refusal gives it, cut short where it is long.</summary>
    internal static string Listed(string[] names) =>
        names.Length <= MaxNamesListed
            ? LevelObject.And(names)
            : $"{string.Join(", ", names[..MaxNamesListed])} and {names.Length - MaxNamesListed} more";

    private static Vector2 DirectionOf(Facing facing) =>
        facing switch
        {
            Facing.Right => Vector2.UnitX,
            Facing.Up => Vector2.UnitY,
            Facing.Left => -Vector2.UnitX,
            _ => -Vector2.UnitY,
        };

    private Mouth? FindSocket(Vector2 point) =>
        Sockets.FirstOrDefault(socket => Vector2.Distance(socket.Position, point) < SamePlace);

    // A tank, a hose and a fork each have a name of their own, which is none of the words that the file gives ends.
    private void CheckNames()
    {
        Dictionary<string, (string Noun, LevelText Where)> names = [];
        foreach (var (table, noun) in new[] { ("tanks", "tank"), ("hoses", "hose"), ("forks", "fork") })
        {
            foreach (var (name, where) in Text.Member(table)?.Members ?? [])
            {
                if (name is PipeEntry.Socket or PipeEntry.Spout || CageSides.ContainsKey(name))
                    throw where.Fault(
                        $"the name '{name}' is taken: it is the file's own word for "
                            + $"{(CageSides.ContainsKey(name) ? "an opening of the cage" : "an end of a pipe")}, so "
                            + $"give the {noun} another name."
                    );
                if (!names.TryAdd(name, (noun, where)))
                    throw where.Fault(
                        $"the name '{name}' is taken by the {names[name].Noun} on line {names[name].Where.Line}: give "
                            + $"the {noun} another name."
                    );
            }
        }
    }

    private LevelText PipeText(int index) => Text.Member("pipes").Item(index)!;

    // A socket or a spout lies at the point beside its word; a named end brings its own point.
    private LevelText PlaceOfEnd(int pipe, string name, Index end, Index point) =>
        PipeText(pipe).Item(name is PipeEntry.Socket or PipeEntry.Spout ? point : end)!;

    private LevelText WhereOpens(string name) =>
        CageSides.ContainsKey(name)
            ? Text.Member("cage").Member("sockets")?.Items.FirstOrDefault(side => $"cage.{side.Value}" == name)
                ?? Text.Member("cage")!
            : Named("tanks", name);

    // What a pipe's end may name, and what a hose may be fixed on.
    private string[] Joinable(bool isPipeEnd) =>
        [
            .. isPipeEnd ? [PipeEntry.Socket, PipeEntry.Spout] : Array.Empty<string>(),
            .. file.Tanks.Keys,
            .. isPipeEnd ? file.Hoses.Where(hose => hose.Value.At is not null).Select(hose => hose.Key) : [],
            .. isPipeEnd ? [.. file.Forks.Keys] : Array.Empty<string>(),
            .. file.Cage is null ? [] : CageSides.Keys.ToArray(),
        ];

    /// <param name="where">The value that names it.</param>
    /// <param name="joinable">The names that could have stood there, which a refusal lists.</param>
    private Mouth Opening(string name, LevelText where, string[] joinable) =>
        openings.GetValueOrDefault(name)
        ?? (
            file.Cage is { } cage && CageSides.TryGetValue(name, out var side)
                ? new Mouth(cage.At + side.Offset, side.Outward, MouthKind.Socket)
                : throw where.Fault(
                    $"'{name}' is no tank, no opening of a cage, and nothing else that can be joined here"
                        + (joinable.Length == 0 ? "." : $": the names are {Listed(joinable)}.")
                )
        );

    private Mouth Occupy(string name, LevelText where, bool isPipeEnd)
    {
        var opening = Opening(name, where, Joinable(isPipeEnd));
        if (opening.Kind != MouthKind.Socket)
            throw where.Fault(
                $"two things are fixed on '{name}': this, and what line {fixedOn[name].Line} fixes there."
            );

        fixedOn[name] = where;
        return openings[name] = opening with { Kind = MouthKind.Joint };
    }

    private PipePlan Lay(PipeEntry pipe, int index)
    {
        var (from, to) = (PipeText(index).Item(0)!, PipeText(index).Item(^1)!);
        Vector2[] points = [.. PointOf(pipe.From, from), .. pipe.Points, .. PointOf(pipe.To, to)];
        if (points.Length < 2 || points.Zip(points.Skip(1), Vector2.Distance).Min() < SamePlace)
            throw PipeText(index)
                .Fault($"the pipe from '{pipe.From}' to '{pipe.To}' has too few points, or one twice.");

        return new PipePlan(
            points,
            End(pipe.From, from, points[0], points[1]),
            End(pipe.To, to, points[^1], points[^2])
        );
    }

    // A named place brings its own point; a socket or a spout lies at the outermost point that is written.
    private Vector2[] PointOf(string name, LevelText where) =>
        name is PipeEntry.Socket or PipeEntry.Spout ? []
        : file.Forks.TryGetValue(name, out var fork) ? [fork]
        : file.Hoses.TryGetValue(name, out var hose)
            ? hose.At is { } at ? [at]
                : throw where.Fault(
                    $"the hose '{name}' is fixed on '{hose.On}', and a pipe ends only at a hose that is fixed 'at' "
                        + "a point."
                )
        : [Opening(name, where, Joinable(isPipeEnd: true)).Position];

    private Mouth End(string name, LevelText where, Vector2 point, Vector2 neighbour)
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
            return hoseBases.TryAdd(name, (end, where))
                ? end
                : throw where.Fault(
                    $"two pipes end at the hose '{name}': this one, and the one on line {hoseBases[name].Where.Line}."
                );

        return Vector2.Distance(Occupy(name, where, isPipeEnd: true).Outward, -end.Outward) < SamePlace
            ? end
            : throw where.Fault(
                $"a pipe does not meet '{name}' straight: it goes from {point.Written()} to {neighbour.Written()}."
            );
    }

    private HosePlan Fix(string name, HoseEntry hose)
    {
        var where = Named("hoses", name);
        return new(
            name,
            hose switch
            {
                { On: { } opening, At: null } => Occupy(opening, where.Member("on")!, isPipeEnd: false),
                { On: null, At: not null } => hoseBases.GetValueOrDefault(name).End
                    ?? throw where
                        .Member("at")!
                        .Fault(
                            $"no pipe ends at the hose '{name}', and a hose that is fixed 'at' a point is fixed on "
                                + "the end of a pipe that names it."
                        ),
                _ => throw where.Fault($"the hose '{name}' needs either 'at' or 'on'."),
            },
            hose
        );
    }
}
