namespace Ductlander.Content;

/// <summary>What is seen only while a recording override is on.</summary>
public static class RecordingTemplets
{
    // Wide enough for any window, wherever the camera goes.
    private const float PlateSize = 200;
    private const float CrossSize = 120;

    public static void Register(ResourceTable table) => table.Add(ResourcePaths.UaCross, Cross);

    /// <summary>Adds the plate that covers a room's wall for chroma keying.</summary>
    public static void ChromaKeyPlate(Scenode room)
    {
        var white = Texture.Blank(1, 1);
        Array.Fill(white.Pixels!, byte.MaxValue);
        var sprite = new Sprite
        {
            Texture = white,
            Size = new Vector2(PlateSize),
            UnitsPerWorldUnit = 1,
        };

        var plate = room.AddChild("ChromaKey");
        plate.Add(
            new SpriteRenderer
            {
                Sprite = sprite,
                SortingOrder = PaintOrder.Ground - 1,
                Enabled = false,
            }
        );
        plate.Add<UaBackgroundColor>();
    }

    private static Scenode Cross()
    {
        var cross = Theme.NewTemplet("Ua_cross", Theme.Square(CrossSize));
        return cross.Add(new Image { Sprite = Theme.Art("Icons/Close"), RaycastTarget = false }).Node;
    }
}
