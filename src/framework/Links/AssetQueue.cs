namespace Ductlander.Framework;

/// <summary>Assets that wait their turn.</summary>
public sealed class AssetQueue(int capacity = 0) : Queue<Links.Asset>(capacity)
{
    public bool IsEmpty => Count == 0;

    /// <summary>Whether the asset at the front is loaded.</summary>
    public bool IsReady => TryPeek(out var front) && front.IsLoaded;
}
