using System.Runtime.InteropServices;

namespace Ductlander.DevMenu.ColorSchemeEditor;

/// <summary>Makes textures to show colours with.</summary>
public static class ShaderUtils
{
    /// <summary>Each column has the gradient's colour at that column's left edge.</summary>
    public static Texture GenerateTextureFromGradient(Gradient gradient, int width, int height)
    {
        var texture = Texture.Blank(width, height);
        var pixels = MemoryMarshal.Cast<byte, Color32>(texture.Pixels.AsSpan());
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (Color32)gradient.Evaluate((float)(i % width) / width);
        texture.Apply();
        return texture;
    }
}
