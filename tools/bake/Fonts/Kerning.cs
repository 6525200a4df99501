using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Ductlander.Bake;

/// <summary>What is added to the pen's step between two characters.</summary>
internal readonly record struct KerningPair(char Left, char Right, float Ems);

/// <summary>
/// Finds a typeface's kerning by setting every pair of characters: Skia cannot read the table that holds it.
/// </summary>
internal static class Kerning
{
    private const float SmallestEms = 0.008f;

    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga")];

    public static List<KerningPair> PairsOf(string ttf, char[] characters)
    {
        using var blob = Blob.FromFile(ttf);
        using var face = new Face(blob, 0);
        using var font = new Font(face);
        using var buffer = new Buffer();
        font.SetScale(face.UnitsPerEm, face.UnitsPerEm);

        return
        [
            .. from left in characters
            from right in characters
            let ems = (float)Adjustment(font, buffer, $"{left}{right}") / face.UnitsPerEm
            where MathF.Abs(ems) >= SmallestEms
            select new KerningPair(left, right, ems),
        ];
    }

    private static int Adjustment(Font font, Buffer buffer, string pair)
    {
        buffer.ClearContents();
        buffer.AddUtf16(pair);
        buffer.GuessSegmentProperties();
        font.Shape(buffer, NoLigatures);
        return buffer.GlyphPositions[0].XAdvance - font.GetHorizontalGlyphAdvance(buffer.GlyphInfos[0].Codepoint);
    }
}
