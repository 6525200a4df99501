/*
 * Checks the popup that asks the player for a rating: choosing stars, confirming and declining.
 * The constructor mounts the settings with the store address and registers a popup with five star
 * buttons. The tests open it through the static RateUsPopup.Show, click by button name, and read
 * the outcome from Statistics and the opened pages.
 */
namespace Ductlander.UiKit.Tests;

public sealed class RateUsTests : KitTest
{
    public RateUsTests()
    {
        // The settings are mounted under the name of their type, and have to be there before a
        // good rating opens the store.
        Resources.Mount(
            new ResourceTable
            {
                {
                    nameof(RateUsSettings),
                    () =>
                        new RateUsSettings { UrlAndroid = "https://example.org/store" }
                },
            }
        );
        AddPopup(
            UiPopupType.RateUs,
            root => new RateUsPopup
            {
                ItemType = UiPopupType.RateUs,
                Canvas = root.Require<Canvas>(),
                ClosePopupButton = AddButton(root, "Close"),
                NextStateButton = AddButton(root, "Later"),
                RateStateButton = new(AddButton(root, "Rate"), root.AddChild("Inactive")),
                StarButtons =
                [
                    .. Enumerable
                        .Range(1, 5)
                        .Select(n => new RateUsPopup.StarButton(
                            AddButton(root, $"Star{n}"),
                            null,
                            AddImage(root, "Fill")
                        )),
                ],
            }
        );
    }

    /// <summary>
    /// The border lies between 3 and 4 stars: both ratings are saved, but 3 opens no page.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void Any_rating_counts_but_only_a_good_one_leads_to_the_store(int stars, int pagesOpened)
    {
        RateUsPopup.Show();
        Host.Step();
        var popup = (RateUsPopup)Popups.ActiveItems[0];
        // "Rate" can't be pressed until a star has been chosen.
        Assert.False(Host.Pointer.CanClick("Rate"));

        // Choosing five first and fewer after it proves that stars are also emptied again, not
        // just filled.
        Host.Pointer.Click("Star5");
        Host.Pointer.Click($"Star{stars}");
        Assert.Equal(stars, popup.StarButtons.Count(star => star.FillStar.Node.Active));

        Host.Pointer.Click("Rate");
        Assert.Equal((true, pagesOpened), (Statistics.WasGameRated, Host.OpenedUrls.Count));
        Assert.Empty(OpenPopups);
    }

    [Fact]
    public void A_player_who_declines_is_never_asked_again()
    {
        Assert.True(RateUsPopup.Show());
        Host.Pointer.ClickWhenReady("Later");

        // Show returns whether it asked. The refusal is remembered apart from WasGameRated, which
        // stays false.
        Assert.False(RateUsPopup.Show());
        Assert.False(Statistics.WasGameRated);
        Assert.Empty(OpenPopups);
    }
}
