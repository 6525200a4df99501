using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using CsCheck;

namespace Ductlander.Content.Tests;

public sealed partial class LevelTextTests
{
    private static readonly byte[][] Shipped =
    [
        .. Directory
            .GetFiles(Path.Combine(EngineSetup.ShippedAssetsFolder, "levels"), "*.json")
            .Order(StringComparer.Ordinal)
            .Select(File.ReadAllBytes),
    ];

    // What most often breaks the text of a level, and what a reader most often trips on.
    private static readonly byte[][] Pieces =
    [
        .. new[]
        {
            "\"",
            "{",
            "}",
            "[",
            "]",
            ",",
            ":",
            " ",
            "//",
            "/*",
            "*/",
            "\\",
            "\\u",
            "\\ud83d",
            "\\udfaa",
            "\\ude00",
            "\\n",
            "\\u0000",
            "\0",
            "NaN",
            "-",
            "+",
            ".",
            "e",
            "0",
            "07",
            "1e400",
            "\n",
            "\r",
            "\t",
            "\u00a0",
            "\u2028",
            "\ufeff",
            "'",
            "true",
            "nul",
            "\"\"",
            "\"idea\":",
            "{\"a\":",
            "[[[[",
            "\ud83d\ude00",
            "é",
        }.Select(Encoding.UTF8.GetBytes),
    ];

    // A piece that an edit puts in may also be what is not UTF-8: a stray byte, the start of a character alone, or half
    // of a character pair.
    private static readonly byte[][] Edits = [.. Pieces, [0xFF], [0xC3], [0xED, 0xA0, 0xBD]];

