/*
 * Builds the particle effects of one gas for the places where it shows: around a tank, inside a
 * pipe, out of an open end and into a cage. The gas given to the constructor picks sprites, rates
 * and the pull of gravity, mostly through the small properties at the top, and does not change
 * afterwards. Each public method returns a new tree, so callers share no nodes. Direction matters
 * to whoever places them: Jet blows along +z, but End along -z.
 */
using static Ductlander.Content.EffectParts;

namespace Ductlander.Content;

/// <summary>
/// The effects of one gas. Poison is heavy smoke with skulls in it; remedy is light, with hearts and sparkles.
/// </summary>
internal sealed class GasEffects(GasType gas)
{
    /// <summary>
    /// Only the glints in the pipe and the jet's glow on the wall are tinted with these; the smoke
    /// and the tokens are not.
    /// </summary>
    private readonly GasColors colors = GasColors.Of(gas);

    /// <summary>
    /// The one test behind the choices in this class, so a gas other than Poison would get the
    /// remedy's look.
    /// </summary>
    private bool IsPoison => gas == GasType.Poison;

    /// <summary>
    /// A name given twice fills two places in the list: an even pick takes the curl for one puff in
    /// three. Each read looks the sprites up again and makes a new array.
    /// </summary>
    private Sprite[] Smoke =>
        IsPoison ? Sprites("PoisonBillow", "PoisonBillow", "PoisonCurl") : Sprites("RemedyBillow");

    /// <summary>
    /// Sparkles outnumber hearts two to one, in the same way.
    /// </summary>
    private Sprite[] Tokens => IsPoison ? Sprites("Skull") : Sprites("Heart", "Sparkle", "Sparkle");

    /// <summary>Downwards for poison, upwards for remedy.</summary>
    private float Weight => IsPoison ? 1 : -1;

    /// <summary>Around a tank: a few tokens that seep out.</summary>
    public Scenode Source() =>
        Effect(
            "GasSource",
            new ParticleSystem
            {
                Sprites = Tokens,
                Prewarm = true,
                Rate = IsPoison ? 0.8f : 2.2f,
                Shape = EmitterShape.Ring(1.25f),
                Spread = 180,
                Speed = (0.2f, 0.35f),
                Lifetime = (1.6f, 2.2f),
                Size = (0.36f, 0.5f),
                Rotation = (-15, 15),
                Gravity = -0.2f,
                Sway = 0.07f,
                SwayRate = 0.6f,
                SizeOverLife = Twinkle,
                Colors = [Color.White.WithAlpha(0.8f)],
                SortingOrder = PaintOrder.Glow + 1,
            }
        );

    /// <summary>At one point of a filled pipe: glints inside the glass.</summary>
    public Scenode Spline() =>
        Effect(
            "GasSpline",
            new ParticleSystem
            {
                Sprites = Sprites(IsPoison ? "Glow" : "Sparkle"),
                Rate = 0.9f,
                Shape = EmitterShape.Disc(0.12f),
                Lifetime = (0.4f, 1),
                Size = (0.16f, 0.3f),
                SizeOverLife = Twinkle,
                Colors = [colors.Bright],
                SortingOrder = PaintOrder.PipeGas,
            }
        );

