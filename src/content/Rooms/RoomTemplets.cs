/*
 * Registers three rooms, each as a background, a floor and a shelf under one path. Add ties a name
 * to its stonework and to a method that furnishes it; when the background is built, Room puts up
 * the wall and passes a Furnisher for that room's sheet to the method. The order of calls in the
 * furnishing methods matters, since each picture is painted over those before it. Hang, Stand,
 * Torch, Glowing and Dangle mark a piece that plumbing must not cover, while Place and Stretch
 * leave it unmarked.
 */
namespace Ductlander.Content;

/// <summary>
/// The three rooms that levels stand in, each with its floor and shelf. They are kept dim, with their furniture near
/// the walls' edges, so that nothing in them can be taken for a piece of the puzzle.
/// </summary>
public static class RoomTemplets
{
    private const float Ground = LevelFile.FloorHeight;

    // Just above the level's view: a tall window shows what the drapes and the webs hang from.
    private const float BeamHeight = 11.35f;

    private static readonly Masonry Bricks = new(Color.Hex(0x533a8c), Color.Hex(0x46307c), new(1.7f, 0.85f), 0.13f, 0);
    private static readonly Masonry Ashlar = new(Color.Hex(0x403c8a), Color.Hex(0x363279), new(2.4f, 1.3f), 0.05f, 0);
    private static readonly Masonry Rubble = new(Color.Hex(0x3e3a74), Color.Hex(0x312d61), new(1.3f, 0.9f), 0.3f, 1);

    public static void Register(ResourceTable table)
    {
        Add(table, "Purple", Bricks, FurnishKeep);
        Add(table, "Columns", Ashlar, FurnishHall);
        Add(table, "Spider", Rubble, FurnishCellar);
    }

    private static void FurnishKeep(Furnisher room)
    {
        room.Hang("window", 0, 5.9f);
        foreach (var banner in room.HangPair("banner", 5.1f, 3.4f))
            Furnisher.Sway(banner, degrees: 1, period: 5);
        room.Hang("shield", 0, -3.9f);
        room.Stand("barrels", -5.2f);
        // The eyes are a child of the mousehole and so move with it. They blink once in 4 seconds,
        // squeezed to a tenth of their height at 3.85.
        Furnisher.Loop(
            room.Inside(room.Stand("mousehole", 1.7f), "eyes", 0, 0.22f),
            Furnisher.Clip(4).Stretch("", (0, 1, 1), (3.7f, 1, 1), (3.85f, 1, 0.1f), (4, 1, 1))
        );

        // Only a wide window shows these.
        room.HangPair("shield", 10.8f, 1.6f, 1.3f);
        room.HangPair("banner", 16.4f, 3.4f);
        room.Stand("barrels", 13.6f);

        room.Torch(-5.6f, -3.7f);
        room.Torch(5.6f, -3.7f);
        room.Motes(Color.Hex(0xffd9a8, 0.35f));
    }

    private static void FurnishHall(Furnisher room)
    {
        const float capitalHeight = 8.2f;

        // Comes before the rose window, so that the light lies behind it.
        room.Glow(0, 5.6f, 6, Color.Hex(0x8f9cff, 0.2f));
        room.Hang("rose", 0, 5.6f);
        room.Hang("portrait", 0, -3.6f);
        room.StandPair("urn", 1.7f, 0.8f);
        foreach (var x in (float[])[-14.4f, -10.8f, -7.2f, -3.6f, 0, 3.6f, 7.2f, 10.8f, 14.4f])
            room.Place("swag", x, 11.2f, 0.9f);
        // The columns stand 10.8 apart, three times the spacing of the swags, so each falls midway
        // between two swags: 5.4 lies between 3.6 and 7.2. A new spacing for one needs a new one
        // for the other.
        foreach (var x in (float[])[-16.2f, -5.4f, 5.4f, 16.2f])
        {
            // The shaft goes first, so that plinth, capital and torch are painted over it. It runs
            // on far above the capital, out of view.
            room.Stretch("shaft", x, Ground, Masonry.Reach);
            room.Place("plinth", x, Ground);
            room.Place("capital", x, capitalHeight);
            room.Torch(x, -3.2f);
        }

        room.Motes(Color.Hex(0xcfd4ff, 0.35f));
    }

