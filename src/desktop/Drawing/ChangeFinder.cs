using System.Runtime.InteropServices;
using BlendMode = Rendo.BlendMode;
using Material = Rendo.Material;
using Texture = Rendo.Texture;

namespace Ductlander.Desktop;

/// <summary>
/// Compares a frame's batches with the last frame's and marks where they differ: every triangle that moved or changed,
/// and all of a batch that came, went or is drawn otherwise. A pixel that no marked triangle covers is covered by the
/// same triangles, in the same order, as before, so it keeps its colour. It also counts how long each triangle has
/// stood still, and follows the triangles that the painter has chosen to keep.
/// </summary>
internal sealed class ChangeFinder
{
    // How far ahead a batch is looked for when batches have come or gone before it.
    private const int Lookahead = 8;

    private readonly List<Batch> earlier = [];
    private readonly List<Batch> now = [];
    private readonly List<Rect> bounds = [];
    private Vertex[] earlierCorners = [];
    private Vertex[] corners = [];

    // For each triangle, in the order of the corners: how long it has stood still, and whether it is kept.
    private int[] earlierStill = [];
    private int[] still = [];
    private bool[] earlierKept = [];
    private bool[] kept = [];

    /// <summary>What each batch of the last frame covers on the logical screen, cut to its clip.</summary>
    public IReadOnlyList<Rect> Bounds => bounds;

    /// <summary>Whether a kept triangle has changed or gone since the last frame.</summary>
    public bool HasLostKept { get; private set; }

    /// <summary>Forgets the last frame, so that everything counts as new.</summary>
    public void Forget() => earlier.Clear();

    /// <summary>For how many frames before this one each triangle of a batch has been drawn just as it is now.</summary>
    public ReadOnlySpan<int> StillFrames(int batch) =>
        still.AsSpan(now[batch].First / 3, now[batch].Look.IndexCount / 3);

    /// <summary>Which triangles of a batch are kept.</summary>
    public ReadOnlySpan<bool> Kept(int batch) => kept.AsSpan(now[batch].First / 3, now[batch].Look.IndexCount / 3);

    /// <summary>Follows a triangle of a batch of this frame, to learn when it changes.</summary>
    public void Keep(int batch, int triangle) => kept[now[batch].First / 3 + triangle] = true;

    /// <summary>What a triangle of a batch of this frame covers on the logical screen, before its clip.</summary>
    public (Vector2 Min, Vector2 Max) Box(int batch, int triangle) =>
        BoxOf(corners.AsSpan(now[batch].First + 3 * triangle, 3));

    public void DropKept()
    {
        Array.Clear(kept);
        HasLostKept = false;
    }

    /// <param name="batches">The frame's batches, over corners unrolled from its indices.</param>
    /// <param name="unrolled">Three corners for each triangle, in the order of the indices.</param>
    /// <param name="isLive">Whether a batch may look different each time that it is drawn, as a clock does.</param>
    public void Compare(
        ReadOnlySpan<DrawBatch> batches,
        ReadOnlySpan<Vertex> unrolled,
        Func<DrawBatch, bool> isLive,
        DamageMap damage
    )
    {
        (earlierCorners, corners) = (corners, earlierCorners);
        if (corners.Length < unrolled.Length)
            corners = new Vertex[unrolled.Length * 5 / 4];
        unrolled.CopyTo(corners);
        (earlierStill, still) = (still, earlierStill);
        (earlierKept, kept) = (kept, earlierKept);
        var triangles = unrolled.Length / 3;
        if (still.Length < triangles)
            (still, kept) = (new int[triangles * 5 / 4], new bool[triangles * 5 / 4]);
        Array.Clear(still);
        Array.Clear(kept);

        now.Clear();
        bounds.Clear();
        foreach (ref readonly var batch in batches)
        {
            now.Add(new Batch(LookOf(batch), batch.FirstIndex, isLive(batch)));
            bounds.Add(BoundsOf(batch));
        }

        HasLostKept = false;
        Match(damage);
    }

    /// <summary>Makes this frame the one that the next is compared with.</summary>
    public void Settle()
    {
        earlier.Clear();
        earlier.AddRange(now);
    }

