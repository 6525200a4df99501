namespace Ductlander.Meta;

/// <summary>A picture of the hero as the player has dressed him, whichever skin that is when it is shown.</summary>
public sealed class WornHeroPicture : GameScenelet
{
    public required Image Picture { get; init; }

    /// <summary>One for each skin.</summary>
    public required IReadOnlyDictionary<HeroSkinType, Sprite> Sprites { get; init; }

    protected override void OnEnable() => Picture.Sprite = Sprites[Hub.SkinsService.Hero];
}
