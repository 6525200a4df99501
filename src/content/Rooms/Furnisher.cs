namespace Ductlander.Content;

/// <summary>Hangs the pictures of one room's sheet on its wall, each over those before it.</summary>
internal sealed class Furnisher(Scenode room, string sheet)
{
    private const string LightSheet = "Textures/Rooms/Rooms_Light/";

    // Any larger, a flame would draw the eye from the brass sockets.
    private const float TorchScale = 0.8f;

    private const float LitHalfWidth = 7.5f;

    private static readonly Color Firelight = Color.Hex(0xff9a5c, 0.3f);

    /// <summary>Places a part, which beside the level is as dim as the wall there.</summary>
    public Scenode Place(string part, float x, float y, float scale = 1)
    {
        var node = Picture(room, sheet + part, x, y, scale);
        if (MathF.Abs(x) > LitHalfWidth)
            node.Require<SpriteRenderer>().Color = Masonry.Light(x, 0);
        return node;
    }

    /// <summary>Places a part on the right and its mirror image on the left.</summary>
    public Scenode[] PlacePair(string part, float x, float y, float scale = 1)
    {
        Scenode[] pair = [Place(part, x, y, scale), Place(part, -x, y, scale)];
        pair[1].LocalScale *= new Vector3(-1, 1, 1);
        return pair;
    }

    /// <summary>Places a part that is stretched upwards, or for a negative length downwards, from its pivot.</summary>
    public Scenode Stretch(string part, float x, float y, float length)
    {
        var node = Place(part, x, y);
        node.LocalScale = new Vector3(1, -length / node.Require<SpriteRenderer>().Sprite!.Bounds.Height, 1);
        return node;
    }

    public Scenode Glow(float x, float y, float size, Color color)
    {
        var glow = Picture(room, LightSheet + "glow", x, y, size);
        glow.Require<SpriteRenderer>().Color = color;
        return glow;
    }

    public void Torch(float x, float y)
    {
        // Each flame has its own pace, or they would all dance in step.
        var beat = 0.9f + Maths.Repeat(x * 0.37f + y * 0.11f, 0.35f);
        Loop(Glow(x, y + 0.3f, 3.2f, Firelight), Clip(beat * 2).Scale("", (0, 1), (beat, 1.08f), (beat * 2, 1)));
        Loop(
            Picture(room, LightSheet + "flame", x, y, TorchScale),
            Clip(beat)
                .Stretch("", (0, 1, 1), (beat * 0.3f, 0.92f, 1.14f), (beat * 0.65f, 1.05f, 0.92f), (beat, 1, 1))
                .Turn("", (0, -4), (beat * 0.45f, 5), (beat, -4))
        );
        Picture(room, LightSheet + "torch", x, y, TorchScale);
    }

    /// <summary>Specks that drift through the whole room.</summary>
    public void Motes(Color color) =>
        room.AddChild("Motes")
            .Add(
                new ParticleSystem
                {
                    Sprites = [Resources.Require<Sprite>(LightSheet + "glow")],
                    Colors = [color],
                    Shape = EmitterShape.Box(12, 17),
                    Rate = 3,
                    Prewarm = true,
                    Lifetime = (5, 8),
                    Speed = (0.05f, 0.2f),
                    Size = (0.1f, 0.22f),
                    Sway = 0.25f,
                    SwayRate = 0.2f,
                    ColorOverLife = Gradient.Fade(0.3f, 0.6f),
                    SortingOrder = PaintOrder.Room + 2,
                }
            );

    /// <summary>Lets something that hangs swing a little about its pivot.</summary>
    public static void Sway(Scenode node, float degrees, float period) =>
        Loop(node, Clip(period).Turn("", (0, -degrees), (period / 2, degrees), (period, -degrees)));

    public static AnimationClip Clip(float length) => new(length, loops: true);

    public static void Loop(Scenode node, AnimationClip clip) =>
        node.Add(new Animator { Controller = new AnimatorController().State("Loop", clip) });

    private static Scenode Picture(Scenode parent, string path, float x, float y, float scale)
    {
        var node = parent.AddChild(Path.GetFileName(path), new Vector3(x, y, 0));
        node.LocalScale = new Vector3(scale);
        node.Add(new SpriteRenderer { Sprite = Resources.Require<Sprite>(path), SortingOrder = PaintOrder.Room + 1 });
        return node;
    }
}
