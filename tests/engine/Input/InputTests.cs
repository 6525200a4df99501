/*
 * Feeds raw finger events to Input and checks the touch phases that each following frame reports.
 * Events are fed before Watch is called, and Watch steps the host and notes what it sees.
 */
namespace Rendo.Tests;

public sealed class InputTests : HeadlessTest
{
    [Fact]
    public void Taps_within_one_frame_are_each_seen_to_begin_and_to_end()
    {
        for (var x = 1; x <= 2; x++)
        {
            Input.Feed.Press(new(x, 0));
            Input.Feed.Release(new(x, 0));
        }

        // Four events fed at once are spread over four frames, so that polling code misses none;
        // the fifth frame is empty.
        Assert.Equal(["Began 1", "Ended 1", "Began 2", "Ended 2", ""], Watch(frames: 5));
    }

    [Fact]
    public void A_second_finger_is_ignored_in_single_touch_and_a_lost_focus_cancels_the_first()
    {
        Input.MultiTouchEnabled = false;
        Input.Feed.Press(new(1, 0));
        Input.Feed.Press(new(2, 0), finger: 1);
        Assert.Equal(["Began 1", "Stationary 1"], Watch(frames: 2));

        Input.Feed.CancelTouches();
        Assert.Equal(["Canceled 1", ""], Watch(frames: 2));
    }

    /// <summary>
    /// Returns one entry a frame, read after the step, with the touches joined by commas; an empty
    /// string is a frame without touches.
    /// </summary>
    private List<string> Watch(int frames)
    {
        List<string> seen = [];
        while (seen.Count < frames)
        {
            Host.Step();
            seen.Add(string.Join(", ", Input.Touches.ToArray().Select(touch => $"{touch.Phase} {touch.Position.X}")));
        }

        return seen;
    }
}
