using Raylib_cs;

namespace Ductlander.Desktop;

/// <summary>A decoded PNG or JPEG file, as RGBA bytes with the top row first.</summary>
internal sealed class ImageFile : IDisposable
{
    public ImageFile(string name, byte[] content)
    {
        var image = Raylib.LoadImageFromMemory(ImageHeader.Read(content)?.Extension ?? "", content);
        if (!Raylib.IsImageValid(image))
            throw new InvalidDataException($"The image '{name}' is damaged.");

        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Image = image;
    }

    public Raylib_cs.Image Image { get; }

    public unsafe Span<byte> Pixels => new(Image.Data, Image.Width * Image.Height * 4);

    public void Dispose() => Raylib.UnloadImage(Image);
}