    /// <summary>Pairs the batches of both frames in their order, and marks the triangles that are not the same.</summary>
    private void Match(DamageMap damage)
    {
        var (i, j) = (0, 0);
        while (i < earlier.Count && j < now.Count)
        {
            if (earlier[i].Look == now[j].Look)
            {
                MarkChanged(earlier[i], now[j], damage);
                (i, j) = (i + 1, j + 1);
                continue;
            }

            var (added, removed) = (Distance(earlier[i], now, j), Distance(now[j], earlier, i));
            if (added <= removed && added <= Lookahead)
                j = MarkAll(now, j, added, corners, damage);
            else if (removed <= Lookahead)
                i = MarkAll(earlier, i, removed, earlierCorners, damage);
            else
            {
                i = MarkAll(earlier, i, 1, earlierCorners, damage);
                j = MarkAll(now, j, 1, corners, damage);
            }
        }

        MarkAll(earlier, i, earlier.Count - i, earlierCorners, damage);
        MarkAll(now, j, now.Count - j, corners, damage);
    }

    /// <summary>How many places after a start a batch drawn like this one is found, or more than the lookahead.</summary>
    private static int Distance(Batch batch, List<Batch> others, int start)
    {
        for (var distance = 1; distance <= Lookahead && start + distance < others.Count; distance++)
        {
            if (others[start + distance].Look == batch.Look)
                return distance;
        }

        return Lookahead + 1;
    }

    /// <summary>
    /// Marks the triangles that differ. Those that do not stand still one frame longer, and stay kept if they were.
    /// </summary>
    private void MarkChanged(Batch before, Batch after, DamageMap damage)
    {
        var old = Corners(earlierCorners, before);
        var fresh = Corners(corners, after);
        var (from, to) = (before.First / 3, after.First / 3);
        for (var t = 0; t < fresh.Length; t += 3)
        {
            var (was, stays) = (from + t / 3, to + t / 3);
            if (
                after.IsLive
                || !MemoryMarshal.AsBytes(old.Slice(t, 3)).SequenceEqual(MemoryMarshal.AsBytes(fresh.Slice(t, 3)))
            )
            {
                MarkTriangle(old.Slice(t, 3), before.Look.Clip, damage);
                MarkTriangle(fresh.Slice(t, 3), after.Look.Clip, damage);
                HasLostKept |= earlierKept[was];
            }
            else
                (still[stays], kept[stays]) = (earlierStill[was] + 1, earlierKept[was]);
        }
    }

    private int MarkAll(List<Batch> list, int start, int count, Vertex[] source, DamageMap damage)
    {
        for (var i = start; i < start + count; i++)
        {
            if (list == earlier)
                HasLostKept |= earlierKept.AsSpan(list[i].First / 3, list[i].Look.IndexCount / 3).Contains(true);
            var all = Corners(source, list[i]);
            for (var t = 0; t < all.Length; t += 3)
                MarkTriangle(all.Slice(t, 3), list[i].Look.Clip, damage);
        }

        return start + count;
    }

    private static void MarkTriangle(ReadOnlySpan<Vertex> triangle, Rect clip, DamageMap damage)
    {
        var (min, max) = BoxOf(triangle);
        damage.Mark(min, max, clip);
    }

    private static (Vector2 Min, Vector2 Max) BoxOf(ReadOnlySpan<Vertex> triangle)
    {
        var (a, b, c) = (triangle[0].Position.XY(), triangle[1].Position.XY(), triangle[2].Position.XY());
        return (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
    }

    private Rect BoundsOf(in DrawBatch batch)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in corners.AsSpan(batch.FirstIndex, batch.IndexCount))
            (min, max) = (Vector2.Min(min, corner.Position.XY()), Vector2.Max(max, corner.Position.XY()));
        return min.X > max.X ? default : Rect.Between(min, max).Intersect(batch.Clip);
    }

    private static ReadOnlySpan<Vertex> Corners(Vertex[] source, Batch batch) =>
        source.AsSpan(batch.First, batch.Look.IndexCount);

    private static Look LookOf(in DrawBatch batch)
    {
        var material = batch.Material;
        var state = new HashCode();
        foreach (var (name, color) in material.Colors)
            state.Add((name, color));
        foreach (var (name, value) in material.Floats)
            state.Add((name, value));
        foreach (var (name, texture) in material.Textures)
            state.Add((name, texture, texture?.Version));
        return new Look(
            material.Shader,
            material.Blend,
            batch.Texture,
            batch.Texture?.Version ?? 0,
            material,
            state.ToHashCode(),
            batch.Clip,
            batch.IndexCount
        );
    }

    /// <summary>All that decides how a batch's triangles are filled, besides their corners.</summary>
    private readonly record struct Look(
        string Shader,
        BlendMode Blend,
        Texture? Texture,
        int TextureVersion,
        Material Material,
        int MaterialState,
        Rect Clip,
        int IndexCount
    );

    private readonly record struct Batch(Look Look, int First, bool IsLive);
}
