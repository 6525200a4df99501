/*
 * Assembles the gallery popup and wires its parts together. Build makes the panel, then the tabs
 * with the card pages that they share, then the two offers at the foot, and last hands all of them
 * to a GalleryPopup on the frame's root. AddTab pairs one tab's handler with its item type, and
 * AddOpenNew makes one offer with two faces, for when it can be afforded and when it cannot.
 */
using Ductlander.UiKit;
using static Ductlander.Content.Theme;

namespace Ductlander.Content;

/// <summary>The gallery popup: a tab for each kind of skin, pages of cards, and two ways to get more.</summary>
internal static class GalleryTemplet
{
    public static GalleryPopup Build()
    {
        var frame = ItemFrame.ForPopup(UiPopupType.Gallery);
        var panel = frame.Body.AddPanel("SKINS", Middle(0, -10, 1020, 1300));
        var tabs = panel.Add(
            new GalleryTabsHandler
            {
                InitialTabType = InventoryItemType.Hero,
                TabsSettings =
                [
                    panel.AddTab(InventoryItemType.Hero, "HEROES", "Helmet", right: -214),
                    panel.AddTab(InventoryItemType.Hose, "HOSES", "Hose", right: 214),
                ],
                ItemsScroll = panel.AddCardPages(Top(0, 650, 844, 630)),
            }
        );

        // The callback below adds a label each time it runs, so the list takes however many faces
        // the button has. The popup copies the list when it is built, and a label added after that
        // would not reach it.
        List<Label> amounts = [];
        var video = panel.AddVideoOffer(
            "MoreTickets",
            Bottom(194, 206, 450, 160),
            (front, _) =>
            {
                // Beside a price, a bare amount would read as another one.
                front.AddWord("Caption", "GET", 46);
                amounts.Add(front.AddTicketAmount(46));
            }
        );

        return frame.Root.Add(
            new GalleryPopup
            {
                ItemType = UiPopupType.Gallery,
                Canvas = frame.Canvas,
                Animator = frame.PopsIn(),
                TabsHandler = tabs,
                OpenNewButton = panel.AddOpenNew(Bottom(-234, 206, 370, 160)),
                AdsButton = video,
                AdsButtonSoftCurrencyLabels = [.. amounts],
                CloseButton = panel.AddCloseButton(),
                SoftCurrencyCounter = frame.Root.AddTicketCounter(),
            }
        );
    }

    private static GalleryTabsHandler.ShopTabSettings AddTab(
        this Scenode panel,
        InventoryItemType type,
        string caption,
        string icon,
        float right
    )
    {
        // The type names the node, as in HeroTab. Tabs 410 wide at -214 and 214 leave a gap of 428
        // - 410 = 18 between them.
        var tab = panel.AddChild($"{type}Tab", Top(right, 240, 410, 140));
        tab.Add<ButtonScaleBehaviour>();
        var background = tab.AddPicture("Background", Art("Frames/TabOff"), Whole());
        var front = tab.AddRow("Front", Middle(0, 8, 380, 110), spacing: 12);
        var picture = front.AddPicture("Icon", Art("Icons/" + icon), Square(96));
        front.AddWord("Caption", caption, 48);

        // Both states reuse the sprite that the picture was just given, so only the background's
        // art changes when a tab is switched.
        var handler = new GalleryTabButtonHandler
        {
            Button = tab.MakeButton(),
            Background = background,
            Icon = picture,
            NewAvailableIcon = tab.AddAlert(),
            ActiveStateSettings = new(Art("Frames/TabOn"), picture.Sprite!),
            InactiveStateSettings = new(Art("Frames/TabOff"), picture.Sprite!),
        };
        return new(type, tab.Add(handler));
    }

    /// <summary>
    /// Both faces have the same size and lie in the same place, and nothing here hides either: that
    /// is left to AvailableButton, which is given the pair. Only the gold one is a button; the grey
    /// one is a bare slab.
    /// </summary>
    private static AvailableButton AddOpenNew(this Scenode panel, UiRect place)
    {
        var offer = panel.AddChild("Purchase", place);
        var affordable = offer.AddButton("OpenNew", ButtonColor.Gold, UiRect.Sized(place.Size));
        affordable.Node.Breathing(by: 0.03f);
        var tooDear = offer.AddSlab("TooDear", ButtonColor.Grey, UiRect.Sized(place.Size));

        return offer.Add(
            new AvailableButton
            {
                Button = affordable,
                NonAvailableButton = tooDear,
                AvailableLabel = AddPrice(affordable.Node.Front),
                NonAvailableLabel = AddPrice(tooDear.Front),
            }
        );

        // Each face needs a price label of its own, as both lie in the tree at once. Just the
        // amount is returned, because the caption stays as it is.
        static Label AddPrice(Scenode front)
        {
            front.AddWord("Caption", "NEW", 46);
            return front.AddTicketAmount(46);
        }
    }
}
