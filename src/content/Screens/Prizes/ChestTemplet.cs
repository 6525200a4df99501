/*
 * Builds the screen on which a chest is opened, and the animated chest itself. Build lays out the
 * backdrop, the chest, the burst of treasure and the video offer, and gathers them in a
 * GuiSingleChest that the screen holds. AddChest makes the chest's parts and an animator whose
 * states play the Arrive, Wait and Open clips. Those clips find the parts by node path, so names
 * in the tree and in the clips must change together. The Safe's two triggers start the arrival and
 * the opening, and waiting follows by itself once the arrival ends.
 */
using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>The screen on which a chest drops in, rattles to be opened, and bursts open.</summary>
public static class ChestTemplet
{
    /// <summary>When the thud of its sound comes.</summary>
    private const float LandingTime = 0.6f;

    /// <summary>Just before the screen sets the treasure off.</summary>
    private const float BurstTime = 0.85f;

    public static SingleChestScreen Build()
    {
        var frame = ItemFrame.ForScreen(UiScreenType.SingleChest, backdrop: Curtain);
        frame.Body.AddSunburst(Top(0, 1000, 1700, 1700));
        frame.Body.AddRibbon("MYSTERY CHEST", Top(0, 370, 1000, 200));
        // The entrance clip finds this heading as Body/Hint. Under another name it would miss its
        // part in the entrance.
        frame.Body.AddHeading("Hint", "There is a new skin inside!", 58, Top(0, 524, 900, 90), Sunlight);
        var safe = frame.Body.AddChest(Top(0, 1044, 600, 600));
        // A point without size, 20 above the chest's middle at 1044. The width of the burst comes
        // from the emitter's own box, not from this node.
        var treasure = frame.Body.AddChild("Treasure", Top(0, 1024, 0, 0));

        // The offer has a parent of its own so that the CanvasGroup added below covers all that
        // belongs to it.
        var buttons = frame.Body.AddChild("Buttons", Top(0, 1440, 560, 184));
        var open = buttons.AddVideoOffer(
            "Open",
            Middle(0, 0, 560, 184),
            (front, size) => front.AddWord("Caption", "OPEN", size),
            canBeDeclined: true
        );
        open.RewardButton.Node.Breathing();

        var panel = new GuiSingleChest
        {
            Safe = safe,
            RewardButton = open,
            ButtonsRootCanvasGroup = buttons.Add<CanvasGroup>(),
            GiftOpenConfetti = treasure,
            ChestParticleSystems = [treasure.AddParticles("Fountain", Whole(), Fountain())],
        };
        frame.Root.Add<ChestsScreenSoundsController>();
        var entrance = new AnimationClip(0.5f)
            .Pop("Body/Ribbon")
            .Pop("Body/Hint", at: 0.1f)
            .Pop("Body/Sunburst", seconds: 0.5f);
        return frame.Root.Add(
            new SingleChestScreen
            {
                ItemType = UiScreenType.SingleChest,
                Canvas = frame.Canvas,
                Animator = frame.FadesIn(entrance),
                GuiSingleChest = frame.Body.Add(panel),
            }
        );
    }

    /// <summary>A chest, drawn for a place of 600 by 600.</summary>
    public static Safe AddChest(this Scenode body, UiRect place)
    {
        var chest = body.AddChild("Chest", place);
        // The shadow belongs to the chest and not to the rig, so it stays on the ground while the
        // rig falls, rocks and squashes.
        chest.AddSheetPart("Chest/Shadow");

        // The rig squashes and rocks about the chest's foot, while its parts are placed from the seam.
        var parts = chest.AddChild("Rig", Middle(0, -220, 0, 0)).AddChild("Parts", Middle(0, 220, 0, 0));
        // The open lid and the light start hidden, and neither the arrival nor the wait touches
        // them; only the Open clip shows them.
        parts.AddSheetPart("Chest/OpenLid").Node.Hidden();
        parts.AddPicture("Light", Art("Shine/Glow"), Middle(0, 50, 620, 620), Sunlight).Node.Hidden();
        parts.AddSheetPart("Chest/Box");
        parts.AddSheetPart("Chest/Lid");
        parts.AddSheetPart("Chest/Lock");
        chest.AddTwinkles(Square(760));

        // It keeps no state, so a chest that was opened is shut again when the screen next shows.
        var controller = new AnimatorController()
            .State("Arrive", Arrive())
            .State("Wait", Wait())
            .State("Open", Open())
            .OnEnd("Arrive", "Wait")
            .OnTrigger(Safe.InitializeTrigger, to: "Arrive")
            .OnTrigger(Safe.OpenTrigger, to: "Open", fade: 0.08f);
        // The Open state has no follower, so the chest stays in the last pose of that clip until
        // the initialize trigger sends it back to Arrive.
        return chest.Add(new Safe { ChestAnimator = chest.Add(new Animator { Controller = controller }) });
    }

