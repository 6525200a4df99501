using Raylib_cs;
using Color = Rendo.Color;

namespace Ductlander.Desktop;

/// <summary>
/// Plays a <see cref="DrawList"/> back into the window. The picture is kept between frames, and only the parts of it
/// that have changed are painted again. What has long stood still, such as the room, lies ready in a backdrop, so that
/// those parts start from a copy of it and only what moves over it is drawn.
/// </summary>
internal sealed class Painter : IDisposable
{
    // A shader or a texture that is not seen yet waits for so many frames without loading. It is then ready when the
    // camera comes to it, and has held up no picture.
    private const int LoadSpacing = 3;

    // A batch joins the backdrop after standing still for this long, so that a pause in a motion does not rebuild it.
    private const int BackdropStillFrames = 30;

    // A draw costs the software rasteriser about as much to set up, whatever it covers, as filling this many pixels: the
    // figure that kept both the menu at rest and dragging in the busiest level cheapest.
    private const float PixelsPerDraw = 20_000;

    // A backdrop that would save less than this share of the window is not worth its painting.
    private const float LeastBackdropShare = 0.25f;

    private readonly Dictionary<string, ShaderProgram?> shaders = [];
    private readonly TextureCache textures = new();
    private readonly VertexStream stream = new();
    private readonly OffscreenPicture kept = new();
    private readonly OffscreenPicture backdrop = new();
    private readonly ChangeFinder changes = new();
    private readonly DamageMap damage = new();
    private readonly List<bool> ready = [];
    private readonly DamageMap moving = new();
    private readonly List<Rect> wholeWindow = [default];
    private readonly Func<DrawBatch, bool> isLive;
    private (ScreenFit Fit, Color Background) last;
    private bool hasBackdrop;
    private long framesSinceLoad;

    public Painter() => isLive = IsLive;

