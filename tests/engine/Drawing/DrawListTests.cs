/*
 * Checks the order in which sprites are painted and the conversion between screen and world
 * points. The constructor makes the one orthographic camera that both tests adjust, and AddSprite
 * gives each sprite a texture with its own name, so that a batch in the drawn picture can be
 * traced back to its sprite.
 */
namespace Rendo.Tests;

public sealed class DrawListTests : HeadlessTest
{
    private readonly Camera camera;

    public DrawListTests() => camera = Scenode.Create("camera").Add(new Camera { OrthographicSize = 9.6f });

    /// <summary>
    /// The sprites are added roughly in the reverse of the expected order, so that order of
    /// creation can't pass the test. "higher order" lies farthest away at z 9 and is still painted
    /// after "near", because sorting order outranks distance. "unseen" is on a layer that neither
    /// camera's mask includes.
    /// </summary>
    [Fact]
    public void Painting_goes_by_camera_then_layer_then_order_then_far_to_near()
    {
        camera.CullingMask = Layers.Mask(Layers.Default);
        Scenode.Create("late").Add(new Camera { Depth = 1, CullingMask = Layers.Mask(Layers.LateGeometry) });
        AddSprite("late camera").Node.Layer = Layers.LateGeometry;
        AddSprite("upper layer").SortingLayerName = SortingLayers.Ui;
        AddSprite("higher order", z: 9).SortingOrder = 1;
        AddSprite("near", z: -1);
        AddSprite("far", z: 1);
        AddSprite("unseen").Node.Layer = Layers.Ui;

        var picture = Host.Draw();

        Assert.Equal(
            ["far", "near", "higher order", "upper layer", "late camera"],
            picture.Batches.ToArray().Select(batch => batch.Texture!.Name)
        );
        Assert.Equal(0, Host.MeasureAllocations());
    }

    [Fact]
    public void A_camera_maps_its_viewport_to_the_world_and_back()
    {
        camera.Node.Position = new Vector3(1, 2, -10);
        camera.Viewport = new Rect(0, 0.25f, 1, 0.5f);

        // On a screen of 1080 by 1920 this is the middle of the viewport's top edge, 0.75 × 1920 =
        // 1440. In the world that is the camera's height plus its orthographic size, 2 + 9.6 =
        // 11.6.
        var top = camera.ScreenToWorldPoint(new Vector3(540, 1440, 10));

        Assert.Equal(0, Vector3.Distance(new(1, 11.6f, 0), top), tolerance: 1e-4f);
        Assert.Equal(0, Vector3.Distance(new(540, 1440, 10), camera.WorldToScreenPoint(top)), tolerance: 1e-2f);
    }

    private static SpriteRenderer AddSprite(string name, float z = 0)
    {
        var texture = Texture.Blank(1, 1);
        texture.Name = name;
        var node = Scenode.Create(name);
        node.Position = new Vector3(0, 0, z);
        return node.Add(
            new SpriteRenderer
            {
                Sprite = new Sprite { Texture = texture, Size = Vector2.One },
            }
        );
    }
}
