namespace Ductlander.Game;

/// <summary>Everything that the game shows and that is not part of a level's own templet, by subject.</summary>
public interface IAssetServices
{
    ProgressMapAssetService ProgressMap { get; }
    GalleryAssetService Gallery { get; }
    LevelAssetService Level { get; }
    PipeAssetService Pipe { get; }
    GasAssetService Gas { get; }
    CharacterAssetService Character { get; }
    HoseAssetService Hose { get; }

    /// <summary>Unloads the pooled templets.</summary>
    void Clean();
}

/// <summary>The asset services. They are given no pool, since the engine keeps what it has loaded.</summary>
public sealed class AssetServices : IAssetServices
{
    private readonly TempletPool pool = new();

    public ProgressMapAssetService ProgressMap { get; } = new();
    public GalleryAssetService Gallery { get; } = new();
    public LevelAssetService Level { get; } = new();
    public PipeAssetService Pipe { get; } = new();
    public GasAssetService Gas { get; } = new();
    public CharacterAssetService Character { get; } = new();
    public HoseAssetService Hose { get; } = new();

    public void Clean() => pool.UnloadAll();
}
