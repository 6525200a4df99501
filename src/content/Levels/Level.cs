/*
 * Turns the text of a level file into a Level, or refuses it with an InvalidDataException whose
 * message begins with the file's name. Read fetches the text and turns failures of the disk into
 * such refusals, then hands over to Parse, which builds the level and its PlumbingPlan and runs
 * the checks in turn. The constructor is private and Parse returns only after the last check, so
 * other code never holds a level that failed one. The checks share File for what the author wrote,
 * Plumbing for the places worked out from it, and LevelText for the line to blame.
 */
namespace Ductlander.Content;

/// <summary>A level file that has been read and found sound.</summary>
public sealed class Level
{
    // Any nearer, and two mouths would overlap in the picture or be taken for one joint.
    private const float MinMouthDistance = 0.8f;

    private Level(string name, LevelFile file)
    {
        (Name, File) = (name, file);
        // This runs inside the try of Parse, so an InvalidDataException thrown while the plan is
        // built also gets the file's name.
        Plumbing = new PlumbingPlan(file);
    }

    /// <summary>The name of its file, without the extension.</summary>
    public string Name { get; }

    public LevelFile File { get; }

    public PlumbingPlan Plumbing { get; }

    /// <summary>Reads the text of the level file <paramref name="name"/>.json.</summary>
    /// <exception cref="InvalidDataException">It names the file and what is wrong with it.</exception>
    public static Level Parse(string name, string text) => Parse(name, text, $"{name}.json");

    /// <summary>Reads a level file from anywhere.</summary>
    /// <exception cref="InvalidDataException">It names the file as it was given, and what is wrong with it.</exception>
    public static Level Read(string path) => Read(path, path);

    /// <param name="file">What a refusal calls the file.</param>
    /// <param name="whenDamaged">What a refusal of a file that a disk or a copy has damaged advises.</param>
    internal static Level Read(string path, string file, string whenDamaged = LevelReader.DamagedAdvice)
    {
        string text;
        try
        {
            text = LevelReader.ReadText(path, whenDamaged);
        }
        catch (InvalidDataException problem)
        {
            // Only reading is inside this try. Parse puts the file's name before its own refusals,
            // so calling it in here would name the file twice.
            throw new InvalidDataException($"{file}: {problem.Message}", problem);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{file} cannot be read: {Unreadable(path, problem)}", problem);
        }

        // The level's name comes from the path, while refusals use the name that the caller chose
        // for the file.
        return Parse(Path.GetFileNameWithoutExtension(path), text, file);
    }

    // The system's own words name the whole path, and speak to a developer, not to a level's author.
    private static string Unreadable(string path, Exception problem) =>
        problem switch
        {
            UnauthorizedAccessException when Directory.Exists(path) => "it is a folder, and a level is a file.",
            UnauthorizedAccessException => "the system does not let the game read it.",
            _ when IsLink(path) => "it is a link that leads to no file: to nothing, or round in a circle.",
            FileNotFoundException or DirectoryNotFoundException => "there is no such file.",
            _ => "the system fails to read it from the disk.",
        };

