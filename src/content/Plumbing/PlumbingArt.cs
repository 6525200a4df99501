namespace Ductlander.Content;

/// <summary>Puts the drawings of <c>assets/art/Plumbing</c> on objects.</summary>
internal static class PlumbingArt
{
    public static Sprite Sprite(string name) => Resources.Require<Sprite>($"Textures/Plumbing/{name}");

    /// <summary>Adds a child that shows a drawing where its sheet has it, or that far above.</summary>
    public static SpriteRenderer AddPicture(this Scenode parent, string name, int order, float raised = 0)
    {
        var sprite = Sprite(name);
        return parent
            .AddChild(Path.GetFileName(name), sprite.Origin.WithZ() + Vector3.UnitY * raised)
            .Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
    }

    /// <summary>Adds a child that is a round pool of light.</summary>
    public static SpriteRenderer AddGlow(this Scenode parent, Color color, float diameter)
    {
        var glow = parent.AddChild("Glow");
        glow.LocalScale = new Vector3(diameter);
        return glow.Add(
            new SpriteRenderer
            {
                Sprite = Resources.Require<Sprite>("Textures/Effects/Gas/Glow"),
                SharedMaterial = PlumbingMaterials.Light,
                Color = color,
                SortingOrder = PaintOrder.Glow,
            }
        );
    }
}
