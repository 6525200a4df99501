/*
 * Checks what screens and popups rely on: the order of show and hide callbacks, the sorting of
 * nested renderers and the conversion of a safe area to anchors. The tests register bare popups,
 * show them through the popup manager and read the result from a list of moments or from the live
 * nodes.
 */
namespace Ductlander.UiKit.Tests;

public sealed class UiItemTests : KitTest
{
    [Theory]
    [InlineData(Moves.Instantly, 1f)]
    [InlineData(Moves.Animator, 1f)]
    [InlineData(Moves.Animator, 0f)]
    [InlineData(Moves.Transition, 1f)]
    [InlineData(Moves.Transition, 0f)]
    public void Every_show_and_hide_has_its_moments_once_and_in_order(Moves moves, float secondsOpen)
    {
        AddPopup("A", moves);
        // Later rounds show the popup again after it was hidden, so a moment that only works the
        // first time is noticed.
        for (var round = 0; round < 3; round++)
        {
            List<string> heard = [];
            UiPopup popup = null!;
            Popups.Show<UiPopup>("A", false, Prepare, () => heard.Add("show"), () => heard.Add("shown"));
            // With 0 seconds the hide is requested before the 0.2 s fade can end. The expected
            // order stays the same: every shown moment still comes before the first hide moment.
            Host.Run(secondsOpen);
            Popups.HideCurrent(() => heard.Add($"hide {Describe()}"), () => heard.Add($"hidden {Describe()}"));
            Host.Run(1);

            Assert.Equal(
                [
                    "show",
                    "once shown",
                    "added meanwhile",
                    "shown",
                    "hide active locked",
                    "once hidden",
                    "hidden inactive locked",
                ],
                heard
            );

            void Prepare(UiPopup item)
            {
                popup = item;
                item.AddShownCallback(() =>
                {
                    heard.Add("once shown");
                    // A callback added from inside a shown callback still belongs to this show,
                    // and runs before the general "shown".
                    item.AddShownCallback(() => heard.Add("added meanwhile"));
                });
                item.AddHiddenCallback(() => heard.Add("once hidden"));
            }

            // When hiding starts the item is still active but already takes no input; at the end
            // it is inactive as well.
            string Describe() =>
                $"{(popup.Node.Active ? "active" : "inactive")} {(popup.Node.Require<CanvasGroup>().Interactable ? "open" : "locked")}";
        }
    }

    [Fact]
    public void What_lies_inside_an_item_is_sorted_relative_to_it()
    {
        AddPopup("Below");
        AddPopup(
            "Above",
            root =>
            {
                var glow = root.AddChild("Glow");
                glow.Add(new SpriteRenderer());
                glow.Add(new RelativeSortingOrder { Order = 5 });
                // The glow is inactive when the popup is shown, and must get its order all the
                // same.
                glow.Active = false;
                return new UiPopup { ItemType = "Above", Canvas = root.Require<Canvas>() };
            }
        );
        Popups.Show("Below");
        Popups.Show("Above", isOverlayPopup: true);
        var popup = Popups.ActiveItems[1].Node;
        var late = popup.AddChild("Late").Add(new Canvas());
        late.Node.Add(new RelativeSortingOrder { IsDynamic = true, Order = 7 });

        // The second popup sorts at 1100, one step of 100 above the first. Its glow adds 5 to give
        // 1105, and the canvas added after showing adds 7 to give 1107.
        Assert.Equal(PopupOrder + 105, popup.Find("Glow")!.Require<Renderer>().SortingOrder);
        Assert.Equal(PopupOrder + 107, late.SortingOrder);
    }

    [Fact]
    public void A_safe_area_becomes_anchors()
    {
        var rect = UiRect.Stretched();
        Stage().AddChild("Safe", rect).Add<SafeArea>().ApplySafeArea(new Rect(0, 96, 1080, 1344));

        // On a screen of 1080 by 1920 the lower edge is 96 / 1920 = 0.05 and the upper edge (96 +
        // 1344) / 1920 = 0.75.
        Assert.Equal((new Vector2(0, 0.05f), new Vector2(1, 0.75f)), (rect.AnchorMin, rect.AnchorMax));
    }
}
