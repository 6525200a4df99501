namespace Ductlander.Game;

/// <summary>The skins of static pipes.</summary>
public enum PipeSkinType
{
    None,
    Blue,
}

/// <summary>Gives a static pipe its skin.</summary>
public sealed class PipeController : GameScenelet
{
    public const PipeSkinType SkinType = PipeSkinType.Blue;

    public required Scenode SkinRoot { get; init; }

    public required string PipeId { get; init; }

    protected override void OnCreate() => Hub.AssetServices.Pipe.InstantiatePipeSkin(PipeId, SkinType, SkinRoot);
}
