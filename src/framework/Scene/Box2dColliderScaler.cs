namespace Ductlander.Framework;

/// <summary>
/// Keeps a box collider the size of an interface rectangle. Both are by default those of its own object.
/// </summary>
public sealed class Box2dColliderScaler : Scenelet
{
    public UiRect? RootTransform { get; set; }

    public BoxCollider? RootCollider { get; set; }

    protected override void OnCreate()
    {
        RootTransform ??= Node.Get<UiRect>();
        RootCollider ??= Node.Get<BoxCollider>();
    }

    protected override void LateUpdate()
    {
        if (!RootTransform.IsAlive() || !RootCollider.IsAlive())
            return;

        var area = RootTransform.Area;
        RootCollider.Size = area.Size.WithZ(RootCollider.Size.Z);
        RootCollider.Center = area.Center.WithZ();
    }
}
