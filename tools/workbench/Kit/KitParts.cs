/*
 * Adds ready-wired parts to any node and returns the component, so that a screen's templet can
 * store it straight in its own field. The money plate uses the sound helper for its flight sound,
 * and the puff serves the chest and the gallery card. Sounds and puffs stay quiet until their
 * holder plays them.
 */
using Ductlander.Content;
using Ductlander.Game;
using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Workbench;

/// <summary>What several of the UI kit's screens have on them.</summary>
internal static class KitParts
{
    public static MoneyWidget AddMoney(this Scenode screen)
    {
        var plate = screen.AddPlate("Money", TopRight(180, 110, 290, 104));
        // The templet for the flying coins. It has no sprite here, and takes no presses, so coins
        // in flight do not block the buttons below them.
        var coin = NewTemplet("Coin", Square(0));
        coin.Add(new Image { PreserveAspect = true, RaycastTarget = false });
        return plate.Add(
            new MoneyWidget
            {
                MoneyText = plate.AddHeading("Amount", "0", 58, Middle(36, 3, 170, 80)),
                CurrencyIcon = plate.AddPicture("Icon", Tickets, Left(24, 160, 140)),
                BounceRoot = plate,
                FlightSoundPlayer = plate.AddSound(AudioKeys.Ui.MoneyFlying),
                VisualMoneyTemplet = coin,
                VisualMoneyCount = 6,
                RadiusAppearMoney = 190,
                AppearDuration = 0.3f,
                FlightDuration = 0.45f,
            }
        );
    }

    /// <summary>A sound that waits to be played.</summary>
    public static UiSoundPlayer AddSound(this Scenode parent, string key) =>
        parent.AddChild("Sound").Add(new UiSoundPlayer { CustomSoundKey = key, Trigger = UiSoundTriggerType.None });

    /// <summary>A puff of paper scraps that waits to be played, and flies about so far.</summary>
    public static ParticleSystem AddPuff(this Scenode parent, UiRect place, float reach)
    {
        var puff = parent.AddChild("Puff", place);
        // Sorted one step above what surrounds it, so the scraps fly in front of their own card or
        // chest.
        puff.Add(new RelativeSortingOrder { Order = 1, IsDynamic = true });
        // The reach sets both number and speed: 200 gives 20 scraps at 400 to 800, and 220 gives
        // 22 at 440 to 880. The cast drops any fraction, so a reach below 10 gives no scraps.
        return puff.Add(
            new ParticleSystem
            {
                Sprites = PaperScraps,
                Colors = PartyColors,
                Loops = false,
                PlaysOnEnable = false,
                Bursts = [new(0, (int)(reach / 10))],
                Spread = 180,
                Speed = (reach * 2, reach * 4),
                Drag = 4,
                Gravity = 400,
                Lifetime = (0.6f, 1),
                Size = (24, 44),
                Rotation = (0, 360),
                Spin = (-260, 260),
                ColorOverLife = Gradient.Fade(0.02f, 0.6f),
            }
        );
    }
}
