namespace Ductlander.Content;

/// <summary>Draws the ribbon of a pipe or hose once more, as its shadow on the wall.</summary>
internal sealed class TubeShadow : Renderer
{
    /// <summary>Where shadows fall, away from the light, however their objects are turned.</summary>
    public static Vector3 Offset => new(0.15f, -0.19f, 0);

    public required MeshRenderer Tube { get; init; }

    public static void AddTo(MeshRenderer tube) =>
        tube
            .Node.AddChild("Shadow")
            .Add(
                new TubeShadow
                {
                    Tube = tube,
                    SharedMaterial = PlumbingMaterials.Shadow(),
                    SortingOrder = PaintOrder.PlumbingShadow,
                }
            );

    protected override void Draw(DrawList list)
    {
        // The shadow is painted first, before the hose has followed its ends.
        (Tube as HoseMesh)?.Rebuild();
        if (Tube.Mesh is not { } mesh)
            return;

        list.Use(SharedMaterial, null, Tube.Node.LocalToWorld * Matrix4x4.CreateTranslation(Offset));
        list.AddMesh(mesh);
    }
}
