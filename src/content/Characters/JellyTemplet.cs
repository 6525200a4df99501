namespace Ductlander.Content;

/// <summary>The blob that poison leaves of a character: it plops down and wobbles there.</summary>
internal static class JellyTemplet
{
    public static Scenode Build()
    {
        var root = new Scenode("Jelly");
        Rig.AddShadow(root.AddChild("Shadow"), width: 2.4f);
        AddPart(root, "puddle", order: 1);
        var body = AddPart(root, "body", order: 2);
        AddPart(body, "eyes", order: 3).Add(new Animator { Controller = Rig.Blinking(period: 2.6f) });
        AddPart(body, "mouth", order: 3);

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

    private static Scenode AddPart(Scenode parent, string part, int order)
    {
        var sprite = CharacterArt.Cutout("Jelly", part);
        var node = parent.AddChild(part, sprite.Origin.WithZ());
        node.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = PaintOrder.Character + order });
        return node;
    }
}
