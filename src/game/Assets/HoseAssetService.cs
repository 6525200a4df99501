namespace Ductlander.Game;

/// <summary>The skins of hoses.</summary>
public sealed class HoseAssetService : AssetServiceBase
{
    public Material LoadSkinMaterial(HoseSkinType skin) =>
        Resources.Require<Material>(ResourcePaths.HoseMaterial(skin));

    /// <summary>The hose that shows off a skin which has just been won.</summary>
    public Scenode InstantiateItemUnlockObject(HoseSkinType skin, Scenode? parent)
    {
        var hose = Instantiate(ResourcePaths.HoseUnlockObject, parent);
        hose.RequireInChildren<HoseSkin>().SetSkin(skin);
        return hose;
    }
}
