namespace Ductlander.Game;

/// <summary>
/// Gives the hero the skin that the player has chosen, which carries his looks, animator and effects.
/// </summary>
public sealed class HeroSkin : GameScenelet
{
    /// <summary>The skin that he put on when he came to life.</summary>
    public HeroSkinType Worn { get; private set; }

    protected override void OnCreate()
    {
        Worn = Hub.SkinsService.Hero;
        var skin = Hub.AssetServices.Character.InstantiateHeroSkin(Worn, Node);
        skin.Add<HeroAnimations>();
        skin.Add<HeroVfx>();
    }
}