    public void Paint(DrawList picture, ScreenFit fit)
    {
        textures.WindowScale = fit.Pixels.Y / fit.Visible.Height;
        stream.Fill(picture.Vertices, picture.Indices);

        damage.Reset(fit);
        var isKept = kept.Resize(fit.Pixels) & backdrop.Resize(fit.Pixels);
        var isOffscreen = kept.IsUsable && backdrop.IsUsable;
        if (!isKept || !isOffscreen || last != (fit, picture.Background))
        {
            damage.MarkAll();
            changes.Forget();
            hasBackdrop = false;
        }

        last = (fit, picture.Background);
        var batches = picture.Batches;
        changes.Compare(batches, stream.Corners, isLive, damage);
        Prepare(batches);
        if (hasBackdrop && (changes.HasLostKept || !KeepsOrder(batches.Length, fit)))
        {
            hasBackdrop = false;
            changes.DropKept();
        }

        Rlgl.Viewport(0, 0, (int)fit.Pixels.X, (int)fit.Pixels.Y);
        Rlgl.DisableBackfaceCulling();

        // Nothing reads the depth buffer, and this keeps it from being cleared.
        Rlgl.DisableDepthMask();
        if (isOffscreen && !hasBackdrop && ChooseBackdrop(batches.Length, fit))
            PaintBackdrop(picture, fit);

        if (isOffscreen)
            kept.Target();
        // The software rasteriser finishes all drawing queued for a picture whenever it is read from or drawn into by
        // another, which wakes each of its threads; copying the backdrop area by area did so twice an area.
        var (areas, fromBackdrop) = CheapestPainting(picture, fit);
        if (fromBackdrop)
        {
            foreach (var area in areas)
                backdrop.CopyTo(area, kept);
        }

        foreach (var area in areas)
            PaintArea(picture, area, fit, fromBackdrop);

        if (isOffscreen)
            kept.CopyTo(new Rect(Vector2.Zero, fit.Pixels));
        changes.Settle();
        framesSinceLoad++;
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values)
            shader?.Dispose();
        textures.Dispose();
        stream.Dispose();
        kept.Dispose();
        backdrop.Dispose();
    }

    private static void Clear(Color color)
    {
        var bytes = Vector4.Round(color.ToVector4() * byte.MaxValue);
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>
    /// Picks what costs the software rasteriser least: the changed areas or the whole window, each started from the
    /// backdrop or painted from the bottom. Every batch that reaches into an area is drawn again there, so many small
    /// areas over a busy picture can cost more than the whole window.
    /// </summary>
    private (List<Rect> Areas, bool FromBackdrop) CheapestPainting(DrawList picture, ScreenFit fit)
    {
        var changed = damage.Areas();
        wholeWindow[0] = new Rect(Vector2.Zero, fit.Pixels);
        var best = (Areas: changed, FromBackdrop: false);
        var least = float.MaxValue;
        foreach (var areas in (ReadOnlySpan<List<Rect>>)[changed, wholeWindow])
        {
            foreach (var fromBackdrop in (ReadOnlySpan<bool>)[false, true])
            {
                if (fromBackdrop && !hasBackdrop)
                    continue;

                var cost = Cost(picture, areas, fit, fromBackdrop);
                if (cost < least)
                    (best, least) = ((areas, fromBackdrop), cost);
            }
        }

        return best;
    }

    /// <summary>About what painting these areas costs, in pixels filled.</summary>
    private float Cost(DrawList picture, List<Rect> areas, ScreenFit fit, bool fromBackdrop)
    {
        var cost = 0f;
        foreach (var area in areas)
        {
            cost += PixelsPerDraw + area.Width * area.Height;
            for (var i = 0; i < picture.Batches.Length; i++)
            {
                if (fromBackdrop && changes.IsKept(i))
                    continue;
                if (ClipOf(picture.Batches[i], i, area, fit) is { Width: > 0, Height: > 0 } clip)
                    cost += PixelsPerDraw + clip.Width * clip.Height;
            }
        }

        return cost;
    }

    private void PaintArea(DrawList picture, Rect area, ScreenFit fit, bool fromBackdrop)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        if (!fromBackdrop)
            Clear(picture.Background);
        for (var i = 0; i < picture.Batches.Length; i++)
        {
            if (!fromBackdrop || !changes.IsKept(i))
                Draw(picture.Batches[i], i, area, fit);
        }

        Rlgl.DisableScissorTest();
    }

    /// <summary>
    /// Picks the batches that have stood still and that nothing moving beneath them touches, so that they can be drawn
    /// before all else. Gives whether they are worth a backdrop.
    /// </summary>
    private bool ChooseBackdrop(int count, ScreenFit fit)
    {
        moving.Reset(fit);
        var saved = 0f;
        for (var i = 0; i < count; i++)
        {
            if (ready[i] && changes.StillFrames(i) >= BackdropStillFrames && !changes.Touches(i, moving))
            {
                changes.Keep(i);
                var bounds = PixelBounds(i, fit).Intersect(new Rect(Vector2.Zero, fit.Pixels));
                saved += bounds.Width * bounds.Height;
            }
            else
                changes.MarkBatch(i, moving);
        }

        if (saved >= LeastBackdropShare * fit.Pixels.X * fit.Pixels.Y)
            return true;

        changes.DropKept();
        return false;
    }

    /// <summary>Whether the kept batches still lie clear of everything that moves beneath them.</summary>
    private bool KeepsOrder(int count, ScreenFit fit)
    {
        moving.Reset(fit);
        for (var i = 0; i < count; i++)
        {
            if (!changes.IsKept(i))
                changes.MarkBatch(i, moving);
            else if (changes.Touches(i, moving))
                return false;
        }

        return true;
    }

    private void PaintBackdrop(DrawList picture, ScreenFit fit)
    {
        var window = new Rect(Vector2.Zero, fit.Pixels);
        backdrop.Target();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, (int)window.Width, (int)window.Height);
        Clear(picture.Background);
        for (var i = 0; i < picture.Batches.Length; i++)
        {
            if (changes.IsKept(i))
                Draw(picture.Batches[i], i, window, fit);
        }

        Rlgl.DisableScissorTest();
        hasBackdrop = true;
    }

    /// <summary>
    /// Loads what the batches need, unless it is not seen yet and another load was too recent, and notes which of them
    /// can be drawn.
    /// </summary>
    private void Prepare(ReadOnlySpan<DrawBatch> batches)
    {
        ready.Clear();
        foreach (ref readonly var batch in batches)
        {
            var name = ShaderName(batch);
            var isLoaded = shaders.ContainsKey(name) && !textures.Lacks(batch.Texture);
            if (!isLoaded && framesSinceLoad < LoadSpacing && stream.IsOutOfSight(batch))
            {
                ready.Add(false);
                continue;
            }

            if (!isLoaded)
            {
                framesSinceLoad = 0;
                textures.Bind(batch.Texture);
            }

            ready.Add(ShaderNamed(name) is not null);
        }
    }

    /// <summary>The pixels that a batch may touch, with one more on each side so that rounding never cuts an edge.</summary>
    private Rect PixelBounds(int index, ScreenFit fit)
    {
        var bounds = fit.ToPixels(changes.Bounds[index]);
        return bounds is { Width: 0, Height: 0 }
            ? default
            : new Rect(bounds.Min - Vector2.One, bounds.Size + new Vector2(2));
    }

    private void Draw(in DrawBatch batch, int index, Rect area, ScreenFit fit)
    {
        var clip = ClipOf(batch, index, area, fit);
        if (clip.Width <= 0 || clip.Height <= 0 || ShaderNamed(ShaderName(batch)) is not { } shader)
            return;

        var isAdditive = batch.Material.Blend == Rendo.BlendMode.Additive;
        Rlgl.SetBlendMode(isAdditive ? Raylib_cs.BlendMode.AddColors : Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.Scissor((int)clip.X, (int)clip.Y, (int)clip.Width, (int)clip.Height);
        textures.Bind(batch.Texture);
        shader.Use(batch.Material, fit.Visible);
        shader.BindSamplers(batch.Material, textures);
        stream.Draw(batch);
    }

    /// <summary>The pixels of an area that a batch is drawn into, none if it is not ready.</summary>
    private Rect ClipOf(in DrawBatch batch, int index, Rect area, ScreenFit fit) =>
        ready[index] ? PixelBounds(index, fit).Intersect(fit.ToPixels(batch.Clip)).Intersect(area) : default;

    /// <summary>Whether a batch may look different however still it stands: it reads the clock, or a video.</summary>
    private bool IsLive(DrawBatch batch)
    {
        if (!shaders.TryGetValue(ShaderName(batch), out var shader) || shader is { ReadsTime: true })
            return true;
        if (batch.Texture is { NativeHandle: not 0 })
            return true;
        foreach (var (_, texture) in batch.Material.Textures)
        {
            if (texture is { NativeHandle: not 0 })
                return true;
        }

        return false;
    }

    private static string ShaderName(in DrawBatch batch) =>
        batch is { Material.Shader: "plain", Texture: null } ? "flat" : batch.Material.Shader;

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
