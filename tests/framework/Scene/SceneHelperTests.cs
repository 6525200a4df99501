/*
 * Tests helpers that work on scene objects and materials: searching parents, resetting a pose,
 * sizing a collider, choosing a texture slot and drawing a templet. xUnit builds a new instance of
 * the class for each test case, so the root made in the constructor is not shared between cases.
 * The tests hang their objects under that root or build them loose.
 */
namespace Ductlander.Framework.Tests;

public sealed class SceneHelperTests : HeadlessTest
{
    private readonly Scenode root;

    public SceneHelperTests() => root = Scenode.Create("Root");

    [Fact]
    public void The_search_above_passes_over_the_object_itself_and_inactive_parents()
    {
        var middle = root.AddChild("Middle");
        var leaf = middle.AddChild("Leaf");
        // Leaf and middle get a collider too, so root is found only if the search skips both leaf
        // itself and the inactive middle.
        root.Tree().ForEach(node => node.Add<BoxCollider>());
        middle.Active = false;

        Assert.Same(root, leaf.GetComponentOnlyInParent<Collider>()?.Node);
    }

    [Fact]
    public void A_global_reset_undoes_the_pose_of_the_parents()
    {
        (root.Position, root.LocalScale, root.Rotation) = (Vector3.One, new Vector3(2, 4, 8), Rotations.Roll(90));
        var child = root.AddChild("Child");

        child.GlobalReset(z: 3);

        // The parent's offset, its uneven scale and its quarter turn must all be cancelled for the
        // child to stand at z = 3 with a scale of one.
        Assert.True(child.Position.CompareTo(new Vector3(0, 0, 3), 1e-4f));
        Assert.Equal(Vector3.One, child.LossyScale);
    }

    [Fact]
    public void A_collider_follows_a_rectangle_that_fills_its_parent()
    {
        var panel = root.AddChild("Panel", UiRect.Sized(new Vector2(200, 100)));
        var child = panel.AddChild("Child", UiRect.At(Anchors.TopLeft, Vector2.One, Vector2.One));
        var collider = child.Add<BoxCollider>();
        child.Add<Box2dColliderScaler>();

        child.FillParent();
        // The scaler needs a frame to carry the new rectangle over to the collider.
        Host.Step();

        Assert.Equal(new Vector2(200, 100), collider.Size.XY());
        Assert.Equal(panel.Position, child.TransformPoint(collider.Center));
    }

    [Theory]
    [InlineData("_Lightmap", "_AO", "_Lightmap")]
    [InlineData("_AO", "_Bump", "_AO")]
    [InlineData(null, "_Bump")]
    public void Baked_light_goes_into_the_lightmap_or_else_the_occlusion(string? expected, params string[] samplers)
    {
        var (material, light) = (new Material(), Texture.Blank(1, 1));
        // The key alone marks a slot as present; its texture may be null.
        foreach (var name in samplers)
            material.Textures[name] = null;

        material.SetLightmapTexture(light);

        // Where no slot took the light, SingleOrDefault returns an empty pair, whose key is null
        // as the third case expects.
        Assert.Equal(expected, material.Textures.SingleOrDefault(entry => entry.Value == light).Key);
        Assert.Equal(expected is null ? null : light, material.Copy().GetLightmapTexture());
    }

    [Fact]
    public void The_meshes_of_a_templet_are_drawn_at_another_place()
    {
        var mesh = new Mesh
        {
            Vertices = { new Vertex(Vector3.UnitX, Vector2.Zero, Color.White) },
            Triangles = { 0, 0, 0 },
        };
        var templet = new Scenode("Templet") { Position = Vector3.One };
        templet.AddChild("Part", Vector3.UnitY).Add(new MeshRenderer { Mesh = mesh });
        var list = Host.Draw();

        templet.Render(list, new Vector3(10, 0, 0), Quaternion.Identity, new Vector3(2));

        // X is 10 + 2 × 1 = 12. Y is the part's offset of 1, which the scale leaves alone, and the
        // templet's own position of (1, 1, 1) adds nothing.
        Assert.Equal(new Vector3(12, 1, 0), list.Vertices[0].Position);
    }
}
