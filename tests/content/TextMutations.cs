using System.Text;
using System.Text.RegularExpressions;
using CsCheck;

namespace Ductlander.Content.Tests;

/// <summary>
/// Texts that a data file of the game may be given by hand or by a damaged disk: its own text changed here and there,
/// a soup of what most often breaks one, and bytes at random. A refusal of any of them must be in its author's words.
/// </summary>
internal static partial class TextMutations
{
    // What most often breaks the text of a data file, and what a reader most often trips on.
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

    /// <summary>The texts to try, made from the files that the game ships.</summary>
    public static Gen<byte[]> Of(byte[][] shipped)
    {
        // A byte that is put in place of another is ASCII: the pieces hold enough that is not UTF-8.
        var edit = Gen.Select(
            Gen.Int[0, 4],
            Gen.Int[0, 99_999].Select(where => where / 100_000.0),
            Gen.Int[1, 8],
            Gen.Int[0, Edits.Length - 1],
            Gen.Byte[0, 127]
        );
        var mutated = Gen.Select(
            Gen.Int[0, shipped.Length - 1],
            edit.Array[1, 4],
            (file, edits) => Changed(shipped[file], edits)
        );
        var soup = Gen.Int[0, Pieces.Length - 1]
            .Array[1, 40]
            .Select(pieces => pieces.SelectMany(i => Pieces[i]).ToArray());

        return Gen.Frequency((8, mutated), (2, soup), (1, Gen.Byte.Array[0, 80]));
    }

    /// <summary>How a failing text is shown: on one line.</summary>
    public static string Shown(byte[] bytes) => Encoding.UTF8.GetString(bytes).ReplaceLineEndings("⏎");

    /// <summary>
    /// Holds a refusal to one line that names the file, and not the folder that it is in, in no reader's words.
    /// </summary>
    /// <param name="written">The text of the file, of which a refusal may quote any word.</param>
    public static void AssertInAuthorsWords(string refusal, string file, string folder, string written)
    {
        Assert.StartsWith($"{file}: ", refusal);
        Assert.DoesNotMatch("[\r\n\u0085\u2028\u2029]", refusal);
        Assert.DoesNotContain(folder, refusal);
        // What the author wrote may be quoted, and the keys of the place are the author's; a word that stands in the
        // text, such as a number cut from its key, may be named without quotes.
        var words = Word()
            .Replace(AuthorsText().Replace(refusal, ""), word => written.Contains(word.Value) ? "" : word.Value);
        Assert.False(ReadersWords.Any(word => words.Contains(word, StringComparison.Ordinal)), refusal);
    }

    private static byte[] Changed(byte[] file, (int Kind, double Where, int Length, int Piece, byte Byte)[] edits)
    {
        List<byte> text = [.. file];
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

    [GeneratedRegex(@"'[^']*'|""[^""]*""|, at \$.*?: ")]
    private static partial Regex AuthorsText();

    [GeneratedRegex(@"\w+")]
    private static partial Regex Word();
}
