/*
 * Builds the settings popup: a panel with three switch rows, a privacy link and a close button.
 * Build calls AddSwitch for each row, which in turn calls AddLever twice, once for each state.
 * Both levers exist from the start, and the SettingsSwitch gets them together with the row's
 * button, so a change of state needs no rebuilding.
 */
using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>The settings popup: a row for each switch.</summary>
internal static class SettingsTemplet
{
    public static SettingsPopupBase Build()
    {
        var frame = ItemFrame.ForPopup(UiPopupType.Settings);
        var panel = frame.Body.AddPanel("SETTINGS", Middle(0, 40, 920, 820));

        return frame.Root.Add(
            new SettingsPopupBase
            {
                ItemType = UiPopupType.Settings,
                Canvas = frame.Canvas,
                Animator = frame.PopsIn(),
                Music = panel.AddSwitch("Music", down: 250),
                Sound = panel.AddSwitch("Sound", down: 430),
                Vibration = panel.AddSwitch("Vibration", down: 610),
                PrivacyButton = panel.AddLink("Privacy", "Privacy policy", Bottom(0, -70, 480, 100)),
                CloseButton = panel.AddCloseButton(),
            }
        );
    }

    /// <summary>
    /// The name serves as node name, icon name under Icons/ and visible label, so a new row needs
    /// art of the same name. Rows are 156 high and 180 apart, which leaves a gap of 24.
    /// </summary>
    private static SettingsSwitch AddSwitch(this Scenode panel, string name, float down)
    {
        var row = panel.AddChild(name, Top(0, down, 720, 156));
        var well = row.AddWell("Well", Whole());
        well.AddPicture("Icon", Art("Icons/" + name), Left(84, 104, 104));
        well.AddText("Name", name, Left(310, 300, 100), size: 56).Alignment = Anchors.Left;
        // The whole row is the button, not just the lever. The off lever starts hidden because
        // both levers occupy the same place.
        return new SettingsSwitch(row.MakeButton(), well.AddLever(isOn: true), well.AddLever(isOn: false).Hidden());
    }

    private static Scenode AddLever(this Scenode row, bool isOn)
    {
        // The side mirrors the layout: On puts its word at -44 and its knob at 66, and Off puts
        // them at 44 and -66.
        var (name, side) = isOn ? ("On", 1) : ("Off", -1);
        var lever = row.AddPicture(name, Art("Frames/Capsule"), Right(146, 228, 96), Ink).Node;
        lever.AddPicture("Track", Art("Frames/Tube"), Whole(7), Color.Hex(isOn ? 0x5ce65a : 0xa79dc4)).BorderScale =
            1.3f;
        lever.AddHeading("State", name.ToUpperInvariant(), 40, Middle(-44 * side, 2, 110, 60));
        lever.AddPicture("Knob", Art("Frames/Knob"), Middle(66 * side, 0, 112, 120));
        // The knob starts 100 towards the other side and slides home, so On runs from -34 to 66,
        // as if it had just been switched.
        lever.Play(new AnimationClip(0.2f).Move("Knob", (0, -100 * side, 0), (0.2f, 0, 0, Ease.OutBack)));
        return lever;
    }
}
