using Raylib_cs;

namespace Ductlander.Desktop;

/// <summary>A decoded image file, as RGBA bytes with the top row first.</summary>
internal sealed class ImageFile : IDisposable
{
    public ImageFile(string file)
    {
        var image = Raylib.LoadImageFromMemory(Path.GetExtension(file), File.ReadAllBytes(file));
        if (!Raylib.IsImageValid(image))
            throw new InvalidDataException($"The image '{file}' is damaged.");

        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Image = image;
    }

    public Raylib_cs.Image Image { get; }

    public unsafe Span<byte> Pixels => new(Image.Data, Image.Width * Image.Height * 4);

    public void Dispose() => Raylib.UnloadImage(Image);
}
