namespace Ductlander.Meta;

/// <summary>A skin's model inside a wrapper that sits at its middle.</summary>
/// <param name="WrapperBottomLocalPosition">The model's bottom, seen from the wrapper.</param>
public sealed record ItemUnlockObject(Scenode WrapperGo, Vector3 WrapperBottomLocalPosition, Scenode UnderlyingGo);

/// <summary>Makes the models that the new-item popup shows.</summary>
public sealed class ItemUnlockObjectFactory(IAssetServices assets)
{
    public ItemUnlockObject Create(HeroSkinType skin) =>
        CreateMeshCenterWrapper(assets.Character.InstantiateHeroSkin(skin, parent: null));

    public ItemUnlockObject Create(HoseSkinType skin) =>
        CreateMeshCenterWrapper(assets.Hose.InstantiateItemUnlockObject(skin, parent: null));

    /// <summary>Wraps a model so that it can be placed and animated about its vertical middle.</summary>
    public static ItemUnlockObject CreateMeshCenterWrapper(Scenode source)
    {
        var box = BoundsOf(source);
        var wrapper = source.AddChild($"{source.Name}_mesh_center_wrapper", new Vector3(0, box.Center.Y, 0));
        wrapper.SetParent(null);
        source.SetParent(wrapper);
        return new ItemUnlockObject(wrapper, new Vector3(0, -box.Size.Y / 2, 0), source);
    }

    public static void DestroyComponentsImmediate<T>(Scenode root)
        where T : Scenelet
    {
        foreach (var component in root.GetAllInChildren<T>(includeInactive: true))
            component.DestroyImmediately();
    }

    // The box starts at the model's origin, so it always reaches down to its feet.
    private static Bounds BoundsOf(Scenode source)
    {
        var box = default(Bounds);
        foreach (var renderer in source.GetAllInChildren<Renderer>())
        {
            if (renderer.LocalBounds is { } own)
                box = box.Including(InSource(renderer, own.Min)).Including(InSource(renderer, own.Max));
        }
        return box;

        Vector3 InSource(Renderer renderer, Vector3 point) =>
            source.InverseTransformPoint(renderer.Node.TransformPoint(point));
    }
}
