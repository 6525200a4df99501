/*
 * Checks the reading of level files against mutated copies of the shipped levels and against paths
 * that hold no readable file. For each mutation, Check first reads the file as a level and tests
 * the wording of any refusal. It then parses the same text alone and compares the result with that
 * of JsonDocument under the earlier options. Both results are flattened to strings by the Shape
 * overloads, so those two must write the same form.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using CsCheck;

namespace Ductlander.Content.Tests;

public sealed partial class LevelTextTests
{
    /// <summary>
    /// GetFiles promises no order, so the sort gives the mutations the same starting list on every
    /// machine.
    /// </summary>
    private static readonly byte[][] Shipped =
    [
        .. Directory
            .GetFiles(Path.Combine(EngineSetup.ShippedAssetsFolder, "levels"), "*.json")
            .Order(StringComparer.Ordinal)
            .Select(File.ReadAllBytes),
    ];

    // The options of the reader that the game had before it read levels itself: the same texts must be read.
    private static readonly JsonDocumentOptions Before = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = 8,
        AllowDuplicateProperties = false,
    };

    [Fact]
    public void Whatever_a_file_holds_is_read_as_a_level_or_refused_in_one_line_of_the_author_s_words()
    {
        using var folder = new TempFolder();
        TextMutations
            .Of(Shipped)
            .Sample(
                bytes =>
                {
                    // Samples run on several threads at once, so the thread's id in the name keeps
                    // one from overwriting a file that another is reading. Later samples on the
                    // same thread reuse the file.
                    var path = Path.Combine(folder.Path, $"{Environment.CurrentManagedThreadId}-05-x.json");
                    File.WriteAllBytes(path, bytes);
                    Check(path, folder.Path);
                },
                iter: 12_000,
                print: TextMutations.Shown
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
        // The kind "missing" has no case, since nothing must be created for it. In "loop" each
        // link points to the other, so following them never reaches a file.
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
            TextMutations.AssertInAuthorsWords(refusal, file, folder, File.ReadAllText(path));

        string text;
        try
        {
            // Bytes that are refused before they become text leave nothing to compare, and the
            // check ends there.
            text = LevelReader.ReadText(path);
        }
        catch (InvalidDataException)
        {
            return;
        }

        var before = ShapeBefore(text);
        DataText? read = null;
        try
        {
            // The filter catches a refusal only if the earlier reader refused the text too. A text
            // that it accepted and this one refuses lets the exception through and fails the
            // sample.
            read = DataText.Parse(text, LevelTextWords.Level);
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
            Assert.True(read is null or { Kind: not DataTextKind.Object }, $"Read, and refused before: {text}");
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
            // Shape builds its whole string before the document is disposed, so nothing returned
            // still leans on the document's memory.
            using var document = JsonDocument.Parse(text, Before);
            return Shape(document.RootElement);
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            // Strings are read as they are asked for, and one that holds half a character pair then fails.
            return null;
        }
    }

    /// <summary>
    /// Members keep their order and numbers their spelling, so 1 and 1.0 differ. The text {"at":
    /// [0, 2.7]} becomes {"2:at":[0,2.7]}.
    /// </summary>
    private static string Shape(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Object =>
                $"{{{string.Join(",", value.EnumerateObject().Select(member => $"{Quoted(member.Name)}:{Shape(member.Value)}"))}}}",
            JsonValueKind.Array => $"[{string.Join(",", value.EnumerateArray().Select(Shape))}]",
            JsonValueKind.String => Quoted(value.GetString()!),
            _ => value.GetRawText(),
        };

    /// <summary>
    /// Numbers, true, false and null take the last arm, so Value must hold them just as the text
    /// spells them to equal GetRawText above.
    /// </summary>
    private static string Shape(DataText value) =>
        value.Kind switch
        {
            DataTextKind.Object =>
                $"{{{string.Join(",", value.Members.Select(member => $"{Quoted(member.Key)}:{Shape(member.Value)}"))}}}",
            DataTextKind.Array => $"[{string.Join(",", value.Items.Select(Shape))}]",
            DataTextKind.String => Quoted(value.Value),
            _ => value.Value,
        };

    /// <summary>
    /// The length keeps a string with quotes in it from passing for several. Without it, the one
    /// string a","b would look like the two strings a and b; with it, the first starts with 5: and
    /// the others with 1:.
    /// </summary>
    private static string Quoted(string text) => $"\"{text.Length}:{text}\"";

    /// <summary>
    /// Lines count from 1 without leading zeros, and the place after them starts at the root,
    /// written $.
    /// </summary>
    [GeneratedRegex(@"^line ([1-9][0-9]*), at \$")]
    private static partial Regex Fault();
}