    /// <summary>
    /// The rig hangs 1300 above its place until 0.15, speeds up to land at 0.6, hops 50 high and
    /// settles at 0.92. It is drawn out just before the landing and is flattest at 0.64, just after
    /// it. The shadow grows with the same easing as the fall, so the two meet at LandingTime.
    /// </summary>
    private static AnimationClip Arrive() =>
        new AnimationClip(1.15f)
            .Move(
                "Rig",
                (0.15f, 0, 1300),
                (LandingTime, 0, 0, Ease.InQuad),
                (0.78f, 0, 50, Ease.OutQuad),
                (0.92f, 0, 0, Ease.InQuad)
            )
            .Stretch(
                "Rig",
                (0.56f, 0.9f, 1.12f),
                (0.64f, 1.2f, 0.78f),
                (0.78f, 0.96f, 1.05f),
                (0.96f, 1.05f, 0.94f),
                (1.15f, 1, 1)
            )
            .Scale("Shadow", (0, 0.2f), (LandingTime, 1, Ease.InQuad));

    /// <summary>
    /// All the movement lies between 0.7 and 1.5 of the 2 seconds, so the chest stands still for
    /// 1.2 seconds between rattles. Every track ends at its resting value, which lets the loop
    /// restart without a jump.
    /// </summary>
    private static AnimationClip Wait() =>
        new AnimationClip(2, loops: true)
            .Stretch("Rig", (0.7f, 1, 1), (0.9f, 1.06f, 0.93f), (1.05f, 0.97f, 1.05f), (1.5f, 1, 1))
            .Turn("Rig", (0.9f, 0), (1.02f, 4), (1.14f, -4), (1.26f, 2.5f), (1.38f, -1), (1.5f, 0))
            .Move("Rig/Parts/Lid", (0.95f, 0, 0), (1.08f, 0, 16), (1.25f, 0, 0));

    /// <summary>
    /// The shake grows and changes side with each key: i = 1 gives 0.7 degrees, i = 2 gives -1.4
    /// and i = 9 gives 6.3. The i % 10 brings the eleventh key back to 0 at 0.75 seconds, before
    /// the deepest squash at 0.8. The lids change places at the same moment, BurstTime, so that
    /// there is no gap or overlap between them.
    /// </summary>
    private static AnimationClip Open() =>
        new AnimationClip(1.4f)
            .Turn(
                "Rig",
                [.. Enumerable.Range(0, 11).Select(i => new ClipKey<float>(i * 0.075f, i % 10 * (i % 2 - 0.5f) * 1.4f))]
            )
            .Stretch(
                "Rig",
                (0, 1, 1),
                (BurstTime - 0.05f, 1.16f, 0.8f),
                (BurstTime + 0.08f, 0.9f, 1.2f),
                (1.3f, 1, 1, Ease.OutBack)
            )
            .Active("Rig/Parts/Lid", (0, true), (BurstTime, false))
            .Active("Rig/Parts/OpenLid", (0, false), (BurstTime, true))
            .Active("Rig/Parts/Light", (0, false), (BurstTime, true))
            .Pop("Rig/Parts/Light", at: BurstTime)
            .Move("Rig/Parts/Lock", (BurstTime, 0, 0), (BurstTime + 0.15f, 0, -76, Ease.OutBack));

    /// <summary>
    /// A single burst of 70 pieces that does not loop. Speeds and sizes are in the interface's
    /// logical pixels, hence the large numbers.
    /// </summary>
    private static ParticleSystem Fountain() =>
        new()
        {
            Sprites = [.. PaperScraps, Art("Shine/Sparkle")],
            Colors = PartyColors,
            Loops = false,
            Bursts = [new(0, 70)],
            Shape = EmitterShape.Box(340, 10),
            Spread = 32,
            Speed = (1200, 3000),
            Drag = 2.2f,
            Gravity = 1300,
            Lifetime = (1.4f, 2.2f),
            Size = (30, 58),
            Rotation = (0, 360),
            Spin = (-260, 260),
            Flutter = 1.2f,
            ColorOverLife = Gradient.Fade(0.02f, 0.75f),
        };
}
