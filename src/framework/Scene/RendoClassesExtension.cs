namespace Ductlander.Framework;

/// <summary>Resets, copies and finds scene objects.</summary>
public static class RendoClassesExtension
{
    /// <summary>Stretches an interface object over its parent. Any other object is left alone.</summary>
    public static void FillParent(this Scenode node)
    {
        if (node.Get<UiRect>() is not { } rect)
            return;

        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        (rect.SizeDelta, rect.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
        node.LocalScale = Vector3.One;
    }

    public static void SafeDestroy(this Scenode? node) => node?.Destroy();

    public static void SafeDestroy(this Scenelet? component) => component?.Destroy();

    public static void LocalReset(this Scenode node, float z = 0) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (
            new Vector3(0, 0, z),
            Quaternion.Identity,
            Vector3.One
        );

    public static void GlobalReset(this Scenode node, float z = 0)
    {
        (node.Position, node.Rotation) = (new Vector3(0, 0, z), Quaternion.Identity);
        node.SetGlobalScale(Vector3.One);
    }

    public static void SetGlobalScale(this Scenode node, Vector3 scale)
    {
        var inherited = node.Parent?.LossyScale ?? Vector3.One;
        node.LocalScale = scale / new Vector3(NotZero(inherited.X), NotZero(inherited.Y), NotZero(inherited.Z));

        static float NotZero(float factor) => Maths.Approximately(factor, 0) ? float.Epsilon : factor;
    }

    /// <summary>The first active component of a type in the scene; failing that, the first inactive one.</summary>
    public static T? GetRootComponent<T>(this Scene scene)
        where T : class =>
        scene.FindAll<T>().FirstOrDefault() ?? scene.FindAll<T>(includeInactive: true).FirstOrDefault();

    /// <summary>Makes a copy of the resource at a path.</summary>
    public static T Instantiate<T>(string path, Scenode? parent = null)
        where T : class => Resources.Instantiate(Resources.Require<T>(path), parent);
}
