using System.Buffers;
using System.Globalization;
using System.Text;
using static Ductlander.Content.LevelValues;

namespace Ductlander.Content;

/// <summary>
/// Reads the text of a level file strictly: a misspelt, missing or repeated key, a value of the wrong kind and a number
/// out of its range are refused, not guessed at, with the line where they are written.
/// </summary>
internal static class LevelReader
{
    /// <summary>Far more than any level needs: the longest of the game's is under 2 kB.</summary>
    public const int MaxFileBytes = 1_000_000;

    /// <summary>The longest reach, and the longest length at rest: most of the field's width.</summary>
    public const float MaxReach = 8;

    /// <summary>The longest wait after a drag: the princess lives 32 s in poison, and must be left a third of it.</summary>
    public const float MaxWait = 10;

    /// <summary>What a damaged file's refusal advises, unless the file is the game's own.</summary>
    public const string DamagedAdvice = "Put back a sound copy of it.";

    public const int MaxIdeaLength = 200;
    public const int MaxNameLength = 24;

    private static readonly Bounds<int> Tanks = new(1, 8);
    private static readonly Bounds<int> Hoses = new(1, 8);
    private static readonly Bounds<int> Forks = new(0, 16);
    private static readonly Bounds<int> Pipes = new(0, 32);
    private static readonly Bounds<int> PipePoints = new(0, 32);
    private static readonly Bounds<int> Shelves = new(0, 8);
    private static readonly Bounds<int> CageSockets = new(0, 4);
    private static readonly Bounds<int> TutorialSteps = new(1, 8);
    private static readonly Bounds<int> Drags = new(1, 16);

    private static readonly byte[] DamagedRun = new byte[16];