    // The options of the reader that the game had before it read levels itself: the same texts must be read.
    private static readonly JsonDocumentOptions Before = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = 8,
        AllowDuplicateProperties = false,
    };

    private static readonly string[] ReadersWords =
    [
        "JSON",
        "nvalid",
        "Expected",
        "LineNumber",
        "BytePosition",
        "System.",
        "Exception",
        "token",
        "0x",
        "UTF-16",
        "Path:",
        "Access to",
        "symbolic",
        "Could not",
    ];

    [Fact]
    public void Whatever_a_file_holds_is_read_as_a_level_or_refused_in_one_line_of_the_author_s_words()
    {
        using var folder = new TempFolder();
        // A byte that is put in place of another is ASCII: the pieces hold enough that is not UTF-8.
        var edit = Gen.Select(
            Gen.Int[0, 4],
            Gen.Int[0, 99_999].Select(where => where / 100_000.0),
            Gen.Int[1, 8],
            Gen.Int[0, Edits.Length - 1],
            Gen.Byte[0, 127]
        );
        var mutated = Gen.Select(
            Gen.Int[0, Shipped.Length - 1],
            edit.Array[1, 4],
            (level, edits) => Changed(Shipped[level], edits)
        );
        var soup = Gen.Int[0, Pieces.Length - 1]
            .Array[1, 40]
            .Select(pieces => pieces.SelectMany(i => Pieces[i]).ToArray());

        Gen.Frequency((8, mutated), (2, soup), (1, Gen.Byte.Array[0, 80]))
            .Sample(
                bytes =>
                {
                    var path = Path.Combine(folder.Path, $"{Environment.CurrentManagedThreadId}-05-x.json");
                    File.WriteAllBytes(path, bytes);
                    Check(path, folder.Path);
                },
                iter: 12_000,
                print: bytes => Encoding.UTF8.GetString(bytes).ReplaceLineEndings("⏎")
            );
    }

    [Theory]
    [InlineData("loop", "it is a link that leads to no file: to nothing, or round in a circle.")]
    [InlineData("dangling", "it is a link that leads to no file: to nothing, or round in a circle.")]
    [InlineData("folder", "it is a folder, and a level is a file.")]
    [InlineData("missing", "there is no such file.")]
    public void A_file_that_cannot_be_read_is_named_with_why_in_the_game_s_words(string kind, string why)
    {
        using var folder = new TempFolder();
        var path = folder["05-x.json"];
        switch (kind)
        {
            case "loop":
                File.CreateSymbolicLink(path, folder["other.json"]);
                File.CreateSymbolicLink(folder["other.json"], path);
                break;
            case "dangling":
                File.CreateSymbolicLink(path, folder["gone.json"]);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
        }

        var refusal = Assert.Throws<InvalidDataException>(() => Level.Read(path, "05-x.json"));

        Assert.Equal($"05-x.json cannot be read: {why}", refusal.Message);
    }

    private static byte[] Changed(byte[] level, (int Kind, double Where, int Length, int Piece, byte Byte)[] edits)
    {
        List<byte> text = [.. level];
        foreach (var (kind, where, length, piece, value) in edits)
        {
            var at = (int)(where * text.Count);
            var count = Math.Min(length, text.Count - at);
            switch (kind)
            {
                case 0:
                    text.InsertRange(at, Edits[piece]);
                    break;
                case 1:
                    text.RemoveRange(at, count);
                    break;
                case 2 when at < text.Count:
                    text[at] = value;
                    break;
                case 3:
                    text.RemoveRange(at, text.Count - at);
                    break;
                default:
                    text.RemoveRange(at, count);
                    text.InsertRange(at, Edits[piece]);
                    break;
            }
        }

        return [.. text];
    }

    private static void Check(string path, string folder)
    {
        var file = Path.GetFileName(path);
        string? refusal = null;
        try
        {
            Level.Read(path, file);
        }
        catch (InvalidDataException problem)
        {
            refusal = problem.Message;
        }

        if (refusal is not null)
        {
            Assert.StartsWith($"{file}: ", refusal);
            Assert.DoesNotMatch("[\r\n\u0085\u2028\u2029]", refusal);
            Assert.DoesNotContain(folder, refusal);
            // What the author wrote may be quoted, and the keys of the place are the author's.
            var words = AuthorsText().Replace(refusal, "");
            Assert.False(ReadersWords.Any(word => words.Contains(word, StringComparison.Ordinal)), refusal);
        }

        string text;
        try
        {
            text = LevelReader.ReadText(path);
        }
        catch (InvalidDataException)
        {
            return;
        }

        var before = ShapeBefore(text);
        LevelText? read = null;
        try
        {
            read = LevelText.Parse(text);
        }
        catch (InvalidDataException problem) when (before is null)
        {
            // A fault of syntax is named with its line, within the file, and its place.
            if (problem.Message is "the file is empty." or "the file is not UTF-8: save it as UTF-8.")
                return;
            var fault = Fault().Match(problem.Message);
            Assert.True(fault.Success, problem.Message);
            Assert.InRange(int.Parse(fault.Groups[1].Value), 1, text.ReplaceLineEndings("\n").Count('\n') + 1);
        }

        // A level that is not an object is refused whatever follows it.
        if (before is null)
            Assert.True(read is null or { Kind: not LevelTextKind.Object }, $"Read, and refused before: {text}");
        else
            Assert.Equal(before, Shape(read!));
    }

    /// <summary>The values of a text as the game's reader before this one read them, or null if it refused it.</summary>
    private static string? ShapeBefore(string text)
    {
        // Before the text was read at all, a NUL anywhere in it, a comment too, was refused.
        if (text.Contains('\0'))
            return null;

        try
        {
            using var document = JsonDocument.Parse(text, Before);
            return Shape(document.RootElement);
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            // Strings are read as they are asked for, and one that holds half a character pair then fails.
            return null;
        }
    }

    private static string Shape(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Object =>
                $"{{{string.Join(",", value.EnumerateObject().Select(member => $"{Quoted(member.Name)}:{Shape(member.Value)}"))}}}",
            JsonValueKind.Array => $"[{string.Join(",", value.EnumerateArray().Select(Shape))}]",
            JsonValueKind.String => Quoted(value.GetString()!),
            _ => value.GetRawText(),
        };

    private static string Shape(LevelText value) =>
        value.Kind switch
        {
            LevelTextKind.Object =>
                $"{{{string.Join(",", value.Members.Select(member => $"{Quoted(member.Key)}:{Shape(member.Value)}"))}}}",
            LevelTextKind.Array => $"[{string.Join(",", value.Items.Select(Shape))}]",
            LevelTextKind.String => Quoted(value.Value),
            _ => value.Value,
        };

    private static string Quoted(string text) => $"\"{text.Length}:{text}\"";

    [GeneratedRegex(@"'[^']*'|""[^""]*""|, at \$.*?: ")]
    private static partial Regex AuthorsText();

    [GeneratedRegex(@"^line ([1-9][0-9]*), at \$")]
    private static partial Regex Fault();
}
