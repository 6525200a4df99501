/*
 * Fires random show and hide requests at the screen and popup managers, then checks that they
 * settle in a consistent state. Each seed runs one storm, lets everything finish, and closes the
 * popups one by one with a check after each. Callbacks make further requests from the same budget,
 * so requests nest inside one another, yet the storm must end.
 */
namespace Ductlander.UiKit.Tests;

/// <summary>Shows and hides at random: between frames, and from inside every callback of the others.</summary>
public sealed class RequestStormTests : KitTest
{
    /// <summary>
    /// The outer loop and the callbacks share this budget. Once it is used up MaybeRequest does
    /// nothing, so no new request disturbs the checks or the closing of the popups.
    /// </summary>
    private const int RequestsInAStorm = 60;

    private static readonly Moves[] Kinds = [Moves.Animator, Moves.Animator, Moves.Transition, Moves.Instantly];

    private readonly List<PopupQueueInfo> accepted = [];
    private Random random = new(0);
    private int requestsLeft;
    /// <summary>
    /// This is kept from one seed to the next because screens are not closed in between. Null
    /// matches the state before any screen was requested.
    /// </summary>
    private string? lastScreenAskedFor;

    [Fact]
    public void The_managers_always_come_to_rest_with_every_open_item_visible_and_closable()
    {
        foreach (var (index, moves) in Kinds.Index())
        {
            AddPopup($"Popup{index}", moves);
            AddScreen($"Screen{index}", moves);
        }

        for (var seed = 0; seed < 1000; seed++)
        {
            Storm(seed);
            AssertAtRest(seed);
            for (var closed = 0; Popups.IsAnyItemsShown; closed++)
            {
                // The limit turns a popup that refuses to close into a failure that names its
                // seed, instead of an endless loop.
                Assert.True(closed < 2 * Kinds.Length, $"Seed {seed}: a popup does not close.");
                Popups.HideCurrent();
                AssertAtRest(seed);
            }

            Assert.False(accepted.Exists(Popups.IsInQueue), $"Seed {seed}: the queue is stuck.");
            accepted.Clear();
        }
    }

    private void Storm(int seed)
    {
        (random, requestsLeft) = (new Random(seed), RequestsInAStorm);
        while (requestsLeft > 0)
        {
            Request();
            // A step of 0 lets the next request come before anything has moved.
            Host.Step(random.Next(3) == 0 ? 0 : random.Next(16));
        }
    }

    private void MaybeRequest()
    {
        if (requestsLeft > 0 && random.Next(4) == 0)
            Request();
    }

    private void Request()
    {
        requestsLeft--;
        var index = random.Next(Kinds.Length);
        // Of eight equal draws, three show a popup, three hide one, one changes the screen and one
        // asks for a popup that does not exist. Adding or reordering draws changes what every seed
        // does.
        switch (random.Next(8))
        {
            case < 3:
                ShowPopup($"Popup{index}");
                break;
            case < 6:
                Popups.HideCurrent(MaybeRequest, MaybeRequest);
                break;
            case 6:
                // The key is stored while the arguments are evaluated, before any callback can
                // run. A nested screen request therefore overwrites it, as the later request
                // should; storing it after the call would undo that.
                Screens.HideCurrentAndShow(
                    lastScreenAskedFor = $"Screen{index}",
                    _ => MaybeRequest(),
                    MaybeRequest,
                    MaybeRequest,
                    _ => MaybeRequest(),
                    MaybeRequest,
                    MaybeRequest
                );
                break;
            default:
                Popups.Show("NoTemplet");
                break;
        }
    }

    private void ShowPopup(string key)
    {
        var isOverlay = random.Next(2) == 0;
        if (Popups.Show<UiPopup>(key, isOverlay, _ => MaybeRequest(), MaybeRequest, MaybeRequest) is { } request)
            accepted.Add(request);
    }

    private void AssertAtRest(int seed)
    {
        Host.Run(5 * TransitionSeconds);
        var screen = Screens.GetActiveScreen<UiScreen>();
        var orders = Popups.ActiveItems.Select(popup => popup.SortingOrder).ToList();
        var open = Popups.ActiveItems.Select(popup => popup.Node).Append(screen?.Node).OfType<Scenode>();
        var active = Ui.Node.GetAllInChildren<CanvasGroup>();

        Assert.True(screen?.ItemType.ScreenType == lastScreenAskedFor, $"Seed {seed}: the wrong screen is shown.");
        // Sets are compared both ways, so an open item that is not active fails, and so does a
        // closed one that was left active.
        Assert.True(
            open.ToHashSet().SetEquals(active.Select(group => group.Node)),
            $"Seed {seed}: open is not active."
        );
        Assert.True(active.TrueForAll(group => group is { Alpha: 1, Interactable: true }), $"Seed {seed}: unusable.");
        // Orders must rise strictly along the list of active items: two popups at 1000 fail just
        // as 1100 before 1000 does.
        Assert.True(orders.SequenceEqual(orders.Distinct().Order()), $"Seed {seed}: the top popup is not on top.");
    }
}
