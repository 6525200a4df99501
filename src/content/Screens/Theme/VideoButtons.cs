using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>
/// Buttons that trade a video for a reward. While they wait for one, a spinner takes the place of their icon.
/// </summary>
public static class VideoButtons
{
    private const float DeclineDistance = 172;

    /// <summary>A lone video button.</summary>
    public static RewardedVideoAdvertisingButton AddVideoButton(
        this Scenode parent,
        string name,
        string caption,
        UiRect place,
        Button? skipButton = null
    )
    {
        var (button, icon, spinner, counter) = parent.AddVideoLook(name, ButtonColor.Gold, place);
        button.Node.Front.AddWord("Caption", caption, CaptionSize(place));
        return button.Node.Add(
            new RewardedVideoAdvertisingButton
            {
                RewardButton = button,
                VideoImageComponent = icon,
                AdvertisingLoaderComponent = spinner,
                Counter = counter,
                SkipButton = skipButton,
            }
        );
    }

    /// <summary>
    /// An offer that is a "Video" button or a "Free" one, as its placement decides. One that can be declined has a
    /// "NoThanks" link under the video, and is a plain "Continue" button where the placement offers nothing.
    /// </summary>
    /// <param name="describe">Writes the reward on the front of a button, in letters of the given size.</param>
    public static CompositeRewardedVideoButton AddVideoOffer(
        this Scenode parent,
        string name,
        UiRect place,
        Action<Scenode, float> describe,
        bool canBeDeclined = false
    )
    {
        var offer = parent.AddChild(name, place);
        var (video, icon, spinner, counter) = offer.AddVideoLook("Video", ButtonColor.Green, UiRect.Sized(place.Size));
        var free = offer.AddButton("Free", ButtonColor.Green, UiRect.Sized(place.Size));
        foreach (var button in (Button[])[video, free])
            describe(button.Node.Front, CaptionSize(place));

        var decline = canBeDeclined
            ? offer.AddLink("NoThanks", "No, thanks", Middle(0, -DeclineDistance, 440, 110))
            : null;
        var onward = canBeDeclined
            ? offer.AddButton("Continue", ButtonColor.Gold, UiRect.Sized(place.Size), "CONTINUE")
            : null;
        return offer.Add(
            new CompositeRewardedVideoButton
            {
                RewardButton = video,
                RewardButtonComponent = video.Node,
                VideoImageComponent = icon,
                AdvertisingLoaderComponent = spinner,
                Counter = counter,
                FreeRewardButton = free,
                FreeRewardButtonComponent = free.Node.Hidden(),
                SkipButton = decline,
                SecondaryButtonComponent = decline?.Node,
                CompositeSkipButton = onward,
                CompositeSkipButtonComponent = onward?.Node.Hidden(),
            }
        );
    }

    private static (Button Button, Scenode Icon, Scenode Spinner, Label Counter) AddVideoLook(
        this Scenode parent,
        string name,
        ButtonColor color,
        UiRect place
    )
    {
        var button = parent.AddButton(name, color, place);
        var slot = button.Node.Front.AddChild("Slot", Square(place.Height * 0.62f));
        var icon = slot.AddPicture("Icon", Art("Icons/Video"), Whole());
        var spinner = slot.AddChild("Waiting", Whole(-place.Height * 0.02f)).Hidden();
        spinner.AddPicture("Spinner", Art("Icons/Spinner"), Whole()).Node.Spinning(300);
        return (button, icon.Node, spinner, spinner.AddHeading("Countdown", "", place.Height * 0.34f, Whole()));
    }
}
