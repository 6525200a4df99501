using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ductlander.Desktop;

/// <summary>
/// The graphics card's copies of textures, each made when it is first drawn and multiplied by its alpha.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    // One mipmap is read, not two blended, which halves the cost in software. Leaning to the larger keeps it crisp.
    private const int MipmapBiasPercent = -35;

    /// <summary>
    /// How many texels may fall across a pixel where the driver still reads the texture itself, as it does without
    /// mipmaps, which costs less: the nearest mipmap is the texture up to half a level past the bias, about 1.8 texels,
    /// and a tenth less leaves the driver room for its rounding.
    /// </summary>
    public static readonly float MostShrinkOfTheTexture = 0.9f * MathF.Pow(2, 0.5f - MipmapBiasPercent / 100f);

    // Sheets are drawn for the full logical screen. A window of about half that shows no more than their first mipmap,
    // so it keeps a quarter of their bytes. Small pictures, which glows and particles enlarge, stay whole.
    private const float SmallWindowScale = 0.55f;
    private const int LargeSheetPixels = 200_000;

    private readonly Dictionary<Texture, Copy> copies = [];

    // Pixels are premultiplied in here, so that a video does not allocate a picture for every frame.
    private byte[] staging = [];

    /// <summary>How many of the window's pixels show one logical pixel.</summary>
    public float WindowScale { get; set; } = 1;

    /// <summary>Whether drawing with it would first have to read it from its file.</summary>
    public bool Lacks(Texture? texture) => texture is { File: not null } && !copies.ContainsKey(texture);

    /// <summary>Makes it the texture that is drawn with.</summary>
    /// <param name="texture">None is plain white, and one that cannot be read is left out.</param>
    /// <param name="readsMipmaps">
    /// False where the draw would read none but the largest: it then takes the cheaper path of a texture without them.
    /// </param>
    public void Bind(Texture? texture, bool readsMipmaps = true)
    {
        if (texture is null)
        {
            Rlgl.EnableTexture(Rlgl.GetTextureIdDefault());
            return;
        }

        if (texture.NativeHandle != 0)
        {
            Rlgl.EnableTexture((uint)texture.NativeHandle);
            return;
        }

        var wanted = new Form(texture.Version, texture.Repeats, IsHalved(texture));
        if (!copies.TryGetValue(texture, out var copy) || copy.Form != wanted)
        {
            if (copy is not null)
                Rlgl.UnloadTexture(copy.Id);
            copies.Remove(texture);
            DropReleased();
            copies[texture] = copy = Load(texture, wanted);
        }

        if (copy.HasMipmaps && copy.ReadsMipmaps != readsMipmaps)
        {
            copy.ReadsMipmaps = readsMipmaps;
            Rlgl.TextureParameters(copy.Id, Rlgl.TEXTURE_MIN_FILTER, Shrinking(readsMipmaps));
        }

        Rlgl.EnableTexture(copy.Id);
    }

    /// <summary>How many texels across and up a texture that is drawn with mipmaps has, if it is loaded.</summary>
    public Vector2? MipmappedSize(Texture? texture) =>
        texture is not null && copies.TryGetValue(texture, out var copy) && copy.HasMipmaps ? copy.Size : null;

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            Rlgl.UnloadTexture(copy.Id);
    }

    private bool IsHalved(Texture texture) =>
        WindowScale <= SmallWindowScale && texture.CanBeHalved && texture.Width * texture.Height > LargeSheetPixels;

    private void DropReleased()
    {
        foreach (var (texture, copy) in copies)
        {
            if (texture.IsReleased && copies.Remove(texture))
                Rlgl.UnloadTexture(copy.Id);
        }
    }

    private Copy Load(Texture texture, Form form)
    {
        if (texture.Pixels is { } pixels)
        {
            if (staging.Length < pixels.Length)
                staging = new byte[pixels.Length];
            pixels.CopyTo(staging, 0);
            return Upload(staging.AsSpan(0, pixels.Length), texture.Width, texture.Height, texture, form);
        }

        try
        {
            if (texture.Encoded is not { } encoded)
                return UploadBaked(texture, form);

            using var file = new ImageFile(texture.Name, encoded);
            return Upload(file.Pixels, file.Image.Width, file.Image.Height, texture, form);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Exception(exception);
            return Upload([0, 0, 0, 0], 1, 1, texture, form);
        }
    }

    private Copy UploadBaked(Texture texture, Form form)
    {
        using var image = new BakedImage(texture.File!, IsHalved(texture));
        var format = image.BytesPerPixel == 1 ? PixelFormat.UncompressedGrayscale : Format;

        // An array of this size would stay in the heap until the next full collection, which may never come.
        var data = NativeMemory.Alloc((nuint)image.Length);
        try
        {
            image.Read(new Span<byte>(data, image.Length));
            var id = Rlgl.LoadTexture(data, image.Width, image.Height, format, image.Mipmaps);
            return SetSampling(new Copy(id, form, new Vector2(image.Width, image.Height), texture.HasMipMaps), texture);
        }
        finally
        {
            NativeMemory.Free(data);
        }
    }

    private static Copy Upload(Span<byte> pixels, int width, int height, Texture texture, Form form)
    {
        Premultiply(pixels);

        uint id;
        int mipmaps;
        fixed (byte* data = pixels)
            id = Rlgl.LoadTexture(data, width, height, Format, 1);
        if (texture.HasMipMaps)
            Rlgl.GenTextureMipmaps(id, width, height, Format, &mipmaps);
        return SetSampling(new Copy(id, form, new Vector2(width, height), texture.HasMipMaps), texture);
    }

    private static Copy SetSampling(Copy copy, Texture texture)
    {
        var wrap = texture.Repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(copy.Id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(copy.Id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(copy.Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(copy.Id, Rlgl.TEXTURE_MIN_FILTER, Shrinking(copy.ReadsMipmaps));
        Rlgl.TextureParameters(copy.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, MipmapBiasPercent);
        return copy;
    }

    private static int Shrinking(bool readsMipmaps) =>
        readsMipmaps ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Premultiply(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            for (var channel = i; alpha < 255 && channel < i + 3; channel++)
                pixels[channel] = (byte)((pixels[channel] * alpha + 127) / 255);
        }
    }

    private readonly record struct Form(int Version, bool Repeats, bool IsHalved);

    /// <summary>A texture on the graphics card, and whether its mipmaps are read at the moment.</summary>
    private sealed class Copy(uint id, Form form, Vector2 size, bool hasMipmaps)
    {
        public uint Id { get; } = id;

        public Form Form { get; } = form;

        public Vector2 Size { get; } = size;

        public bool HasMipmaps { get; } = hasMipmaps;

        public bool ReadsMipmaps { get; set; } = hasMipmaps;
    }
}
