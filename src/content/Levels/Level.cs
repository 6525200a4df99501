namespace Ductlander.Content;

/// <summary>A level file that has been read and found sound.</summary>
public sealed class Level
{
    // Any nearer, and two mouths would overlap in the picture or be taken for one joint.
    private const float MinMouthDistance = 0.8f;

    private Level(string name, LevelFile file)
    {
        (Name, File) = (name, file);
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
    internal static Level Read(string path, string file)
    {
        string text;
        try
        {
            text = LevelReader.ReadText(path);
        }
        catch (InvalidDataException problem)
        {
            throw new InvalidDataException($"{file}: {problem.Message}", problem);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{file} cannot be read: {Unreadable(path, problem)}", problem);
        }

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

    private static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static Level Parse(string name, string text, string file)
    {
        try
        {
            var level = new Level(name, LevelReader.Read(text));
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

    private static void Require(bool isSound, string problem)
    {
        if (!isSound)
            throw new InvalidDataException(problem);
    }

    private void CheckCast()
    {
        Require(File.Goblin is not null || File.Cage is not null, "with neither a goblin nor a cage it cannot be won.");
    }

    private void CheckPlaces()
    {
        List<Vector2> mouths =
        [
            .. Plumbing
                .Mouths.Where(mouth => mouth.Kind is MouthKind.Socket or MouthKind.Spout)
                .Select(mouth => mouth.Position),
        ];
        mouths.AddRange(Plumbing.Mouths.Select(mouth => mouth.Position).Distinct().Except(mouths).ToList());
        mouths.AddRange(Plumbing.Hoses.Select(hose => hose.Rest));
        foreach (var (i, mouth) in mouths.Index())
        {
            Require(
                mouths.Skip(i + 1).All(other => Vector2.Distance(mouth, other) >= MinMouthDistance),
                $"two ends that are not joined lie on each other at {mouth.Written()}."
            );
        }

        // The reader has held the places that the file gives to the field. These are worked out, and named.
        foreach (var name in File.Tanks.Keys)
            RequireInField(Plumbing.OutletOf(name).Position, $"the outlet of the tank '{name}' lies at");
        foreach (var (name, opening) in Plumbing.CageOpenings)
            RequireInField(opening.Position, $"the cage's opening '{name}' lies at");
        foreach (var hose in Plumbing.Hoses)
            RequireInField(hose.Rest, $"the free end of the hose '{hose.Name}' rests at");
    }

    /// <param name="what">Says what lies there.</param>
    private static void RequireInField(Vector2 place, string what) =>
        Require(LevelValues.IsInField(place), $"{what} {place.Written()}, outside {LevelValues.FieldText}.");

    private void CheckHoses()
    {
        HashSet<Mouth> taken = [];
        foreach (var hose in Plumbing.Hoses)
        {
            Require(
                hose.Reaches(hose.Rest),
                $"line {File.NameLines[hose.Name]}: the hose '{hose.Name}' is {hose.Entry.Length} long at rest and "
                    + $"reaches only {hose.Entry.Reach}: its 'length' (2.4 unless it is given) must be at most its 'reach'."
            );
            if (hose.Entry.PluggedInto is { } socket)
                Require(taken.Add(SocketInReach(hose, socket)), $"two hoses are plugged into {socket.Written()}.");
        }
    }

    private void CheckTutorial()
    {
        foreach (var step in File.Tutorial?.Steps ?? [])
        {
            var hose = Plumbing.HoseNamed(step.Hose);
            Require(step.Into is null != step.Pull is null, "a step of the tutorial needs either 'into' or 'pull'.");
            if (step.Into is { } socket)
                SocketInReach(hose, socket);
        }
    }

    private Mouth SocketInReach(HosePlan hose, Vector2 point)
    {
        var socket = Plumbing.SocketAt(point);
        Require(hose.Reaches(socket.Position), $"the hose '{hose.Name}' cannot reach {point.Written()}.");
        return socket;
    }
}
