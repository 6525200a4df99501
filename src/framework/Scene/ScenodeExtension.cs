using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Ductlander.Framework;

/// <summary>Searches through a tree of scene objects, inactive ones included, and changes to a whole tree.</summary>
public static class ScenodeExtension
{
    /// <summary>
    /// The cached component; failing that the object's own, which is added if it has none, and is cached.
    /// </summary>
    public static T GetRequiredComponent<T>(this Scenode node, [NotNull] ref T? component)
        where T : Scenelet, new() => component = component.IsAlive() ? component : node.GetOrAdd<T>();

    public static T? FindComponentInChildren<T>(this Scenode? node)
        where T : class => node?.GetInChildren<T>(includeInactive: true);

    /// <summary>Appends the first such component of every object of the tree, parents first.</summary>
    public static void FindComponentsInChildren<T>(this Scenode node, List<T> found)
        where T : class => found.AddRange(node.Tree().Select(part => part.Get<T>()).OfType<T>());

    public static T? FindComponentInParent<T>(this Scenode? node)
        where T : class => node?.GetInParent<T>();

    /// <summary>The component of the nearest active object above this one that has one.</summary>
    public static Scenelet? GetComponentOnlyInParent(this Scenode node, Type type)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.ActiveInHierarchy && above.Scenelets.FirstOrDefault(type.IsInstanceOfType) is { } found)
                return found;
        }

        return null;
    }

    /// <inheritdoc cref="GetComponentOnlyInParent(Scenode, Type)"/>
    public static T? GetComponentOnlyInParent<T>(this Scenode node)
        where T : class => node.GetComponentOnlyInParent(typeof(T)) as T;

    public static void SetLayerRecursively(this Scenode? node, int layer) =>
        node?.Tree().ForEach(part => part.Layer = layer);

    /// <summary>
    /// Moves every renderer and canvas of the tree to a sorting layer and, if one is given, to an order.
    /// </summary>
    public static void SetSortingLayerRecursively(this Scenode node, string layerName, int? order = null)
    {
        foreach (var renderer in node.GetAllInChildren<Renderer>(includeInactive: true))
            (renderer.SortingLayerName, renderer.SortingOrder) = (layerName, order ?? renderer.SortingOrder);
    }

    /// <summary>
    /// Draws the meshes of a tree, a templet's too, at another place. To be called while a renderer draws.
    /// </summary>
    public static void Render(
        this Scenode node,
        DrawList list,
        Vector3 position,
        Quaternion rotation,
        Vector3? scale = null
    )
    {
        foreach (var part in node.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (part.Mesh is not { } mesh)
                continue;

            var pose =
                Matrix4x4.CreateScale((scale ?? Vector3.One) * part.Node.LossyScale)
                * Matrix4x4.CreateFromQuaternion(rotation * part.Node.Rotation);
            pose.Translation = position + part.Node.Position - node.Position;
            list.Use(part.SharedMaterial, null, pose);
            list.AddTriangles(CollectionsMarshal.AsSpan(mesh.Vertices), CollectionsMarshal.AsSpan(mesh.Triangles));
        }
    }
}
