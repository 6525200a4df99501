/*
 * Builds the popup for a new skin and, apart from it, the effects that stand around the skin's
 * model. Register puts two effect factories into the resource table, one for heroes and one for
 * hoses, which differ in model height and light colour. Popup lays out the interface and makes an
 * entrance clip that tells the popup when to show the item. Appearance gives the model its own
 * springing entrance, and Effect assembles the podium, the paper burst and the sparkles.
 */
using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>
/// The popup that presents a new skin, and the effects around its model, which another camera draws over it.
/// </summary>
internal static class NewItemTemplets
{
    private const float RevealTime = 0.25f;

    public static void Register(ResourceTable table)
    {
        // The table is given functions and not nodes, so nothing is built here; each call of a
        // function makes a new effect.
        table.Add(ResourcePaths.NewHeroVfx, () => Effect(modelHeight: 2.7f, Sunlight));
        table.Add(ResourcePaths.NewHoseVfx, () => Effect(modelHeight: 3.2f, Color.Hex(0x9fe4ff)));
    }

    public static NewItemUnlockPopup Popup()
    {
        var frame = ItemFrame.ForPopup(PopupType.NewItemUnlock, backdrop: Curtain);
        frame.Body.AddSunburst(Square(1700));
        frame.Body.AddRibbon("NEW SKIN!", Top(0, 370, 860, 200));
        var close = frame.Body.AddButton("Close", ButtonColor.Gold, Top(0, 1590, 560, 184), "GREAT!");

        // The event calls the popup 0.25 seconds in, while the ribbon and sunburst are still
        // arriving and just before the button pops at 0.3. It hangs on this clip, so an entrance
        // without it would not reveal the item.
        var entrance = new AnimationClip(0.65f)
            .Pop("Body/Ribbon")
            .Pop("Body/Sunburst", at: 0.1f, seconds: 0.5f)
            .Pop("Body/Close", at: 0.3f)
            .Event<NewItemUnlockPopup>(RevealTime, popup => popup.Animator_OnItemShow_Internal());
        return frame.Root.Add(
            new NewItemUnlockPopup
            {
                ItemType = PopupType.NewItemUnlock,
                Canvas = frame.Canvas,
                Animator = frame.FadesIn(entrance),
                HeroSettings = new(4.6f, Appearance()),
                HoseSettings = new(5.2f, Appearance()),
                CloseButton = close,
            }
        );
    }

    /// <summary>
    /// The empty path means the animated node itself. The model rises from 0.6 below its place to
    /// 0.5 above, dips to -0.12 and settles, growing from a hundredth of its size. Stand has no
    /// clip, so Appear must end at scale 1 and offset 0, the pose that is left. The behaviour is
    /// given as a factory, and each call of Appearance makes a separate controller.
    /// </summary>
    private static AnimatorController Appearance() =>
        new AnimatorController()
            .State(
                "Appear",
                new AnimationClip(0.55f)
                    .Stretch(
                        "",
                        (0, 0.01f, 0.01f),
                        (0.22f, 0.9f, 1.2f, Ease.OutQuad),
                        (0.42f, 1.1f, 0.9f),
                        (0.55f, 1, 1)
                    )
                    .Move(
                        "",
                        (0, 0, -0.6f),
                        (0.22f, 0, 0.5f, Ease.OutQuad),
                        (0.42f, 0, -0.12f, Ease.InQuad),
                        (0.55f, 0, 0)
                    ),
                () => new ItemUnlockAppearanceStateBehaviour()
            )
            .State("Stand")
            .OnEnd("Appear", "Stand");

    /// <summary>Its origin lies under the model's feet.</summary>
    private static Scenode Effect(float modelHeight, Color light)
    {
        var effect = new Scenode("NewItemEffect");
        var podium = effect
            .AddChild("Podium")
            .Add(new SpriteRenderer { Sprite = Art("Podium"), SortingOrder = PaintOrder.Ground });
        podium.Node.Play(new AnimationClip(0.3f).Pop("", seconds: 0.3f));

        // The burst and sparkles come from half the model's height, as the origin is at its feet:
        // 1.35 for a height of 2.7, and 1.6 for 3.2.
        var middle = effect.AddChild("Middle", new Vector3(0, modelHeight / 2, 0));
        middle.AddChild("Burst").Add(Burst());
        middle.AddChild("Sparkles").Add(Sparkles(light));
        return effect;
    }

    /// <summary>
    /// Speeds and sizes here are in units of the model's world, not in pixels, so they cannot be
    /// exchanged with those of the interface's particles.
    /// </summary>
    private static ParticleSystem Burst() =>
        new()
        {
            Sprites = PaperScraps,
            Colors = PartyColors,
            SortingOrder = PaintOrder.Glow,
            Loops = false,
            Bursts = [new(0, 80)],
            Spread = 180,
            Speed = (3, 11),
            Drag = 3,
            Gravity = 2.4f,
            Lifetime = (1.4f, 2.6f),
            Size = (0.12f, 0.22f),
            Rotation = (0, 360),
            Spin = (-260, 260),
            Flutter = 1.3f,
            ColorOverLife = Gradient.Fade(0.02f, 0.75f),
        };

    /// <summary>
    /// At 7 a second, each living 0.7 to 1.2 seconds, about 5 to 8 sparkles are alive at once.
    /// Their size starts and ends at 0, so none appears or vanishes abruptly.
    /// </summary>
    private static ParticleSystem Sparkles(Color light) =>
        new()
        {
            Sprites = [Art("Shine/Sparkle")],
            Colors = [Color.White, light],
            SortingOrder = PaintOrder.Effect,
            Rate = 7,
            Shape = EmitterShape.Ring(1.5f),
            Spread = 180,
            Speed = (0.1f, 0.4f),
            Lifetime = (0.7f, 1.2f),
            Size = (0.16f, 0.34f),
            SizeOverLife = AnimationCurve.Through((0, 0), (0.35f, 1), (1, 0)),
        };
}
