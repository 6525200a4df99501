/*
 * Builds the roulette popup: a wheel whose disc turns under a fixed rim, hub and pointer, with a
 * timer and the buttons below. Build makes the eight segments through AddSegment, and each segment
 * holds one visual for every kind of prize. The popup gets the disc as the part to rotate and the
 * elements in index order, so index and angle must keep the relation set up here. The lights run
 * by themselves from the start, while the sparks and the winning burst wait to be played.
 */
using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>The roulette popup: a wheel of eight prizes in a rim of running lights.</summary>
internal static class RouletteTemplet
{
    private const int Segments = 8;
    /// <summary>
    /// The disc's first tilt, the places of the segments and the jump of the lights are all worked
    /// out from this angle, 45 degrees for 8 segments. The wheel's art is drawn to match, so
    /// changing the count alone is not enough.
    /// </summary>
    private const float SegmentAngle = 360f / Segments;
    private const float PrizeRadius = 286;
    private const float BulbRadius = 418;

    public static RoulettePopup Build()
    {
        var frame = ItemFrame.ForPopup(PopupType.Roulette, backdrop: Curtain);
        frame.Body.AddSunburst(Top(0, 930, 2000, 2000));
        frame.Body.AddRibbon("LUCKY WHEEL", Top(0, 300, 860, 180), size: 76);

        var wheel = frame.Body.AddChild("Wheel", Top(0, 930, 900, 900));
        // Half a segment, 22.5 degrees, cancels the tilt of segment 0, so the wheel first shows
        // with that segment upright under the pointer.
        var disc = wheel.AddChild("Disc", Whole()).Tilted(SegmentAngle / 2);
        RouletteElement[] elements = [.. Enumerable.Range(0, Segments).Select(index => disc.AddSegment(index))];
        wheel.AddSheetPart("Wheel/Rim");
        wheel.AddRunningLights();
        wheel.AddSheetPart("Wheel/Hub");
        wheel.AddSheetPart("Wheel/Pointer");
        // This point belongs to the wheel and not to the disc, so it stays under the pointer while
        // the prizes turn. Both the burst and the ticket counter start from it.
        var winner = wheel.AddChild("Winner", Middle(0, PrizeRadius, 0, 0));
        winner.Add(new RouletteElementVfx { Effect = winner.AddParticles("Burst", Whole(), WinBurst()) });

        var timer = frame.Body.AddRow("Timer", Top(0, 1660, 800, 70), spacing: 16);
        timer.AddPicture("Clock", Art("Icons/Clock"), Square(64));
        timer.AddWord("Caption", "Free spin in", 48, Lilac);
        var countdown = timer.AddHeading("Countdown", "", 48, Middle(0, 0, 220, 70));
        // Aligned left, the time keeps its starting edge beside the caption as its digits change.
        countdown.Alignment = Anchors.Left;

        // The free spin button and the video offer below share one place, so they must be moved
        // together.
        var spin = frame.Body.AddButton("Spin", ButtonColor.Gold, Top(0, 1510, 560, 176), "FREE SPIN");
        spin.Node.Breathing();
        frame.Root.AddTicketCounter(source: winner);

        return frame.Root.Add(
            new RoulettePopup
            {
                ItemType = PopupType.Roulette,
                Canvas = frame.Canvas,
                Animator = frame.PopsIn(),
                RotateTransform = disc,
                Elements = elements,
                SpinEffect = wheel.AddParticles("Sparks", Whole(), Sparks()),
                TimerContainer = timer,
                TimeForNextRefreshText = countdown,
                FreeSpinButton = spin,
                RewardedVideoButton = frame.Body.AddVideoOffer(
                    "Again",
                    Top(0, 1510, 560, 176),
                    (front, size) => front.AddWord("Caption", "SPIN", size)
                ),
                CloseButton = frame.Root.AddButton(
                    "Close",
                    ButtonColor.Red,
                    TopLeft(104, 112, 128, 136),
                    icon: "Close"
                ),
            }
        );
    }

    // Turning the disc counter-clockwise by a segment's angle brings that segment under the pointer.
    private static RouletteElement AddSegment(this Scenode disc, int index)
    {
        // The half step puts the middle of a segment, not its edge, under the pointer. Segment 0
        // is upright when the disc stands at 22.5 degrees, segment 1 at 67.5 and segment 3 at
        // 157.5, that is, at (index + 0.5) * 45.
        var segment = disc.AddChild($"Segment{index}", Whole()).Tilted(-(index + 0.5f) * SegmentAngle);
        return segment.Add(
            new RouletteElement
            {
                Back = segment.AddSheetPart("Wheel/Segment"),
                RewardVisuals =
                [
                    segment.AddTicketPrize(),
                    segment.AddSkinPrize(RouletteRewardType.Hero),
                    segment.AddSkinPrize(RouletteRewardType.Hose),
                ],
            }
        );
    }

