using Raylib_cs;
using Color = Rendo.Color;

namespace Ductlander.Desktop;

/// <summary>Plays a <see cref="DrawList"/> back into the window.</summary>
internal sealed class Painter : IDisposable
{
    // A shader or a texture that is not seen yet waits for so many frames without loading. It is then ready when the
    // camera comes to it, and has held up no picture.
    private const int LoadSpacing = 3;

    private readonly Dictionary<string, ShaderProgram?> shaders = [];
    private readonly TextureCache textures = new();
    private readonly VertexStream stream = new();
    private long framesSinceLoad;

    public void Paint(DrawList picture, ScreenFit fit)
    {
        Rlgl.Viewport(0, 0, (int)fit.Pixels.X, (int)fit.Pixels.Y);
        Rlgl.DisableBackfaceCulling();

        // Nothing reads the depth buffer, and this keeps it from being cleared.
        Rlgl.DisableDepthMask();
        Clear(picture.Background);

        textures.WindowScale = fit.Pixels.Y / fit.Visible.Height;
        stream.Fill(picture.Vertices, picture.Indices);
        Rlgl.EnableScissorTest();
        foreach (ref readonly var batch in picture.Batches)
            Draw(batch, fit);
        Rlgl.DisableScissorTest();
        framesSinceLoad++;
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values)
            shader?.Dispose();
        textures.Dispose();
        stream.Dispose();
    }

    private static void Clear(Color color)
    {
        var bytes = Vector4.Round(color.ToVector4() * byte.MaxValue);
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    private void Draw(in DrawBatch batch, ScreenFit fit)
    {
        var name = batch is { Material.Shader: "plain", Texture: null } ? "flat" : batch.Material.Shader;
        if (!shaders.ContainsKey(name) || textures.Lacks(batch.Texture))
        {
            if (framesSinceLoad < LoadSpacing && stream.IsOutOfSight(batch))
                return;
            framesSinceLoad = 0;
        }

        if (ShaderNamed(name) is not { } shader)
            return;

        var clip = fit.ToPixels(batch.Clip);
        var isAdditive = batch.Material.Blend == Rendo.BlendMode.Additive;
        Rlgl.SetBlendMode(isAdditive ? Raylib_cs.BlendMode.AddColors : Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.Scissor((int)clip.X, (int)clip.Y, (int)clip.Width, (int)clip.Height);
        textures.Bind(batch.Texture);
        shader.Use(batch.Material, fit.Visible);
        shader.BindSamplers(batch.Material, textures);
        stream.Draw(batch);
    }

    /// <summary>A shader that is missing or broken is reported once, and what it would draw is left out.</summary>
    private ShaderProgram? ShaderNamed(string name)
    {
        if (shaders.TryGetValue(name, out var known))
            return known;

        try
        {
            return shaders[name] = new ShaderProgram(name);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Exception(exception);
            return shaders[name] = null;
        }
    }
}
