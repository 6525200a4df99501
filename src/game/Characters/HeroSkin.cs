namespace Ductlander.Game;

/// <summary>
/// Gives the hero the skin that the player has chosen, which carries his looks, animator and effects.
/// </summary>
public sealed class HeroSkin : GameScenelet
{
    protected override void OnCreate()
    {
        var skin = Hub.AssetServices.Character.InstantiateHeroSkin(Hub.SkinsService.Hero, Node);
        skin.Add<HeroAnimations>();
        skin.Add<HeroVfx>();
    }
}
