namespace Ductlander.Content;

/// <summary>
/// Hangs the pictures of one room's sheet on its wall, each over those before it. What is hung or stood is a
/// <see cref="Furnishing"/>, which a level's plumbing must not cover; what is only placed frames the room.
/// </summary>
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

    /// <summary>Hangs a part on the wall, where the level's plumbing may not cover it.</summary>
    public Scenode Hang(string part, float x, float y, float scale = 1) =>
        Place(part, x, y, scale).Add(new Furnishing()).Node;

    /// <summary>Stands a part on the floor, where the level's plumbing may not cover it.</summary>
    public Scenode Stand(string part, float x, float scale = 1) =>
        Place(part, x, LevelFile.FloorHeight, scale).Add(new Furnishing { Standing = true }).Node;

    /// <summary>Hangs a part on the right and its mirror image on the left.</summary>
    public Scenode[] HangPair(string part, float x, float y, float scale = 1) =>
        Mirrored(Hang(part, x, y, scale), Hang(part, -x, y, scale));

    /// <summary>Stands a part on the right and its mirror image on the left.</summary>
    public Scenode[] StandPair(string part, float x, float scale = 1) =>
        Mirrored(Stand(part, x, scale), Stand(part, -x, scale));

    /// <summary>Places a part that is stretched upwards, or for a negative length downwards, from its pivot.</summary>
    public Scenode Stretch(string part, float x, float y, float length)
    {
        var node = Place(part, x, y);
        node.LocalScale = new Vector3(1, -length / node.Require<SpriteRenderer>().Sprite!.Bounds.Height, 1);
        return node;
    }

    /// <summary>Adds a part to one that has been placed, where it moves with it.</summary>
    public Scenode Inside(Scenode piece, string part, float x, float y) => Picture(piece, sheet + part, x, y, 1);

    public Scenode Glow(float x, float y, float size, Color color) => Glow(room, x, y, size, color);

    public void Torch(float x, float y)
    {
        var torch = Group("torch", x, y, standing: false);

        // Each flame has its own pace, or they would all dance in step.
        var beat = 0.9f + Maths.Repeat(x * 0.37f + y * 0.11f, 0.35f);
        Loop(Glow(torch, 0, 0.3f, 3.2f, Firelight), Clip(beat * 2).Scale("", (0, 1), (beat, 1.08f), (beat * 2, 1)));
        Loop(
            Picture(torch, LightSheet + "flame", 0, 0, TorchScale),
            Clip(beat)
                .Stretch("", (0, 1, 1), (beat * 0.3f, 0.92f, 1.14f), (beat * 0.65f, 1.05f, 0.92f), (beat, 1, 1))
                .Turn("", (0, -4), (beat * 0.45f, 5), (beat, -4))
        );
        Picture(torch, LightSheet + "torch", 0, 0, TorchScale);
    }

    /// <summary>
    /// Hangs a part from a thread that runs up out of sight, on which it lets itself down and climbs back again.
    /// </summary>
    public void Dangle(string part, float x, float y, float drop, float period)
    {
        var body = Picture(Group(part, x, y, standing: false, drop), sheet + part, 0, 0, 1);
        var thread = Picture(body, sheet + "thread", 0, 0, 1);
        thread.LocalScale = new Vector3(1, -Masonry.Reach / thread.Require<SpriteRenderer>().Sprite!.Bounds.Height, 1);
        Loop(
            body,
            Clip(period)
                .Move("", (0, 0, 0), (period / 3, 0, -drop), (period * 0.61f, 0, -drop * 0.875f), (period, 0, 0))
        );
    }

    /// <summary>Stands a part on the floor in a pool of its own light.</summary>
    public void Glowing(string part, float x, float scale, float glowHeight, float glowSize, Color color)
    {
        var piece = Group(part, x, LevelFile.FloorHeight, standing: true);
        Glow(piece, 0, glowHeight, glowSize, color);
        Picture(piece, sheet + part, 0, 0, scale);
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

    private static Scenode[] Mirrored(Scenode right, Scenode left)
    {
        left.LocalScale *= new Vector3(-1, 1, 1);
        return [right, left];
    }

    // A piece of several parts, placed inside it. Their animations move them and not it, so that it can still be moved.
    private Scenode Group(string name, float x, float y, bool standing, float drop = 0) =>
        room.AddChild(name, new Vector3(x, y, 0)).Add(new Furnishing { Standing = standing, Drop = drop }).Node;

    private static Scenode Glow(Scenode parent, float x, float y, float size, Color color)
    {
        var glow = Picture(parent, LightSheet + "glow", x, y, size);
        glow.Require<SpriteRenderer>().Color = color;
        return glow;
    }

    private static Scenode Picture(Scenode parent, string path, float x, float y, float scale)
    {
        var node = parent.AddChild(Path.GetFileName(path), new Vector3(x, y, 0));
        node.LocalScale = new Vector3(scale);
        node.Add(new SpriteRenderer { Sprite = Resources.Require<Sprite>(path), SortingOrder = PaintOrder.Room + 1 });
        return node;
    }
}
