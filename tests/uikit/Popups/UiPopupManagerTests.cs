/*
 * Checks in which order the popup manager opens, queues and closes popups, and when it calls back.
 * The constructor registers four plain popups, and tests that need special content or another
 * transition add their own. A test asks Popups to show or hide, lets Host run the clock so that
 * transitions can finish, and then compares OpenPopups or the active items.
 */
namespace Ductlander.UiKit.Tests;

public sealed class UiPopupManagerTests : KitTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case starts with these four
    /// registered and no requests left from another.
    /// </summary>
    public UiPopupManagerTests()
    {
        foreach (var key in new[] { "A", "B", "C", "D" })
            AddPopup(key);
    }

    [Fact]
    public void Overlays_stack_and_the_rest_wait_their_turn()
    {
        Popups.Show("A");
        Popups.Show("B");
        Popups.Show("C");
        // A is open while B and C wait. D doesn't wait: it opens over A, 100 sorting steps higher.
        Popups.Show("D", isOverlayPopup: true);
        Assert.Equal([PopupOrder, PopupOrder + 100], Popups.ActiveItems.Select(popup => popup.SortingOrder));
        // A second request for a key is refused with null, whether its popup is open, as A is, or
        // still queued, as B is.
        Assert.Null(Popups.Show("A", isOverlayPopup: true));
        Assert.Null(Popups.Show("B", isOverlayPopup: true));

        // The first hide takes the overlay D and leaves A. The next ones bring B and then C out of
        // the queue, and the last leaves nothing.
        foreach (var expected in new[] { "A", "B", "C", "" })
        {
            Popups.HideCurrent();
            Host.Run(1);
            Assert.Equal(expected, string.Concat(OpenPopups));
        }

        Popups.HideCurrent(() => Assert.Fail("Nothing was open."), () => Assert.Fail("Nothing was open."));
    }

    [Fact]
    public void The_queue_passes_over_a_withdrawn_request_and_one_without_a_templet()
    {
        Popups.Show("A");
        // Show returns the request that RemoveFromQueue takes. It would be null for a refused
        // duplicate, but B is new here.
        var withdrawn = Popups.Show("B")!;
        Popups.Show("Missing");
        Popups.Show("C");
        Popups.RemoveFromQueue(withdrawn);
        // Closing A moves the queue on: B was withdrawn, "Missing" has no templet and is logged,
        // so C opens.
        Popups.HideCurrent();
        Host.Run(1);

        Assert.Equal(["C"], OpenPopups);
        Assert.Contains(Host.Logged, entry => entry.Message.Contains("Popup templet: Missing doesn't set!"));
    }

    [Fact]
    public void A_popup_that_is_opened_again_while_it_hides_stays_on_the_screen()
    {
        List<string> heard = [];
        Popups.Show("A");
        Host.Run(1);
        Popups.HideCurrent(hiddenCallback: () => heard.Add("hidden"));
        // Stopping halfway leaves the hide running when A is asked for again.
        Host.Run(TransitionSeconds / 2);
        Popups.Show<UiPopup>("A", initializeCallback: _ => heard.Add("initialized"));
        Host.Run(1);

        // The interrupted hide still reports its end, once, and does so before the popup is
        // initialized anew.
        Assert.Equal(["hidden", "initialized"], heard);
        // By now the first hide would have run its full time, so an active node shows that it did
        // not switch off the reopened popup.
        Assert.True(Assert.Single(Popups.ActiveItems).Node.ActiveInHierarchy);
    }

    /// <summary>
    /// The two kinds of transition reach the show callback in different ways, and closing from
    /// inside it has to work for both.
    /// </summary>
    [Theory]
    [InlineData(Moves.Instantly)]
    [InlineData(Moves.Animator)]
    public void A_popup_can_close_from_its_own_show_callback(Moves moves)
    {
        AddPopup("Brief", moves);
        Popups.Show<UiPopup>("Brief", showCallback: () => Popups.HideCurrent());
        Host.Run(1);

        Assert.Empty(OpenPopups);
        // A popup left behind as open or queued would make this request return null.
        Assert.NotNull(Popups.Show("Brief"));
    }

    /// <summary>
    /// Null selects the default text, while an empty string is kept as it is.
    /// </summary>
    [Theory]
    [InlineData(null, "Something went wrong!")]
    [InlineData("", "")]
    public void A_message_calls_back_once_its_hide_has_been_asked_for(string? message, string expected)
    {
        AddPopup(
            "Message",
            root => new UiPopupMessage
            {
                ItemType = "Message",
                Canvas = root.Require<Canvas>(),
                ContinueButton = AddButton(root, "Continue"),
                MessageLabel = AddLabel(root, "Text"),
            }
        );
        // Stays null if the callback never comes, and the assertion at the end fails on null as
        // well as on true.
        bool? wasOpen = null;
        Popups.Show<UiPopupMessage>(
            "Message",
            true,
            popup => popup.Initialize(message, () => wasOpen = Popups.IsAnyItemsShown)
        );
        Assert.Equal(expected, Ui.Node.RequireInChildren<Label>().Text);

        Host.Pointer.ClickWhenReady("Continue");
        Assert.False(wasOpen);
    }

    [Fact]
    public void An_unlock_plays_its_sound_and_calls_back_before_it_hides()
    {
        AddPopup(
            "Unlock",
            root => new UiPopupUnlock
            {
                ItemType = "Unlock",
                Canvas = root.Require<Canvas>(),
                ContinueButton = AddButton(root, "Continue"),
                ContentImage = AddImage(root, "Content"),
                Confetti = root.AddChild("Confetti").Add(new ParticleSystem()),
                OpenScreenSoundSettings = new("fanfare", new AudioClip { Duration = 1 }),
            }
        );
        // Unlike the message popup, this one calls back while it still counts as open, so true is
        // expected.
        bool? wasOpen = null;
        Popups.Show<UiPopupUnlock>(
            "Unlock",
            true,
            popup => popup.Initialize(null, () => wasOpen = Popups.IsAnyItemsShown)
        );
        Host.Pointer.ClickWhenReady("Continue");

        // The clip lasts one second, so it can still be heard right after the click.
        Assert.Single(Host.Speaker.Audible);
        Assert.True(wasOpen);
        Assert.Empty(OpenPopups);
    }
}