    private static void FurnishCellar(Furnisher room)
    {
        room.Hang("grate", 0, 6.6f);
        room.Hang("moss", -3.3f, 2.55f, 0.7f);
        room.Hang("moss", 4.2f, -1.05f, 0.8f);
        room.Hang("moss", -1.2f, -4.62f, 0.65f);
        Furnisher.Sway(room.Hang("chain", -5.3f, -2.4f), degrees: 2, period: 4);
        Furnisher.Sway(room.Hang("chain", 1.4f, -3.1f, 0.85f), degrees: 2, period: 3.3f);
        room.Place("web", -6.2f, 10.95f, 1.25f);
        // The same drawing serves three corners: unturned at the upper left, rolled by -90 at the
        // upper right and by 180 at the lower right.
        room.Place("web", 6.2f, 10.95f, 1.25f).LocalRotation = Rotations.Roll(-90);
        room.Place("web", 6.2f, Ground, 0.9f).LocalRotation = Rotations.Roll(180);
        foreach (var x in (float[])[-16.4f, -6.4f, 6.4f, 16.4f])
            room.Stretch("post", x, Ground, Masonry.Reach);
        // The beam is a post laid on its side. It starts at x = 80, and the quarter turn sends its
        // length of 160 leftwards to -80. Since Place sees x = 80, the whole beam gets the dim
        // light of the wall's far end.
        room.Stretch("post", Masonry.Reach, BeamHeight, 2 * Masonry.Reach).LocalRotation = Rotations.Roll(90);
        room.HangPair("grate", 11.4f, 6.6f);
        room.HangPair("chain", 10.2f, -1.5f);
        room.StandPair("crates", 13.4f);
        room.Stand("crates", -5.3f);
        foreach (var x in (float[])[-1.5f, 5.1f])
            room.Glowing("mushrooms", x, 0.9f, glowHeight: 0.5f, glowSize: 2.6f, Color.Hex(0x5fd0ff, 0.22f));

        // Sinks from 4.6 to 3 in the first 3 of its 9 seconds, then climbs back; the drop also
        // counts towards the space kept free of plumbing.
        room.Dangle("spider", 5.3f, 4.6f, drop: 1.6f, period: 9);
        room.Motes(Color.Hex(0x8fe6ff, 0.4f));
    }

    /// <summary>
    /// The floor and the shelf are found by the suffixes on the room's path. Sprites are looked up
    /// inside the factories, so nothing is read from the sheet while registering.
    /// </summary>
    private static void Add(ResourceTable table, string name, Masonry masonry, Action<Furnisher> furnish)
    {
        var path = $"Templets/Levels/Background/{name}/Levels_Background_{name}";
        var sheet = $"Textures/Rooms/Rooms_{name}/";
        table.Add(path, () => Room(name, masonry, sheet, furnish));
        table.Add(path + "_Floor", () => Floor(masonry, Resources.Require<Sprite>(sheet + "ledge")));
        table.Add(path + "_Shelf", () => Shelf(Resources.Require<Sprite>(sheet + "shelf")));
    }

    private static Scenode Room(string name, Masonry masonry, string sheet, Action<Furnisher> furnish)
    {
        var room = new Scenode(name);
        // The wall starts 0.1 below the floor's height, so that no gap opens between them.
        room.Add(masonry.Wall(Ground - 0.1f, Masonry.Reach, litHeight: -1, litSpan: 13)).SortingOrder = PaintOrder.Room;
        furnish(new Furnisher(room, sheet));
        return room;
    }

    /// <summary>
    /// The floor's surface is its own origin, and the stonework reaches down from there. It is
    /// brightest at the top and fades with depth: in the middle, 4 below, the light is down to
    /// about 0.64.
    /// </summary>
    private static Scenode Floor(Masonry masonry, Sprite ledge)
    {
        var shade = new Color(0.66f, 0.64f, 0.72f);
        var footing = masonry with { Stone = masonry.Stone * shade, Mortar = masonry.Mortar * shade };

        var floor = new Scenode("Floor");
        floor.Add(footing.Wall(-Masonry.Reach, 0, litHeight: 0, litSpan: 4)).SortingOrder = PaintOrder.Ground;
        floor
            .AddChild("Ledge")
            .Add(
                new MeshRenderer
                {
                    Mesh = Row(ledge),
                    SharedMaterial = new Material { MainTexture = ledge.Texture },
                    SortingOrder = PaintOrder.Ground,
                }
            );
        return floor;
    }

    /// <summary>A sprite repeated from one end of the wall to the other, and dimmed as the wall is.</summary>
    private static Mesh Row(Sprite tile)
    {
        var mesh = new Mesh();
        // The last tile may run past the wall's end: one 3 wide would stop at 82. The sprite's
        // width must be above zero, or the loop would not end.
        for (var x = -Masonry.Reach; x < Masonry.Reach; x += tile.Bounds.Width)
        {
            // The corners go round the tile from the lower left, the order in which AddQuad is
            // given them below.
            foreach (var corner in (Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
            {
                var point = tile.Bounds.PointAt(corner) + new Vector2(x, 0);
                // Scaling x by 0.7 lets the ledge stay lit further out than the wall: at x = 9 its
                // light is about 0.82, where the wall's is at most 0.64.
                mesh.Vertices.Add(new Vertex(point.WithZ(), tile.Uv.PointAt(corner), Masonry.Light(point.X * 0.7f, 0)));
            }

            var last = mesh.Vertices.Count - 1;
            mesh.AddQuad(last - 3, last - 2, last - 1, last);
        }

        return mesh;
    }

    private static Scenode Shelf(Sprite sprite) =>
        new Scenode("Shelf").Add(new SpriteRenderer { Sprite = sprite, SortingOrder = PaintOrder.Ground }).Node;
}
