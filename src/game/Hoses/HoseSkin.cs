namespace Ductlander.Game;

/// <summary>Dresses the hose on or under its object in the skin that the player has chosen.</summary>
public sealed class HoseSkin : GameScenelet
{
    public void SetSkin(HoseSkinType skinType) =>
        Node.RequireInChildren<Renderer>().SharedMaterial = Hub.AssetServices.Hose.LoadSkinMaterial(skinType);

    protected override void OnCreate() => SetSkin(Hub.SkinsService.Hose);
}
