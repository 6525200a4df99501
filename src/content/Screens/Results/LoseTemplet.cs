/*
 * Builds the screen for a lost level, with one picture and one sentence for each reason in a
 * table. Build turns every entry of Reasons into a ResultLoseReasonData through AddReason and
 * gives the list to the screen, along with an empty heading for the sentence. All the pictures are
 * made up front in the same place, and each record carries its picture's node so that the screen
 * can tell them apart.
 */
using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>The screen after a lost level, which shows what went wrong.</summary>
internal static class LoseTemplet
{
    /// <summary>
    /// The name of a reason is also part of its picture's path, so a new entry needs a sprite under
    /// that name, and renaming the enum member means renaming the art.
    /// </summary>
    private static readonly (LevelLoseReason Reason, string Text)[] Reasons =
    [
        (LevelLoseReason.HeroKilled, "The hero was poisoned!"),
        (LevelLoseReason.PrincessKilled, "The princess was poisoned!"),
        (LevelLoseReason.HealingGasSourceInfected, "Poison got into the remedy!"),
    ];

    /// <summary>
    /// Every skin except None needs its own picture of the killed hero. Skins become dictionary
    /// keys in AddReason, so two enum members with the same value would make it throw.
    /// </summary>
    private static readonly HeroSkinType[] HeroSkins = Array.FindAll(
        Enum.GetValues<HeroSkinType>(),
        skin => skin != HeroSkinType.None
    );

    public static ResultLoseScreen Build()
    {
        var frame = ItemFrame.ForScreen(UiScreenType.ResultLose, backdrop: Dusk.WithAlpha(0.9f));
        frame.Body.AddPicture("Glow", Art("Shine/Glow"), Top(0, 830, 1150, 1150), Color.Hex(0x8a5cff, 0.75f));
        frame.Body.AddRibbon("LEVEL FAILED", Top(0, 370, 940, 200), isSad: true);
        var pictures = frame.Body.AddChild("Pictures", Top(0, 820, 700, 640));

        // The clip names Body/Reason and Body/Retry before those nodes exist; they are made in the
        // initializer below under the same names. The pops start 0.1 seconds apart, from the
        // pictures down to the button.
        var entrance = new AnimationClip(0.65f)
            .Drop("Body/Ribbon", from: 400)
            .Turn("Body/Ribbon", (0.2f, 0), (0.4f, -4), (0.65f, 0))
            .Pop("Body/Pictures", at: 0.1f)
            .Pop("Body/Reason", at: 0.2f)
            .Pop("Body/Retry", at: 0.3f);
        return frame.Root.Add(
            new ResultLoseScreen
            {
                ItemType = UiScreenType.ResultLose,
                Canvas = frame.Canvas,
                Animator = frame.FadesIn(entrance),
                LoseReasonDatas = [.. Reasons.Select(entry => pictures.AddReason(entry.Reason, entry.Text))],
                HeaderLabel = frame.Body.AddHeading("Reason", "", 66, Top(0, 1220, 980, 100)),
                ContinueButton = frame.Body.AddButton(
                    "Retry",
                    ButtonColor.Gold,
                    Top(0, 1440, 720, 184),
                    "TRY AGAIN",
                    icon: "Retry"
                ),
            }
        );
    }

    private static ResultLoseReasonData AddReason(this Scenode pictures, LevelLoseReason reason, string text)
    {
        var picture = pictures.AddPicture($"{reason}", null, Whole());
        var path = $"Textures/Result/Result_Lose_{reason}";
        // The hero is drawn in each of his skins, and shows in the one that the player has put on.
        if (reason == LevelLoseReason.HeroKilled)
        {
            // All the skins' sprites are fetched when the screen is built, so a later change of
            // skin only needs a lookup.
            var sprites = HeroSkins.ToDictionary(skin => skin, skin => Resources.Require<Sprite>($"{path}/{skin}"));
            picture.Node.Add(new WornHeroPicture { Picture = picture, Sprites = sprites });
        }
        else
        {
            picture.Sprite = Resources.Require<Sprite>(path);
        }

        picture.Node.Floating(by: 6);
        return new ResultLoseReasonData(reason, text, picture.Node);
    }
}
