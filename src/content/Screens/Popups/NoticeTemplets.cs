/*
 * Builds the node trees of three popups and hands each popup component the parts it drives. Each
 * public method opens a frame for its popup type, fills the frame's body, and then adds the
 * component to the frame's root. The offline and message popups share one panel layout through
 * AddNotice, while the unlock popup lays out its own ribbon, picture and button. Nothing is kept
 * between calls, so every call builds a new tree.
 */
using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>The small popups that say one thing over a picture, and have one button.</summary>
internal static class NoticeTemplets
{
    public static NoInternetPopupBase NoInternet()
    {
        var frame = ItemFrame.ForPopup(UiPopupType.NoInternet);
        // The label is dropped because the component is given no reference to it; the text set
        // here is all it needs.
        var (_, button) = frame.AddNotice("NO INTERNET", "Offline", "Check your connection\nand try again.");
        return frame.Root.Add(
            new NoInternetPopupBase
            {
                ItemType = UiPopupType.NoInternet,
                Canvas = frame.Canvas,
                Animator = frame.PopsIn(),
                RetryButton = button,
            }
        );
    }

    public static UiPopupMessage Message()
    {
        var frame = ItemFrame.ForPopup(UiPopupType.Message);
        // Unlike the offline notice, this one keeps the label and passes it on as MessageLabel, so
        // the default text can be replaced after the popup is built.
        var (text, button) = frame.AddNotice("OOPS!", "Warning", UiPopupMessage.DefaultMessage);
        return frame.Root.Add(
            new UiPopupMessage
            {
                ItemType = UiPopupType.Message,
                Canvas = frame.Canvas,
                Animator = frame.PopsIn(),
                MessageLabel = text,
                ContinueButton = button,
            }
        );
    }

    public static UiPopupUnlock Unlock()
    {
        var frame = ItemFrame.ForPopup(UiPopupType.Unlock, backdrop: Curtain);
        frame.Body.AddSunburst(Middle(0, 40, 1200, 1200));
        frame.Body.AddRibbon("UNLOCKED!", Top(0, 400, 900, 200));
        // The picture starts without a sprite, and the popup reaches it through ContentImage to
        // present what was unlocked.
        var picture = frame.Body.AddPicture("Picture", null, Middle(0, 40, 560, 560));
        picture.Node.Floating();

        return frame.Root.Add(
            new UiPopupUnlock
            {
                ItemType = UiPopupType.Unlock,
                Canvas = frame.Canvas,
                Animator = frame.PopsIn(),
                ContentImage = picture,
                Confetti = frame.Root.AddConfetti(),
                OpenScreenSoundSettings = new(AudioKeys.Ui.UnlockedNewItem),
                ContinueButton = frame.Body.AddButton("Continue", ButtonColor.Gold, Top(0, 1440, 560, 180), "CONTINUE"),
            }
        );
    }

    /// <summary>
    /// The title, picture and text are all strings, so swapped arguments would still compile. The
    /// picture is a name under Notices/, not a full art path.
    /// </summary>
    private static (Label Text, Button Button) AddNotice(
        this ItemFrame frame,
        string title,
        string picture,
        string text
    )
    {
        var panel = frame.Body.AddPanel(title, Middle(0, 40, 920, 940));
        panel.AddPicture("Picture", Art("Notices/" + picture), Top(0, 310, 380, 270)).Node.Floating(by: 6);
        return (
            panel.AddText("Text", text, Top(0, 552, 700, 160)),
            panel.AddButton("Ok", ButtonColor.Gold, Bottom(0, 204, 400, 160), "OK")
        );
    }
}