    /// <summary>
    /// Out of an open end, along +z, about as far as it touches. It trails behind a hose that is swung.
    /// </summary>
    public Scenode Jet()
    {
        // The smoke comes first so that it lies on the root, where DiesDownOnWin looks for the
        // system to stop. At 24 puffs a second living 0.5 to 0.7 s, some 12 to 17 are in the air
        // at once. Weight makes them sink for poison and rise for remedy, while the tokens rise
        // for both.
        var jet = Effect(
            "GasJet",
            new ParticleSystem
            {
                Sprites = Smoke,
                InWorldSpace = true,
                Rate = 24,
                Direction = Vector3.UnitZ,
                Spread = 30,
                Speed = (2.2f, 4.6f),
                Drag = 3.2f,
                Gravity = 0.3f * Weight,
                Lifetime = (0.5f, 0.7f),
                Size = (0.6f, 0.95f),
                Rotation = (-25, 25),
                Spin = (-50, 50),
                SizeOverLife = AnimationCurve.Through((0, 0.35f), (0.45f, 0.85f), (1, 1.1f)),
                ColorOverLife = Gradient.Fade(0.04f, 0.35f),
                SortingOrder = PaintOrder.Effect,
            },
            new ParticleSystem
            {
                Sprites = Tokens,
                InWorldSpace = true,
                Rate = IsPoison ? 2.2f : 7,
                Direction = Vector3.UnitZ,
                Spread = 42,
                Speed = (1.8f, 2.8f),
                Drag = 2.4f,
                Gravity = -0.5f,
                Lifetime = (0.7f, 1),
                Size = IsPoison ? (0.38f, 0.48f) : (0.28f, 0.42f),
                Rotation = (-20, 20),
                SizeOverLife = Twinkle,
                SortingOrder = PaintOrder.Effect + 1,
            },
            Light(colors.Body.WithAlpha(0.3f), diameter: 2.6f)
        );
        // Must sit on the root, because it requires a ParticleSystem on its own node. A remedy jet
        // has no such listener and does not react to the win here.
        if (IsPoison)
            jet.Add<DiesDownOnWin>();
        return jet;
    }

    /// <summary>Into a cage, along -z: most of it rolls in behind the princess, and wisps pass before her.</summary>
    public Scenode End()
    {
        // An empty outer node, so that whoever positions the returned effect does not overwrite
        // the offset of the inflow inside it.
        var root = new Scenode("GasEnd");
        // The same smoke twice, at two depths: four dense puffs behind her for each faint one in
        // front, which keeps her visible through the gas.
        var inflow = Effect(
            "Inflow",
            Inflow(rate: 12, opacity: 0.9f, PaintOrder.CageBack + 2),
            Inflow(rate: 3, opacity: 0.25f, PaintOrder.CageGas),
            new ParticleSystem
            {
                Sprites = Tokens,
                Rate = IsPoison ? 1.5f : 5,
                Direction = -Vector3.UnitZ,
                Spread = 28,
                Speed = (1.2f, 3.4f),
                Drag = 1.5f,
                Gravity = -0.7f,
                Lifetime = (1.2f, 1.7f),
                Size = (0.3f, 0.45f),
                Rotation = (-20, 20),
                SizeOverLife = Twinkle,
                SortingOrder = PaintOrder.CageBack + 3,
            }
        );
        inflow.SetParent(root);
        // Set after SetParent, so that it counts from the outer node. It starts the gas 0.7
        // further along the way it flows.
        inflow.LocalPosition = new Vector3(0, 0, -0.7f);
        return root;
    }

    /// <summary>
    /// The opacity is the peak of each puff, since the fade works on top of it: in over the first
    /// 4% of its life, out over the last 55%. Billow still grows meanwhile, so puffs thin out as
    /// they widen. Gravity is spelled out instead of using Weight because the two gases differ in
    /// strength as well as direction, 0.15 down against 0.6 up.
    /// </summary>
    private ParticleSystem Inflow(float rate, float opacity, int order) =>
        new()
        {
            Sprites = Smoke,
            Rate = rate,
            Direction = -Vector3.UnitZ,
            Spread = 34,
            Speed = (1.2f, 4.2f),
            Drag = 1.6f,
            Gravity = IsPoison ? 0.15f : -0.6f,
            Lifetime = (1.3f, 1.7f),
            Size = (0.75f, 1.05f),
            Rotation = (-25, 25),
            Spin = (-25, 25),
            SizeOverLife = Billow,
            Colors = [Color.White.WithAlpha(opacity)],
            ColorOverLife = Gradient.Fade(0.04f, 0.55f),
            SortingOrder = order,
        };
}
