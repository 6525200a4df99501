/*
 * Builds the node tree of the single chest screen and wires it into a UiScreenSingleChest
 * component. What is seen before opening, namely the ribbon, both buttons and the promised gift,
 * hangs under the offer node, while the gift itself hangs under a separate reward node. The
 * component can thus switch from one to the other by their roots, and the chest stays outside
 * both.
 */
using Ductlander.Content;
using Ductlander.Game;
using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Workbench;

/// <summary>The UI kit's single chest: the game's chest, with the gift that it promises beside it.</summary>
internal static class SingleChestTemplet
{
    public static UiScreenSingleChest Build()
    {
        var frame = ItemFrame.ForScreen(UiScreenType.SingleChest, backdrop: Curtain);
        var body = frame.Body;
        body.AddSunburst(Top(0, 950, 1400, 1400));
        var safe = body.AddChest(Top(0, 1080, 600, 600));

        // Becomes GiftClaimPanel, so whatever is added under it is shown and hidden with that
        // panel. Open and Claim have the same place and size in it.
        var offer = body.AddChild("Offer", Whole());
        var open = offer.AddVideoOffer(
            "Open",
            Top(0, 1540, 560, 184),
            (front, size) => front.AddWord("Caption", "OPEN", size),
            canBeDeclined: true
        );

        // The promise goes away with the button, before the gift itself jumps out.
        var promise = open.Node.AddPicture("Promise", Art("Frames/Card"), Middle(0, 900, 240, 260)).Node;
        promise.Floating();

        // The idle child breathes rather than this node, which leaves the reward root free for
        // other movement.
        var reward = body.AddChild("Reward", Top(0, 800, 0, 0));
        var idle = reward.AddChild("Idle", Square(0));

        // Gift pictures and the ribbon start empty. The shine is told not to play when enabled, so
        // it has to be started separately.
        return frame.Root.Add(
            new UiScreenSingleChest
            {
                ItemType = UiScreenType.SingleChest,
                Canvas = frame.Canvas,
                Animator = frame.FadesIn(new AnimationClip(0.4f).Pop("Body/Offer/Ribbon")),
                Safe = safe,
                GiftClaimPanel = offer,
                HeaderGiftText = offer.AddRibbon("", Top(0, 310, 1000, 200)),
                GiftImage = promise.AddPicture("Gift", null, Middle(0, 8, 204, 204)),
                GiftOpenConfetti = body.AddTwinkles(Top(0, 310, 900, 0)).Node,
                RewardButton = open,
                ClaimButton = offer.AddButton("Claim", ButtonColor.Gold, Top(0, 1540, 560, 184), "CLAIM"),
                RewardPanel = reward,
                RewardIcon = idle.AddPicture("Gift", null, Square(440)),
                IconIdleAnimation = idle.Breathing(),
                ChestParticleSystems = [body.AddPuff(Top(0, 1000, 0, 0), reach: 560)],
                ShineSystem = reward.AddTwinkles(Square(560), playsOnEnable: false),
                ShineScaleDelay = 0.2f,
                OpenChestSoundSettings = new(AudioKeys.Ui.ChestBigOpen),
            }
        );
    }
}
