/*
 * Builds the main menu in the frame's body, from the shade at the back to the progress map, and
 * returns its MainScreen. What the level behind must keep clear of is marked with a MenuControl.
 * Node names matter here: the entrance clip and the Find calls reach nodes by name, so a renamed
 * node has to be renamed there too.
 */
using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>The main menu, which leaves the middle of the screen to the level behind it.</summary>
internal static class MainTemplet
{
    /// <summary>
    /// Play and the side buttons share this line and so stand in one row. Play reaches 250 from the
    /// middle and a side button begins at 396 - 100 = 296, which leaves 46 between them.
    /// </summary>
    private const float PlayLine = Screen.Height * 0.75f;

    public static MainScreen Build()
    {
        var frame = ItemFrame.ForScreen(UiScreenType.Main);
        // Added first so that the rest is drawn over it, and kept from taking the pointer, since
        // it covers the whole window.
        frame
            .Body.AddChild("Shade", Whole())
            .Add(
                new MenuShade
                {
                    Color = Color.Hex(0x1c0d38),
                    CoversWindow = true,
                    RaycastTarget = false,
                }
            );

        var header = frame.Body.AddChild("Header", Whole());
        var settings = header.AddButton("Settings", ButtonColor.Violet, TopLeft(104, 112, 128, 136), icon: "Gear");
        settings.Node.Add(new SettingsButton { Button = settings });
        header.AddTicketCounter();

        // The level behind is framed so that nobody in it stands under these.
        header.Find("Tickets")!.Add<MenuControl>();
        settings.Node.Add<MenuControl>();

        var title = frame.Body.AddChild("Title", Top(0, 382, 744, 444));
        title.AddPicture("Logo", Art("Logo"), Whole()).Node.Floating(by: 8);
        title.Add<MenuControl>();

        // The entrance pops this node while the breathing runs on the button inside it, so the two
        // animations do not drive the same node.
        var middle = frame.Body.AddChild("Middle", Top(0, PlayLine, 500, 200));
        var play = middle.AddButton("Play", ButtonColor.Gold, Middle(0, 0, 500, 200), "PLAY", icon: "Play");
        play.Node.Breathing();
        play.Node.Add<MenuControl>();
        play.Node.RequireInChildren<Label>().Node.Add<UaGraphicColor>();

        var gallery = frame.Body.AddSideButton("Gallery", "SKINS", "Helmet", right: -396);
        gallery.Node.Add(new GalleryButton { Button = gallery, NotificationIcon = gallery.Node.AddAlert() });
        var roulette = frame.Body.AddSideButton("Roulette", "SPIN", "Wheel", right: 396);
        roulette.Node.Add(new RouletteButton { Button = roulette, NotificationIcon = roulette.Node.AddAlert() });
        frame.Body.Add(new MainScreenButtons { RouletteButton = roulette.Node });

        frame.Body.AddProgressMap(Top(0, 1650, 908, 116));
        // AddProgressMap returns nothing, so the map is looked up by the name it is given there.
        frame.Body.Find("ProgressMap")!.Add<MenuControl>();

        // Paths start from the frame's root. The later starts, 0.05 to 0.15 seconds, bring the
        // buttons in one after another. The shade and the progress map have no track of their own
        // here.
        var entrance = new AnimationClip(0.5f)
            .Drop("Body/Header", from: 200)
            .Pop("Body/Title", seconds: 0.45f)
            .Pop("Body/Middle", at: 0.05f)
            .Pop("Body/Gallery", at: 0.1f)
            .Pop("Body/Roulette", at: 0.15f);
        return frame.Root.Add(
            new MainScreen
            {
                ItemType = UiScreenType.Main,
                Canvas = frame.Canvas,
                Animator = frame.FadesIn(entrance),
                PlayButton = play,
            }
        );
    }

    /// <summary>
    /// The offset is from the middle of the screen, so a negative one puts the button on the left.
    /// Icon and caption go on the button's Face child, not on the button itself, to stay with the
    /// face.
    /// </summary>
    private static Button AddSideButton(this Scenode body, string name, string caption, string icon, float right)
    {
        var button = body.AddButton(name, ButtonColor.Blue, Top(right, PlayLine, 200, 200));
        button.Node.Add<MenuControl>();
        var face = button.Node.Find("Face")!;
        face.AddPicture("Icon", Art("Icons/" + icon), Middle(0, 36, 144, 144));
        face.AddHeading("Caption", caption, 42, Bottom(0, 42, 170, 60)).Node.Add<UaGraphicColor>();
        return button;
    }
}
