namespace Ductlander.Content;

/// <summary>The shadows of the plumbing, which all fall away from the same light.</summary>
internal static class Shadows
{
    private static readonly RunLocal<Material> TubeShadow = new(() =>
        new Material { Shader = "tube-shadow", Color = Color.Hex(0x140a28, 0.62f) }
    );

    public static Vector3 Offset => new(0.15f, -0.19f, 0);

    /// <summary>Draws a ribbon as the shadow of a pipe or hose.</summary>
    public static void AddShadowOf(this DrawList list, Renderer tube, Mesh ribbon)
    {
        list.Use(TubeShadow.Value, null, tube.Node.LocalToWorld * Matrix4x4.CreateTranslation(Offset));
        list.AddMesh(ribbon);
    }
}

/// <summary>Draws a hose's shadow on whatever it hangs in front of.</summary>
internal sealed class HoseShadow : Renderer
{
    public required HoseMesh Hose { get; init; }

    protected override void Draw(DrawList list)
    {
        // The shadow is painted first, before the hose has followed its ends.
        Hose.Rebuild();
        list.AddShadowOf(Hose, Hose.Mesh!);
    }
}
