namespace Ductlander.Content;

/// <summary>
/// The looks of a level's plumbing, which the loader hangs on the objects that carry the gas. A connector's object
/// looks out of its opening with its top towards the player; everything else is flat in the plane of the screen.
/// </summary>
public static class PlumbingTemplets
{
    /// <summary>The id of the one pipe skin, which fits any spline.</summary>
    public const string PipeId = "Glass";

    public static void Register(ResourceTable table)
    {
        table.Add(ResourcePaths.PipeSkin(PipeId, PipeSkinType.Blue), PipeSkin);
        table.Add(ResourcePaths.Connector(ConnectorSkinType.Yellow), () => Fittings.Socket(new Scenode("Socket")));
        table.Add(
            ResourcePaths.ConnectorDeactivated(ConnectorSkinType.Yellow),
            () => Fittings.Flange(new Scenode("Flange"))
        );
        table.Add(ResourcePaths.HoseUnlockObject, PrizeHose);
        foreach (var skin in Enum.GetValues<HoseSkinType>().Except([HoseSkinType.None]))
            table.Add(ResourcePaths.HoseMaterial(skin), () => PlumbingMaterials.Hose(skin));
    }

    /// <summary>A tank around the parent's origin, with its outlet 1.9 below.</summary>
    public static void Tank(Scenode parent, GasType gas) => TankLook.AddTo(parent, gas);

    /// <summary>A bell jar whose floor is the parent's origin.</summary>
    public static void Cage(Scenode parent)
    {
        // Behind the ground, which hides it where the cage stands on it.
        parent.AddPicture("Cage/Corbel", PaintOrder.Ground - 1);
        parent.AddPicture("Cage/Back", PaintOrder.CageBack);
        parent.AddPicture("Cage/Glass", PaintOrder.CageGlass);
        parent.AddPicture("Cage/Base", PaintOrder.CageGlass + 2);

        // Behind the princess, so that her face is not dyed.
        var haze = parent.AddPicture("Cage/Haze", PaintOrder.CageBack + 1);
        haze.Color = Color.Clear;
        haze.Node.Add(new CageHaze { Haze = haze });
    }

    public static void CageOpening(Scenode connector) => Fittings.Port(connector.AddFlatChild("Port"));

    /// <summary>A hub over the point where pipes branch.</summary>
    public static void Fork(Scenode parent) => parent.AddPicture("Fittings/Hub", PaintOrder.Fitting + 1);

    /// <summary>A steel mouth on the parent's origin that opens along +y.</summary>
    public static void Spout(Scenode parent) => Fittings.Spout(parent);

    /// <summary>A hose in the player's skin between two connectors, with a collar on each.</summary>
    public static void Hose(Scenode root, Scenode fixedEnd, Scenode freeEnd)
    {
        var mesh = AddHose(root, fixedEnd, freeEnd);
        mesh.Node.Add<UaHoseColor>();
        mesh.Node.AddChild("Shadow").Add(new HoseShadow { Hose = mesh, SortingOrder = PaintOrder.Socket - 2 });
    }

    /// <summary>The tutorial's hand, with its fingertip on the parent's origin.</summary>
    public static SpriteRenderer TutorialHand(Scenode parent) => parent.AddPicture("Hand", PaintOrder.Hand);

    private static GlassPipe PipeSkin() =>
        new Scenode("GlassPipe").Add(
            new GlassPipe { SharedMaterial = PlumbingMaterials.Glass(), SortingOrder = PaintOrder.Pipe }
        );

    private static HoseMesh AddHose(Scenode root, Scenode fixedEnd, Scenode freeEnd)
    {
        var mesh = root.AddChild("Mesh")
            .Add(
                new HoseMesh
                {
                    From = fixedEnd,
                    To = freeEnd,
                    SortingOrder = PaintOrder.Hose,
                }
            );
        mesh.Node.Add(new TorvoHoseEnabler());
        mesh.Node.Add(new HoseSkin());
        Fittings.Clamp(fixedEnd.AddFlatChild("Clamp"));
        Fittings.Nozzle(freeEnd.AddFlatChild("Nozzle"));
        return mesh;
    }

    /// <summary>
    /// A hose that rears up from its foot on the origin, as tall as a character, and sways like a charmed snake.
    /// </summary>
    private static Scenode PrizeHose()
    {
        var root = new Scenode("NewItemUnlock_Hose");
        var neck = root.AddChild("Neck", new Vector3(0, 2.2f, 0));
        neck.Play(
            new AnimationClip(2.6f, loops: true)
                .Turn("", (0, -32), (1.3f, 32), (2.6f, -32))
                .Move("", (0, -0.16f, 0), (1.3f, 0.16f, 0), (2.6f, -0.16f, 0))
        );

        var foot = AddEnd(root, "Foot", Vector2.Zero, outward: -Vector2.UnitY);
        var head = AddEnd(neck, "Head", new Vector2(0, 0.95f), outward: Vector2.UnitY);
        AddHose(root, foot, head).FlexCycles = 13;
        return root;

        static Scenode AddEnd(Scenode parent, string name, Vector2 position, Vector2 outward)
        {
            var end = parent.AddChild(name, position.WithZ());
            end.LocalRotation = Rotations.Look(outward.WithZ(), Vectors.Back);
            return end;
        }
    }
}
