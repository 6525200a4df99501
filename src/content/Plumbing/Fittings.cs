namespace Ductlander.Content;

/// <summary>
/// The metal on the ends of tubes. Each fitting is a stack of turned rings, built flat: its mouth lies on the origin
/// and opens along +y.
/// </summary>
internal static class Fittings
{
    private const float EdgeRoom = 0.04f;

    /// <summary>Where a hose can be plugged in.</summary>
    public static Scenode Socket(Scenode node)
    {
        const int order = PaintOrder.Socket;
        AddRings(
            node,
            PlumbingMaterials.Brass,
            order,
            new(0.43f, -0.66f, -0.4f),
            new(0.49f, -0.52f, -0.1f),
            new(0.56f, -0.26f, 0.03f)
        );
        node.Add(
            new OpenMouth
            {
                Hole = node.AddPicture("Fittings/BrassMouth", order + 1),
                Glow = node.AddGlow(Color.Hex(0xff9f1c), 2.5f),
            }
        );
        return node;
    }

    /// <summary>One half of a joint that stays shut.</summary>
    public static Scenode Flange(Scenode node)
    {
        AddRings(node, PlumbingMaterials.Steel, PaintOrder.Fitting, new Ring(0.5f, -0.28f, 0.03f));
        return node;
    }

    /// <summary>An open end that takes no hose.</summary>
    public static void Spout(Scenode node)
    {
        const int order = PaintOrder.Socket;
        AddRings(node, PlumbingMaterials.Steel, order, new(0.43f, -0.56f, -0.2f), new(0.53f, -0.4f, 0.02f));
        node.AddPicture("Fittings/Rivets", order + 1, raised: -0.245f);
        node.AddPicture("Fittings/SteelMouth", order + 1);
    }

    /// <summary>The way into the cage, from the glass to the mouth.</summary>
    public static void Port(Scenode node)
    {
        AddRings(node, PlumbingMaterials.Steel, PaintOrder.CageGlass + 1, new Ring(0.5f, -0.5f, 0.03f));

        // Over the foot of a socket, where the opening is one.
        AddRings(
            node.AddChild("Boss"),
            PlumbingMaterials.Steel,
            PaintOrder.Socket + 2,
            new Ring(0.62f, -0.68f, -0.36f)
        );
    }

    /// <summary>What holds a hose's fixed end.</summary>
    public static void Clamp(Scenode node)
    {
        AddRings(node, PlumbingMaterials.Steel, PaintOrder.Collar, new Ring(0.5f, -0.44f, 0.03f));
        node.AddPicture("Fittings/Rivets", PaintOrder.Collar + 1, raised: -0.21f);
    }

    /// <summary>The end of a hose that the player grabs.</summary>
    public static void Nozzle(Scenode node)
    {
        const int order = PaintOrder.Collar + 2;
        AddRings(
            node,
            PlumbingMaterials.Brass,
            order,
            new(0.45f, -0.7f, -0.4f),
            new(0.5f, -0.24f, 0.03f),
            new(0.57f, -0.56f, -0.14f)
        );
        node.AddPicture("Fittings/Knurl", order + 1, raised: -0.35f);

        var hole = node.AddPicture("Fittings/BrassMouth", order + 1);
        hole.Node.LocalScale = new Vector3(0.88f);
        node.Add(new OpenMouth { Hole = hole, Glow = node.AddGlow(Color.Hex(0xff9f1c), 2.2f) });
    }

    /// <summary>Adds a child that is flat for a fitting, under an object that looks out of its opening.</summary>
    public static Scenode AddFlatChild(this Scenode connector, string name)
    {
        var flat = connector.AddChild(name);
        flat.LocalRotation = Rotations.Look(-Vector3.UnitY, Vector3.UnitZ);
        return flat;
    }

    /// <summary>Later rings are painted over earlier ones.</summary>
    private static void AddRings(Scenode node, Material metal, int order, params ReadOnlySpan<Ring> rings)
    {
        var mesh = new Mesh();
        foreach (var ring in rings)
        {
            foreach (var quarter in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)])
                AddQuarter(mesh, ring, quarter);
        }

        node.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                SharedMaterial = metal,
                SortingOrder = order,
            }
        );
    }

    // Within a quarter, the distances to the nearest side and end change evenly, and the shader draws from those.
    private static void AddQuarter(Mesh mesh, Ring ring, Vector2 quarter)
    {
        var half = new Vector2(ring.Radius, (ring.Top - ring.Bottom) / 2);
        var centre = new Vector2(0, ring.Bottom + half.Y);
        var first = mesh.Vertices.Count;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        {
            var offset = corner * (half + new Vector2(EdgeRoom));

            // Even on the axis a normal leans a little to its side, so that the shader can tell which way is across.
            var normal = new Vector3(quarter.X * MathF.Max(corner.X, 0.01f), 0, corner.X - 1);
            mesh.Vertices.Add(new Vertex((centre + offset * quarter).WithZ(), offset - half, Color.White, normal));
        }

        mesh.AddQuad(first, first + 1, first + 2, first + 3);
    }

    private readonly record struct Ring(float Radius, float Bottom, float Top);
}
