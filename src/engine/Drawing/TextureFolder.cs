/*
 * Resolves a resource path to a sprite in three steps: Load splits the path, Sheet finds the sheet
 * in a cache, and Read parses its index on the first request. The sprites of one sheet share a
 * single texture, and later loads return the same instances.
 */
using System.Globalization;

namespace Rendo;

/// <summary>
/// Hands out the baked sprites: "Textures/A/B" is the picture <c>A/B</c>, or the part B of the sheet <c>A</c>. It reads
/// only the small index beside each texture; the image is read by the host when it is first drawn.
/// </summary>
internal sealed class TextureFolder : IResourceSource
{
    private const string Root = "Textures/";

    private readonly Dictionary<string, Dictionary<string, Sprite>> sheets = [];

    public object? Load(string path, Type wanted)
    {
        if (!path.StartsWith(Root, StringComparison.Ordinal))
            return null;

        var name = path[Root.Length..];
        var slash = name.LastIndexOf('/');
        // "Textures/A/B/C" is tried as part C of sheet A/B, and if that is missing, as the sheet
        // A/B/C.
        var part = slash < 0 ? null : Sheet(name[..slash]).GetValueOrDefault(name[(slash + 1)..]);
        return part ?? Sheet(name).GetValueOrDefault("");
    }

    private Dictionary<string, Sprite> Sheet(string name)
    {
        // A sheet without an index is cached as empty, so the disk is not asked again.
        if (!sheets.TryGetValue(name, out var sprites))
            sheets[name] = sprites = Read(Path.Combine(Application.AssetsFolder, "textures", name));
        return sprites;
    }

    private static Dictionary<string, Sprite> Read(string stem)
    {
        Dictionary<string, Sprite> sprites = [];
        if (!File.Exists(stem + ".sprites"))
            return sprites;

        var lines = File.ReadAllLines(stem + ".sprites");
        // The first line holds width, height and units per world unit.
        var header = Numbers(lines[0]);
        var texture = Texture.FromFile(stem + BakedImage.Extension, (int)header[0], (int)header[1]);
        texture.CanBeHalved = true;
        foreach (var line in lines.AsSpan(1))
        {
            var fields = line.Split('\t');
            // Fourteen numbers are needed, in the order read below; a shorter line throws.
            ReadOnlySpan<float> numbers = Numbers(fields[1]);
            sprites[fields[0]] = new Sprite
            {
                Texture = texture,
                UnitsPerWorldUnit = header[2],
                Uv = new Rect(new Vector2(numbers), new Vector2(numbers[2..])),
                Size = new Vector2(numbers[4..]),
                Pivot = new Vector2(numbers[6..]),
                Border = new Vector4(numbers[8..]),
                Origin = new Vector2(numbers[12..]),
            };
        }

        return sprites;
    }

    /// <summary>
    /// The invariant culture keeps "0.5" readable where the system writes a decimal comma.
    /// </summary>
    private static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split(' '), static word => float.Parse(word, CultureInfo.InvariantCulture));
}
