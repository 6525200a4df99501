namespace Ductlander.Content;

/// <summary>What the effects of the gas and the plumbing are put together from.</summary>
internal static class EffectParts
{
    /// <summary>Swells quickly and goes on growing, as smoke does.</summary>
    public static AnimationCurve Billow => AnimationCurve.Through((0, 0.3f), (0.35f, 0.8f), (1, 1.1f));

    /// <summary>Grows out of nothing and shrinks back into it.</summary>
    public static AnimationCurve Twinkle => AnimationCurve.Through((0, 0), (0.3f, 1), (0.7f, 0.85f), (1, 0));

    /// <summary>Parts of the sheet of particles.</summary>
    public static Sprite[] Sprites(params string[] names) =>
        Array.ConvertAll(names, name => Resources.Require<Sprite>($"Textures/Effects/Gas/{name}"));

    /// <summary>
    /// An effect whose first system lies on its root and the others under it, so that they play as one.
    /// </summary>
    public static Scenode Effect(string name, params ParticleSystem[] systems)
    {
        var root = new Scenode(name);
        root.Add(systems[0]);
        foreach (var system in systems[1..])
            root.AddChild("Particles").Add(system);
        return root;
    }

    /// <summary>
    /// A glow on the wall, made of particles, so that it fades with the rest. Each one swells as the last dies away.
    /// </summary>
    public static ParticleSystem Light(Color color, float diameter) =>
        new()
        {
            Sprites = Sprites("Glow"),
            SharedMaterial = PlumbingMaterials.Light,
            Prewarm = true,
            Rate = 1,
            Lifetime = 2,
            Size = diameter,
            Colors = [color],
            ColorOverLife = Gradient.Fade(0.5f, 0.5f),
            SortingOrder = PaintOrder.Glow,
        };
}
