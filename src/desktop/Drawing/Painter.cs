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
    private readonly List<bool> readsMipmaps = [];
    private readonly DamageMap moving = new();
    private readonly DamageMap standing = new();
    private readonly List<Rect> wholeWindow = [default];
    private readonly List<Piece> pieces = [];
    private readonly List<Piece> wholes = [];
    private readonly Func<DrawBatch, bool> isLive;
    private (ScreenFit Fit, Color Background) last;
    private bool hasBackdrop;
    private bool isOffscreen;
    private long framesSinceLoad;

    public Painter() => isLive = IsLive;

    public void Paint(DrawList picture, ScreenFit fit)
    {
        textures.WindowScale = fit.Pixels.Y / fit.Visible.Height;
        stream.Fill(picture.Vertices, picture.Indices);

        damage.Reset(fit);
        var isKept = kept.Resize(fit.Pixels) & backdrop.Resize(fit.Pixels);
        isOffscreen = kept.IsUsable && backdrop.IsUsable;
        if (!isKept || !isOffscreen || last != (fit, picture.Background))
        {
            damage.MarkAll();
            changes.Forget();
            hasBackdrop = false;
        }

        last = (fit, picture.Background);
        var batches = picture.Batches;
        changes.Compare(batches, stream.Corners, isLive, damage);
        Prepare(batches, fit);
        if (hasBackdrop && (changes.HasLostKept || !KeepsOrder(batches, fit)))
        {
            hasBackdrop = false;
            changes.DropKept();
        }

        Rlgl.Viewport(0, 0, (int)fit.Pixels.X, (int)fit.Pixels.Y);
        Rlgl.DisableBackfaceCulling();

        // Nothing reads the depth buffer, and this keeps it from being cleared.
        Rlgl.DisableDepthMask();
        var isBackdropNew = isOffscreen && !hasBackdrop && ChooseBackdrop(batches, fit);
        CutIntoPieces(batches);
        if (isBackdropNew)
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
            foreach (var piece in fromBackdrop ? pieces : wholes)
            {
                if (!piece.IsKept && ClipOf(picture, piece, area, fit) is { Width: > 0, Height: > 0 } clip)
                    cost += PixelsPerDraw + clip.Width * clip.Height;
            }
        }

        return cost;
    }

    private void PaintArea(DrawList picture, Rect area, ScreenFit fit, bool fromBackdrop)
    {
        Rlgl.EnableScissorTest();
        Scissor(area);
        if (!fromBackdrop)
            Clear(picture.Background);
        foreach (var piece in fromBackdrop ? pieces : wholes)
        {
            if (!piece.IsKept)
                Draw(picture, piece, area, fit);
        }

        Rlgl.DisableScissorTest();
    }

    /// <summary>
    /// Picks the triangles that have stood still and that nothing moving beneath them touches, so that they can be
    /// drawn before all else. Gives whether they cover enough of the window to be worth a backdrop.
    /// </summary>
    private bool ChooseBackdrop(ReadOnlySpan<DrawBatch> batches, ScreenFit fit)
    {
        moving.Reset(fit);
        standing.Reset(fit);
        for (var i = 0; i < batches.Length; i++)
        {
            var still = changes.StillFrames(i);
            var clip = batches[i].Clip;
            for (var t = 0; t < still.Length; t++)
            {
                var (min, max) = changes.Box(i, t);
                if (ready[i] && still[t] >= BackdropStillFrames && !moving.Touches(min, max, clip))
                {
                    changes.Keep(i, t);
                    standing.Mark(min, max, clip);
                }
                else
                    moving.Mark(min, max, clip);
            }
        }

        if (standing.Share >= LeastBackdropShare)
            return true;

        changes.DropKept();
        return false;
    }

    /// <summary>Whether the kept triangles still lie clear of everything that moves beneath them.</summary>
    private bool KeepsOrder(ReadOnlySpan<DrawBatch> batches, ScreenFit fit)
    {
        moving.Reset(fit);
        for (var i = 0; i < batches.Length; i++)
        {
            var keeps = changes.Kept(i);
            var clip = batches[i].Clip;
            for (var t = 0; t < keeps.Length; t++)
            {
                var (min, max) = changes.Box(i, t);
                if (!keeps[t])
                    moving.Mark(min, max, clip);
                else if (moving.Touches(min, max, clip))
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Cuts each batch where its kept triangles start or stop, so that the kept can be drawn into the backdrop and
    /// the others over it; and notes each batch whole, for painting from the bottom.
    /// </summary>
    private void CutIntoPieces(ReadOnlySpan<DrawBatch> batches)
    {
        pieces.Clear();
        wholes.Clear();
        for (var i = 0; i < batches.Length; i++)
        {
            ref readonly var batch = ref batches[i];
            var keeps = changes.Kept(i);
            wholes.Add(new Piece(i, batch.FirstIndex, batch.IndexCount, false, changes.Bounds[i]));
            var isFirstKept = !keeps.IsEmpty && keeps[0];
            if (!keeps.Contains(!isFirstKept))
            {
                pieces.Add(wholes[^1] with { IsKept = isFirstKept });
                continue;
            }

            for (var t = 0; t < keeps.Length; )
            {
                var first = t;
                var (min, max) = changes.Box(i, t);
                while (++t < keeps.Length && keeps[t] == keeps[first])
                {
                    var box = changes.Box(i, t);
                    (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
                }

                var bounds = Rect.Between(min, max).Intersect(batch.Clip);
                pieces.Add(new Piece(i, batch.FirstIndex + 3 * first, 3 * (t - first), keeps[first], bounds));
            }
        }
    }

    private void PaintBackdrop(DrawList picture, ScreenFit fit)
    {
        var window = new Rect(Vector2.Zero, fit.Pixels);
        backdrop.Target();
        Rlgl.EnableScissorTest();
        Scissor(window);
        Clear(picture.Background);
        foreach (var piece in pieces)
        {
            if (piece.IsKept)
                Draw(picture, piece, window, fit);
        }

        Rlgl.DisableScissorTest();
        hasBackdrop = true;
    }

    /// <summary>
    /// Loads what the batches need, unless it is not seen yet and another load was too recent, and notes which of them
    /// can be drawn.
    /// </summary>
    private void Prepare(ReadOnlySpan<DrawBatch> batches, ScreenFit fit)
    {
        ready.Clear();
        readsMipmaps.Clear();
        foreach (ref readonly var batch in batches)
        {
            var name = ShaderName(batch);
            var isLoaded = shaders.ContainsKey(name) && !textures.Lacks(batch.Texture);
            if (!isLoaded && framesSinceLoad < LoadSpacing && stream.IsOutOfSight(batch))
            {
                ready.Add(false);
                readsMipmaps.Add(true);
                continue;
            }

            if (!isLoaded)
            {
                framesSinceLoad = 0;
                textures.Bind(batch.Texture);
            }

            var shader = ShaderNamed(name);
            ready.Add(shader is not null);
            readsMipmaps.Add(shader is null || ReadsMipmaps(batch, shader, fit));
        }
    }

    /// <summary>
    /// Whether a batch may read a mipmap of its texture, rather than the texture itself: unless its shader reads the
    /// texture where the corners put it, and no triangle shrinks the texture more than the texture itself is read for.
    /// </summary>
    private bool ReadsMipmaps(in DrawBatch batch, ShaderProgram shader, ScreenFit fit)
    {
        if (!shader.ReadsTextureAtCorners || textures.MipmappedSize(batch.Texture) is not { } texels)
            return true;

        var pixels = fit.Pixels / fit.Visible.Size;
        var corners = stream.Corners.Slice(batch.FirstIndex, batch.IndexCount);
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            if (Shrink(corners.Slice(i, 3), pixels, texels) > TextureCache.MostShrinkOfTheTexture)
                return true;
        }

        return false;
    }

    /// <summary>How many texels a triangle puts across one pixel, in the direction where it puts the most.</summary>
    internal static float Shrink(ReadOnlySpan<Vertex> triangle, Vector2 pixels, Vector2 texels)
    {
        var across = (triangle[1].Position.XY() - triangle[0].Position.XY()) * pixels;
        var up = (triangle[2].Position.XY() - triangle[0].Position.XY()) * pixels;
        var area = across.X * up.Y - across.Y * up.X;
        if (MathF.Abs(area) < 1e-6f)
            return 0;

        // The texture's coordinates along the triangle's two sides, turned into their change along the window's rows
        // and its columns.
        var (first, second) = ((triangle[1].Uv - triangle[0].Uv) * texels, (triangle[2].Uv - triangle[0].Uv) * texels);
        var alongRow = (first * up.Y - second * across.Y) / area;
        var alongColumn = (second * across.X - first * up.X) / area;
        return MathF.Max(alongRow.Length(), alongColumn.Length());
    }

    /// <summary>The pixels that a batch may touch, with one more on each side so that rounding never cuts an edge.</summary>
    private static Rect PixelBounds(Rect logical, ScreenFit fit)
    {
        var bounds = fit.ToPixels(logical);
        return bounds is { Width: 0, Height: 0 }
            ? default
            : new Rect(bounds.Min - Vector2.One, bounds.Size + new Vector2(2));
    }

    private void Draw(DrawList picture, in Piece piece, Rect area, ScreenFit fit)
    {
        ref readonly var batch = ref picture.Batches[piece.Batch];
        var clip = ClipOf(picture, piece, area, fit);
        if (clip.Width <= 0 || clip.Height <= 0 || ShaderNamed(ShaderName(batch)) is not { } shader)
            return;

        var isAdditive = batch.Material.Blend == Rendo.BlendMode.Additive;
        Rlgl.SetBlendMode(isAdditive ? Raylib_cs.BlendMode.AddColors : Raylib_cs.BlendMode.AlphaPremultiply);
        Scissor(clip);
        textures.Bind(batch.Texture, readsMipmaps[piece.Batch]);
        shader.Use(batch.Material, fit.Visible, isUpsideDown: isOffscreen);
        shader.BindSamplers(batch.Material, textures);
        stream.Draw(piece.First, piece.Count);
    }

    /// <summary>Lets only an area of the window's pixels be drawn into, wherever the picture being drawn holds it.</summary>
    private void Scissor(Rect area)
    {
        var whole = new Rect((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        var held = isOffscreen ? kept.Held(whole) : whole;
        Rlgl.Scissor((int)held.X, (int)held.Y, (int)held.Width, (int)held.Height);
    }

    /// <summary>The pixels of an area that a piece of a batch is drawn into, none if the batch is not ready.</summary>
    private Rect ClipOf(DrawList picture, in Piece piece, Rect area, ScreenFit fit) =>
        ready[piece.Batch]
            ? PixelBounds(piece.Bounds, fit).Intersect(fit.ToPixels(picture.Batches[piece.Batch].Clip)).Intersect(area)
            : default;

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

    /// <summary>Some of a batch's triangles, one after another, that are all kept in the backdrop or all not.</summary>
    private readonly record struct Piece(int Batch, int First, int Count, bool IsKept, Rect Bounds);
}
