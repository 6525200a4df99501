namespace Rendo;

/// <summary>A character's picture: its box around the pen, in ems, its place in the atlas and the pen's step.</summary>
public readonly record struct Glyph(Rect Box, Rect Uv, float Advance);

/// <summary>
/// A typeface, baked into an atlas of distances to the letters' edges. One atlas serves every size, and an outline is
/// the same letter with its edge moved outwards.
/// </summary>
public sealed class Font : Asset
{
    private const char Substitute = '?';

    private static readonly RunLocal<Font> BlackFont = new(() => Read("Nunito-Black"));
    private static readonly RunLocal<Font> ExtraBoldFont = new(() => Read("Nunito-ExtraBold"));

    private readonly Dictionary<char, Glyph> glyphs = [];
    private readonly Dictionary<(char, char), float> kerning = [];
    private readonly Dictionary<float, Material> materials = [];
    private readonly Texture atlas;
    private readonly float reach;

    private Font(BinaryReader metrics, string atlasFile)
    {
        atlas = Texture.FromFile(atlasFile, metrics.ReadInt32(), metrics.ReadInt32());
        (reach, CapHeight) = (metrics.ReadSingle(), metrics.ReadSingle());
        for (var left = metrics.ReadInt32(); left > 0; left--)
            glyphs[metrics.ReadChar()] = new Glyph(ReadRect(), ReadRect(), metrics.ReadSingle());
        for (var left = metrics.ReadInt32(); left > 0; left--)
            kerning[(metrics.ReadChar(), metrics.ReadChar())] = metrics.ReadSingle();

        Rect ReadRect() => new(metrics.ReadSingle(), metrics.ReadSingle(), metrics.ReadSingle(), metrics.ReadSingle());
    }

    /// <summary>For headings and buttons.</summary>
    public static Font Black => BlackFont.Value;

    /// <summary>For running text.</summary>
    public static Font ExtraBold => ExtraBoldFont.Value;

    /// <summary>The height of a capital, in ems.</summary>
    public float CapHeight { get; }

    /// <summary>A character's glyph, or a question mark for one that the font lacks.</summary>
    public Glyph this[char character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[Substitute];

    /// <summary>What is added to the pen's step between two characters, in ems.</summary>
    public float Kerning(char left, char right) => kerning.GetValueOrDefault((left, right));

    /// <summary>The width of a line of text, in ems.</summary>
    internal float WidthOf(ReadOnlySpan<char> text)
    {
        var ems = 0f;
        for (var i = 0; i < text.Length; i++)
            ems += this[text[i]].Advance + (i > 0 ? Kerning(text[i - 1], text[i]) : 0);
        return ems;
    }

    /// <summary>Adds the letters of a line whose baseline starts at <paramref name="pen"/>.</summary>
    internal void AddLine(DrawList list, ReadOnlySpan<char> text, Vector2 pen, float size, Color color)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var (box, uv, advance) = this[text[i]];
            if (i > 0)
                pen.X += Kerning(text[i - 1], text[i]) * size;
            if (box.Width > 0)
                list.AddQuad(new Rect(pen + box.Min * size, box.Size * size), uv, color);
            pen.X += advance * size;
        }
    }

    /// <summary>The material that draws its letters thicker by so many ems on every side.</summary>
    internal Material MaterialGrownBy(float ems)
    {
        const float LowestEdge = 0.06f;

        if (!materials.TryGetValue(ems, out var material))
        {
            materials[ems] = material = new Material
            {
                Name = Name,
                Shader = "text",
                MainTexture = atlas,
            };
            material.Floats["_Edge"] = MathF.Max(LowestEdge, 0.5f - ems / (2 * reach));
        }

        return material;
    }

    private static Font Read(string name)
    {
        var path = Path.Combine(Application.AssetsFolder, "fonts", name);
        using var metrics = new BinaryReader(new MemoryStream(File.ReadAllBytes(path + ".metrics")));
        return new Font(metrics, path + BakedImage.Extension) { Name = name };
    }
}