    /// <summary>
    /// Tells a link that leads nowhere from a file that is missing, since opening either can fail
    /// in the same way.
    /// </summary>
    private static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Asking about the link can fail as the reading did. Answering no lets Unreadable go
            // on to its more general reasons instead of throwing a second exception.
            return false;
        }
    }

    private static Level Parse(string name, string text, string file)
    {
        try
        {
            var level = new Level(name, LevelReader.Read(text));
            // The first check that fails ends the reading, so an author sees one problem at a
            // time, in this order.
            level.CheckCast();
            level.CheckPlaces();
            level.CheckHoses();
            level.CheckTutorial();
            return level;
        }
        catch (InvalidDataException problem)
        {
            throw new InvalidDataException($"{file}: {problem.Message}", problem);
        }
    }

    /// <summary>
    /// Callers build the problem text even when the level is sound, so whatever they put in it must
    /// be computable in both cases.
    /// </summary>
    private static void Require(bool isSound, LevelText where, string problem)
    {
        if (!isSound)
            throw where.Fault(problem);
    }

    /// <summary>
    /// Refuses only a level that has neither. Whether a cage suits the level's number is for
    /// LevelCatalogue to check.
    /// </summary>
    private void CheckCast()
    {
        Require(
            File.Goblin is not null || File.Cage is not null,
            File.Text,
            "with neither a goblin nor a cage it cannot be won."
        );
    }

    private void CheckPlaces()
    {
        // Sockets and spouts go in with their repeats, so two of them at one point are found at
        // distance 0 and refused.
        List<(Vector2 At, LevelText Where)> ends =
        [
            .. Plumbing
                .PlacedMouths.Where(end => end.Mouth.Kind is MouthKind.Socket or MouthKind.Spout)
                .Select(end => (end.Mouth.Position, end.Where)),
        ];
        // Other mouths may share a point, because that is how they are joined, so each such point
        // goes in once, and not at all if a socket or spout is there already. Positions must match
        // exactly: mouths 0.1 apart count as two ends and are refused.
        ends.AddRange(
            Plumbing
                .PlacedMouths.Select(end => (end.Mouth.Position, end.Where))
                .DistinctBy(end => end.Position)
                .ExceptBy(ends.Select(end => end.At), end => end.Position)
                .ToList()
        );
        // Resting ends keep their repeats too, so two hoses that would rest at one point clash. A
        // hose that starts plugged in is counted at its rest as well.
        ends.AddRange(Plumbing.Hoses.Select(hose => (hose.Rest, Plumbing.Named("hoses", hose.Name))));
        foreach (var (i, (at, where)) in ends.Index())
        {
            // Looking only at later entries compares each pair once. Ends 0.5 apart are refused,
            // and ends 1 apart pass.
            var (other, otherWhere) = ends.Skip(i + 1)
                .FirstOrDefault(other => Vector2.Distance(at, other.At) < MinMouthDistance);
            // With no match, FirstOrDefault gives a default tuple, whose position is a valid point
            // (0, 0). Only the null LevelText shows that nothing was found.
            if (otherWhere is not null)
                throw where.Fault(
                    $"two ends that are not joined lie on each other at {at.Written()}: this one, and the one on line "
                        + $"{otherWhere.Line} at {other.Written()}, less than {MinMouthDistance} away."
                );
        }

        // The reader has held the places that the file gives to the field. These are worked out, and named.
        foreach (var name in File.Tanks.Keys)
        {
            RequireInField(
                Plumbing.OutletOf(name).Position,
                Plumbing.Named("tanks", name),
                $"the outlet of the tank '{name}' lies at"
            );
        }

        foreach (var (name, opening) in Plumbing.CageOpenings)
            RequireInField(opening.Position, File.Text.Member("cage")!, $"the cage's opening '{name}' lies at");
        foreach (var hose in Plumbing.Hoses)
        {
            RequireInField(
                hose.Rest,
                Plumbing.Named("hoses", hose.Name),
                $"the free end of the hose '{hose.Name}' rests at"
            );
        }
    }

    /// <param name="what">Says what lies there.</param>
    private static void RequireInField(Vector2 place, LevelText where, string what) =>
        Require(LevelValues.IsInField(place), where, $"{what} {place.Written()}, outside {LevelValues.FieldText}.");

    private void CheckHoses()
    {
        Dictionary<Mouth, string> taken = [];
        foreach (var hose in Plumbing.Hoses)
        {
            var where = Plumbing.Named("hoses", hose.Name);
            // A hose of the default length 2.4 with a reach of 2 is refused. Either value may be
            // left out of the file, so the blame falls on the length, else the reach, else the
            // whole hose.
            Require(
                hose.Reaches(hose.Rest),
                where.Member("length") ?? where.Member("reach") ?? where,
                $"the hose '{hose.Name}' is {hose.Entry.Length} long at rest and reaches only {hose.Entry.Reach}: its "
                    + "'length' (2.4 unless it is given) must be at most its 'reach'."
            );
            if (hose.Entry.PluggedInto is not { } socket)
                continue;

            var plug = where.Member("pluggedInto")!;
            // Sockets are compared by the mouth that is found, not by the point as written.
            var mouth = SocketInReach(hose, socket, plug, $"the hose '{hose.Name}' is plugged into");
            // A failed TryAdd leaves the first hose in place, so the message can name it.
            if (!taken.TryAdd(mouth, hose.Name))
                throw plug.Fault($"two hoses are plugged into {socket.Written()}: this one, and '{taken[mouth]}'.");
        }
    }

    private void CheckTutorial()
    {
        // A level without a tutorial gives an empty list and passes. The index pairs each step
        // with its text, so Steps must keep the order of the file.
        foreach (var (i, step) in (File.Tutorial?.Steps ?? []).Index())
        {
            var where = File.Text.Member("tutorial").Member("steps").Item(i)!;
            var hose = Plumbing.HoseNamed(where.Member("hose")!);
            // The two null tests must differ, so a step with both 'into' and 'pull' is refused
            // just like a step with neither.
            Require(
                step.Into is null != step.Pull is null,
                where,
                "a step of the tutorial needs either 'into' or 'pull'."
            );
            if (step.Into is { } socket)
                SocketInReach(hose, socket, where.Member("into")!, $"the step plugs the hose '{hose.Name}' into");
        }
    }

    /// <param name="what">Says what is put there, as in "the hose 'red' is plugged into".</param>
    private Mouth SocketInReach(HosePlan hose, Vector2 point, LevelText where, string what)
    {
        var socket = Plumbing.SocketAt(point, where, what);
        if (hose.Reaches(socket.Position))
            return socket;

        // The reasons follow the tests in HosePlan.Reaches. With the default reach of 3.6, a
        // socket 1.2 away is too near and one 4 away too far; one 3 away can only have failed by
        // lying behind the base.
        var distance = Vector2.Distance(socket.Position, hose.Base.Position);
        throw where.Fault(
            $"the hose '{hose.Name}' cannot reach {point.Written()}: "
                + (
                    distance <= HosePlan.MinLength
                        ? $"it is {distance:0.##} from where the hose is fixed, and a hose takes a socket more than "
                            + $"{HosePlan.MinLength} away."
                    : distance > hose.Entry.Reach
                        ? $"it is {distance:0.##} from where the hose is fixed, at {hose.Base.Position.Written()}, and "
                            + $"the hose's 'reach' is {hose.Entry.Reach}."
                    : $"it lies behind {hose.Base.Position.Written()}, where the hose is fixed pointing "
                        + $"{hose.Base.Outward.Written()}."
                )
        );
    }
}
