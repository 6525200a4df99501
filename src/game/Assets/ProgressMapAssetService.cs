namespace Ductlander.Game;

/// <summary>The markers of the progress map.</summary>
public sealed class ProgressMapAssetService : AssetServiceBase
{
    /// <summary>The marker's templet, not a copy of it; null if what lies at its path is no marker.</summary>
    public ProgressMapItem? LoadItem(LevelType type, ProgressMapItemState state) =>
        LoadTemplet(ResourcePaths.ProgressMapItem(type, state)).Get<ProgressMapItem>();
}