    /// <summary>Reads at most <see cref="MaxFileBytes"/> of a file, and refuses it if it holds more.</summary>
    /// <exception cref="InvalidDataException">
    /// It is too large, or it is not UTF-8 nor text that begins with the byte-order mark of another Unicode encoding.
    /// </exception>
    /// <param name="whenDamaged">
    /// What a refusal of a file that holds the zeros of a block that a disk or a copy lost goes on to advise.
    /// </param>
    public static string ReadText(string path, string whenDamaged = DamagedAdvice)
    {
        using var stream = File.OpenRead(path);
        var tooLarge = string.Create(
            CultureInfo.InvariantCulture,
            $"a level file holds at most {MaxFileBytes:N0} bytes (1 MB), far more than any level needs"
        );
        if (stream.CanSeek && stream.Length > MaxFileBytes)
            throw new InvalidDataException(
                string.Create(CultureInfo.InvariantCulture, $"the file holds {stream.Length:N0} bytes, and {tooLarge}.")
            );

        // The game reads every level as it starts, and a new buffer of the largest size for each would cost it.
        var bytes = ArrayPool<byte>.Shared.Rent(MaxFileBytes + 1);
        try
        {
            var length = 0;
            while (length <= MaxFileBytes && stream.Read(bytes, length, MaxFileBytes + 1 - length) is > 0 and var read)
                length += read;
            if (length > MaxFileBytes)
                throw new InvalidDataException($"the file holds more than {tooLarge}.");
            if (DamageOf(bytes.AsSpan(0, length)) is { } damage)
                throw new InvalidDataException($"the file is damaged: {damage} {whenDamaged}");

            using var decoder = new StreamReader(
                new MemoryStream(bytes, 0, length),
                new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true),
                detectEncodingFromByteOrderMarks: true
            );
            return decoder.ReadToEnd();
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException("the file is not UTF-8: save it as UTF-8.");
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    // A block that a disk or a copy lost is zeros, many at once; text, in any encoding that the reader takes, never has
    // so many in a row, and a NUL that an author typed is refused by the parser with its line.
    private static string? DamageOf(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > 0 && !bytes.ContainsAnyExcept((byte)0))
            return "it holds nothing but NUL bytes.";

        var run = bytes.IndexOf(DamagedRun);
        if (run < 0)
            return null;

        var count = bytes[run..].IndexOfAnyExcept((byte)0) is >= 0 and var end ? end : bytes.Length - run;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"from line {LineAt(bytes, run)} on, it holds {count:N0} NUL bytes in a row."
        );
    }

    // Counted as the parser counts them: a line ends at a line feed, a carriage return, or both together.
    private static int LineAt(ReadOnlySpan<byte> bytes, int at)
    {
        var line = 1;
        for (var i = 0; i < at; i++)
        {
            if (bytes[i] == '\n' || (bytes[i] == '\r' && (i + 1 == bytes.Length || bytes[i + 1] != '\n')))
                line++;
        }

        return line;
    }

    public static LevelFile Read(string text)
    {
        var root = LevelText.Parse(text, LevelTextWords.Level);
        var level = new LevelObject(root, "the level", "a level", Keys.Level, Keys.LevelNeeds);
        return new LevelFile
        {
            Idea = level.Text("idea", "a sentence in quotes", MaxIdeaLength, ""),
            Room = level.Choice("room", LevelBackgroundType.None, "room", "rooms"),
            Hero = level.Place("hero"),
            Goblin = level.OptionalPlace("goblin"),
            Cage = level.Optional("cage", Cage),
            Shelves = level.List("shelves", "shelf", Shelves, Place),
            Tanks = level.Table("tanks", "tank", Tanks, Tank),
            Hoses = level.Table("hoses", "hose", Hoses, Hose),
            Forks = level.Table("forks", "fork", Forks, Place),
            Pipes = level.List("pipes", "pipe", Pipes, Pipe),
            Tutorial = level.Optional("tutorial", Tutorial),
            Solution = level.List("solution", "drag", Drags, Drag),
            Text = root,
        };
    }

    private static CageEntry Cage(LevelText node, string what)
    {
        var cage = new LevelObject(node, what, "the cage", ["at", "sockets"], ["at"]);
        return new CageEntry { At = cage.Place("at"), Sockets = cage.List("sockets", "socket", CageSockets, Name) };
    }

    private static TankEntry Tank(LevelText node, string what)
    {
        var tank = new LevelObject(node, what, "a tank", ["gas", "at", "facing"], ["gas", "at"]);
        return new TankEntry
        {
            Gas = tank.Choice("gas", GasType.None, "gas", "gases"),
            At = tank.Place("at"),
            Facing = tank.Choice("facing", Facing.Down, "facing", "facings"),
        };
    }

    private static HoseEntry Hose(LevelText node, string what)
    {
        var hose = new LevelObject(node, what, "a hose", ["at", "on", "reach", "length", "pluggedInto"], []);
        var size = new Bounds<float>(HosePlan.MinLength, MaxReach, IsMinIncluded: false);
        return new HoseEntry
        {
            At = hose.OptionalPlace("at"),
            On = hose["on"] is { Kind: not LevelTextKind.Null } on ? Name(on, "'on'") : null,
            Reach = hose.Number("reach", 4.2f, size, 3.6f),
            Length = hose.Number("length", 2.4f, size, 2.4f),
            PluggedInto = hose.OptionalPlace("pluggedInto"),
        };
    }

    private static TutorialEntry Tutorial(LevelText node, string what)
    {
        var tutorial = new LevelObject(node, what, "a tutorial", ["type", "steps"], ["type", "steps"]);
        return new TutorialEntry
        {
            Type = tutorial.Choice("type", TutorialType.None, "type of tutorial", "types"),
            Steps = tutorial.List("steps", "step", TutorialSteps, Step),
        };
    }

    private static TutorialStep Step(LevelText node, string what)
    {
        var step = new LevelObject(node, what, "a step", ["hose", "into", "pull"], ["hose"]);
        var pull = step["pull"] is { Kind: not LevelTextKind.Null } offset ? Point(offset, "'pull'") : (Vector2?)null;
        if (pull?.Length() > MaxReach)
            throw step["pull"]!.Fault(
                $"'pull' must be no longer than the longest reach, {MaxReach}, and {step["pull"]!.Written} is."
            );

        return new TutorialStep
        {
            Hose = Name(step["hose"]!, "'hose'"),
            Into = step.OptionalPlace("into"),
            Pull = pull,
        };
    }

    private static SolutionStep Drag(LevelText node, string what)
    {
        var drag = new LevelObject(node, what, "a drag", ["from", "to", "wait"], ["from", "to"]);
        return new SolutionStep
        {
            From = drag.Place("from"),
            To = drag.Place("to"),
            Wait = drag.Number("wait", 0.4f, new Bounds<float>(0, MaxWait), 0),
        };
    }

    private static PipeEntry Pipe(LevelText node, string what)
    {
        if (
            node is not { Kind: LevelTextKind.Array, Items: [var from, .. var points, var to] }
            || from.Kind != LevelTextKind.String
            || to.Kind != LevelTextKind.String
        )
            throw node.Fault($"{what} must be a list that begins and ends with a name, with its points between.");

        if (!PipePoints.Holds(points.Count))
            throw node.Fault($"{what} has {points.Count} points between its ends, and a pipe has {PipePoints}.");

        return new PipeEntry(
            Name(from, $"the start of {what}"),
            [.. points.Select((point, i) => Place(point, $"point {i + 1} of {what}"))],
            Name(to, $"the end of {what}")
        );
    }

    private static class Keys
    {
        public static readonly string[] Level =
        [
            "idea",
            "room",
            "hero",
            "goblin",
            "cage",
            "shelves",
            "tanks",
            "hoses",
            "forks",
            "pipes",
            "tutorial",
            "solution",
        ];

        public static readonly string[] LevelNeeds = ["idea", "room", "hero", "tanks", "hoses", "solution"];
    }
}