    /// <summary>
    /// The amount is left empty here and handed over as TextInfo, since it depends on the prize
    /// that the segment is given.
    /// </summary>
    private static RewardVisual AddTicketPrize(this Scenode segment)
    {
        var prize = segment.AddChild("Tickets", Middle(0, PrizeRadius, 200, 200));
        prize.AddPicture("Icon", Tickets, Middle(0, -62, 136, 116));
        return new RewardVisual(RouletteRewardType.Currency, prize)
        {
            TextInfo = prize.AddHeading("Amount", "", 76, Middle(0, 38, 200, 90)),
        };
    }

    /// <summary>
    /// The available and claimed looks are separate branches in the same place, each with its own
    /// icon that starts without a sprite. The type's name becomes the node's name.
    /// </summary>
    private static RewardVisual AddSkinPrize(this Scenode segment, RouletteRewardType type)
    {
        var prize = segment.AddChild(type.ToString(), Middle(0, PrizeRadius, 176, 176));
        var available = prize.AddChild("Available", Whole());
        // The negative inset lets the glow reach 44 beyond the prize on each side, so it is 264
        // wide behind an icon of 176.
        available.AddPicture("Glow", Art("Shine/Glow"), Whole(-44));
        var claimed = prize.AddChild("Claimed", Whole());
        var visual = new RewardVisual(type, prize)
        {
            AvailableRoot = available,
            ClaimedRoot = claimed,
            ActiveIcon = available.AddPicture("Icon", null, Whole()),
            ClaimedIcon = claimed.AddPicture("Icon", null, Whole(), Color.Hex(0x8a80a8)),
        };
        // The tick is added after the claimed icon, which the initializer above creates, so that
        // it lies over the icon.
        claimed.AddPicture("Tick", Art("Icons/Tick"), Middle(0, -50, 84, 84));
        return visual;
    }

    private static void AddRunningLights(this Scenode wheel)
    {
        var lights = wheel.AddChild("Lights", Whole());
        for (var i = 0; i < Segments; i++)
        {
            // SinCos returns the sine first, so bulb 0 is at the top, at (0, 418), and the rest
            // follow clockwise: bulb 2 is at (418, 0).
            var (x, y) = MathF.SinCos(i * MathF.Tau / Segments);
            lights.AddPicture("Bulb", Art("Wheel/Bulb"), Middle(x * BulbRadius, y * BulbRadius, 72, 72));
        }

        // The rim has two sockets for each bulb, and the ring of bulbs jumps between them.
        lights.Play(new AnimationClip(0.9f, loops: true).Turn("", (0.45f, 0), (0.4501f, SegmentAngle / 2)));
    }

    /// <summary>
    /// The ring lies 20 outside the bulbs, at 438. With 45 sparks a second living 0.4 to 0.8
    /// seconds, some 18 to 36 are seen at a time.
    /// </summary>
    private static ParticleSystem Sparks() =>
        new()
        {
            Sprites = [Art("Shine/Sparkle")],
            Colors = [Color.White, Sunlight, Gold],
            PlaysOnEnable = false,
            Rate = 45,
            Shape = EmitterShape.Ring(BulbRadius + 20),
            Spread = 180,
            Speed = (80, 300),
            Lifetime = (0.4f, 0.8f),
            Size = (30, 66),
            SizeOverLife = AnimationCurve.Through((0, 0), (0.25f, 1), (1, 0)),
        };

    /// <summary>
    /// One burst of 36 that does not start when its node is enabled; otherwise it would go off as
    /// the popup opens, before there is a winner.
    /// </summary>
    private static ParticleSystem WinBurst() =>
        new()
        {
            Sprites = [Art("Shine/Sparkle"), Art("Shine/Star")],
            Colors = [Color.White, Sunlight, Gold],
            Loops = false,
            PlaysOnEnable = false,
            Bursts = [new(0, 36)],
            Spread = 180,
            Speed = (500, 1500),
            Drag = 4,
            Gravity = 500,
            Lifetime = (0.6f, 1.1f),
            Size = (36, 80),
            Spin = (-200, 200),
            SizeOverLife = AnimationCurve.Through((0, 0.4f), (0.2f, 1), (1, 0)),
        };
}
