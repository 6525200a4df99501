using Ductlander.Game;
using Ductlander.Meta;

namespace Ductlander.Content;

/// <summary>The blob that poison leaves of a character: it plops down and wobbles there.</summary>
internal static class JellyTemplet
{
    private const string Sheet = "Jelly";
    private const string GearSheet = "JellyGear";

    // The hero's hat comes down over the top of his jelly, so its face sits lower, as the lose picture draws it.
    private static readonly Vector3 EyesUnderTheHat = new(0, -0.08f, 0);
    private static readonly Vector3 MouthUnderTheHat = new(0, -0.1f, 0);

    public static Scenode Build() => Build(out _);

    /// <summary>
    /// The hero's, which keeps the gear of his skin where the lose picture shows it: his weapon dropped behind him,
    /// a shield at his side, and his hat knocked askew on top, where it wobbles with him.
    /// </summary>
    public static Scenode Build(HeroSkinType skin)
    {
        var root = Build(out var body);
        body.Find("eyes")!.LocalPosition += EyesUnderTheHat;
        body.Find("mouth")!.LocalPosition += MouthUnderTheHat;

        var armour = Resources.Require<Scenode>(ResourcePaths.HeroSkin(skin)).Require<UaHeroArmourColor>().Material;
        AddPart(root, GearSheet, $"{skin}-weapon", order: 1);
        if (new CharacterArt(GearSheet).Part($"{skin}-shield") is not null)
            AddPart(root, GearSheet, $"{skin}-shield", order: 5).Require<SpriteRenderer>().SharedMaterial = armour;
        AddPart(body, GearSheet, $"{skin}-hat", order: 5).Require<SpriteRenderer>().SharedMaterial = armour;
        root.Add(new UaHeroArmourColor { Material = armour });
        return root;
    }

    /// <summary>
    /// The princess's, which keeps her hair, in the material given, and her crown where the lose picture shows them:
    /// her mane behind her, her fringe and her crown on top, and her face lower under the fringe, with a tear.
    /// </summary>
    public static Scenode Build(Material hair)
    {
        var root = Build(out var body, face: (GearSheet, "Princess-"));
        AddPart(body, GearSheet, "Princess-mane", order: 1).Require<SpriteRenderer>().SharedMaterial = hair;
        AddPart(body, GearSheet, "Princess-hat", order: 5).Require<SpriteRenderer>().SharedMaterial = hair;
        AddPart(body, GearSheet, "Princess-crown", order: 6);
        AddPart(body, GearSheet, "Princess-tear", order: 5);
        root.Add(new UaPrincessHairColor { Material = hair });
        return root;
    }

    /// <param name="face">The sheet of the eyes and the mouth, and what their names begin with there.</param>
    private static Scenode Build(out Scenode body, (string Sheet, string Prefix)? face = null)
    {
        var (faceSheet, prefix) = face ?? (Sheet, "");
        var root = new Scenode("Jelly");
        Rig.AddShadow(root.AddChild("Shadow"), width: 2.4f);
        AddPart(root, Sheet, "puddle", order: 2);
        body = AddPart(root, Sheet, "body", order: 3);
        AddPart(body, faceSheet, $"{prefix}eyes", order: 4, name: "eyes")
            .Add(new Animator { Controller = Rig.Blinking(period: 2.6f) });
        AddPart(body, faceSheet, $"{prefix}mouth", order: 4, name: "mouth");

        var plop = new AnimationClip(1.3f)
            .Stretch("body", (0, 0.6f, 1.7f), (0.2f, 1.35f, 0.6f, Ease.InQuad), (1.3f, 1, 1, Ease.OutElastic))
            .Scale("puddle", (0.1f, 0.3f), (0.4f, 1, Ease.OutBack));
        var wobble = new AnimationClip(2.4f, loops: true)
            .Pulse("body", 0.06f, times: 3)
            .Slide("body/eyes", 0.05f, 0, times: 1)
            .Slide("body/mouth", 0.03f, 0, times: 1, lag: 0.05f);
        root.Add(
            new Animator
            {
                Controller = new AnimatorController()
                    .State("Appear", plop)
                    .State("Idle", wobble)
                    .OnEnd("Appear", "Idle"),
            }
        );
        return root;
    }

    private static Scenode AddPart(Scenode parent, string sheet, string part, int order, string? name = null)
    {
        var sprite = CharacterArt.Cutout(sheet, part);
        var node = parent.AddChild(name ?? part, sprite.Origin.WithZ());
        node.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = PaintOrder.Character + order });
        return node;
    }
}
