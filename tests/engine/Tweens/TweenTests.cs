/*
 * Checks the values, order and lifetime of tweens and sequences over frames of chosen length. A
 * tween changes the node or a local value as Host steps, and callbacks made by Note write into the
 * calls list, which shows what ran and in which order. A tween can be found and killed by its
 * target, which is the node it moves or the object given to Sequence.
 */
namespace Rendo.Tests;

public sealed class TweenTests : HeadlessTest
{
    private readonly Scenode node;
    private readonly List<string> calls = [];

    public TweenTests() => node = Scenode.Create("Node");

    [Fact]
    public void A_tween_reads_its_start_when_its_delay_ends_and_eases_out_even_while_inactive()
    {
        node.LocalMoveTo(new(10, 0, 0), 0.2f).WithDelay(0.1f).OnComplete(Note("done")).OnKill(Note("gone"));
        node.Active = false;
        Host.Step(frameSeconds: 0.05f);
        // Moved during the delay, so the tween has to start from 2 and not from 0.
        node.LocalPosition = new(2, 0, 0);

        Host.Step(3, 0.05f);
        // 0.2 s have passed, of which 0.1 s is delay, so the tween is halfway. Easing out gives 1
        // - 0.5² = 0.75 of the way from 2 to 10, which is 8.
        Assert.Equal(2 + 8 * 0.75f, node.LocalPosition.X, 0.001f);

        Host.Run(1);
        Assert.Equal(10, node.LocalPosition.X);
        Assert.Equal(["done", "gone"], calls);
    }

    [Fact]
    public void A_zero_interval_means_the_next_frame()
    {
        // The inner call is made during the first frame and must wait for the second. Otherwise a
        // callback that renews itself would never let a frame end.
        Tweens.After(0, () => Tweens.After(0, Note("second")));

        Host.Step();
        Assert.Empty(calls);
        Host.Step();
        Assert.Equal(["second"], calls);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    [InlineData(LoopType.Incremental, 12.5f, 20)]
    public void Loops_follow_their_type(LoopType type, float earlyInSecondLoop, float atEnd)
    {
        var value = 0f;
        Tweens.Between(0, 10, 0.4f, x => value = x).WithEase(Ease.Linear).WithLoops(2, type);

        // 0.5 s is one loop of 0.4 s and a quarter of the next: 2.5 going up again, 7.5 going
        // back, or 12.5 going on from 10.
        Host.Step(5, 0.1f);
        Assert.Equal(earlyInSecondLoop, value, 0.001f);
        Host.Run(1);
        Assert.Equal(atEnd, value);
    }

    [Fact]
    public void A_sequence_keeps_its_order_when_one_frame_spans_several_loops()
    {
        // One loop lasts 0.03 s: two moves of 0.01 s, and a scaling of 0.02 s that starts with the
        // second move. The frame of 0.1 s spans both loops, yet each callback must see the state
        // of its own moment, and the second loop must start from 0 again.
        Tweens
            .Sequence()
            .AppendCallback(() => calls.Add($"from {node.LocalPosition.X}"))
            .Append(Tweens.Sequence().Append(node.LocalMoveTo(Vector3.UnitX, 0.01f).Relative()))
            .Append(node.LocalMoveTo(Vector3.UnitX, 0.01f).Relative())
            .Join(node.ScaleTo(3, 0.02f))
            .AppendCallback(() => calls.Add($"to {node.LocalPosition.X} at {node.LocalScale.X}"))
            .WithLoops(2);

        Host.Step(frameSeconds: 0.1f);

        Assert.Equal(["from 0", "to 2 at 3", "from 0", "to 2 at 3"], calls);
    }

    [Fact]
    public void Killing_by_target_completes_on_request_and_spares_what_a_sequence_owns()
    {
        node.ScaleTo(2, 1).OnComplete(Note("scaled"));
        node.LocalRotateBy(new(0, 0, 90), 1).Forever().OnComplete(Note("never"));
        Tweens.Sequence(this).Append(node.LocalMoveTo(Vector3.One, 1)).AppendCallback(Note("moved"));

        // The scaling jumps to its end and reports it. The endless turn has no end to jump to, so
        // it is only stopped. The move belongs to a sequence with another target and goes on,
        // without counting as a tween of the node.
        Tweens.Kill(node, complete: true);
        Assert.Equal((2, false, true), (node.LocalScale.X, Tweens.IsTweening(node), Tweens.IsTweening(this)));

        Host.Run(0.5f);
        Tweens.Kill(this);
        Host.Run(1);
        // Killed without completing, the move stays where half its time had brought it, and
        // "moved" is not called.
        Assert.Equal(0.75f, node.LocalPosition.X, 0.001f);
        Assert.Equal(["scaled"], calls);
    }

    [Fact]
    public void A_sequence_that_kills_itself_makes_no_further_call()
    {
        Tweens
            .Sequence(this)
            .AppendCallback(() => Tweens.Kill(this))
            .AppendCallback(Note("late"))
            .OnComplete(Note("done"));

        Host.Step(2);

        Assert.Empty(calls);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tween_quietly_and_a_throwing_callback_stops_nothing_else()
    {
        node.ScaleTo(2, 0.1f).OnComplete(Note("scaled"));
        Tweens.After(0.1f, () => throw new InvalidOperationException()).AppendCallback(Note("after"));
        node.Destroy();

        // The only exception logged is the one thrown on purpose, so the destroyed node caused
        // none. The sequence that threw still makes its next call.
        Assert.Single(Host.CatchLogged(() => Host.Run(0.5f)));
        Assert.Equal(["after"], calls);
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_time_stands_still()
    {
        Time.TimeScale = 0;
        Tweens.After(0.1f, Note("scaled"));
        // Made before the plain unscaled one but called after it, as Late moves it to a later part
        // of the frame.
        Tweens.After(0.1f, Note("late")).Unscaled().Late();
        Tweens.After(0.1f, Note("unscaled")).Unscaled();

        Host.Run(1);

        Assert.Equal(["unscaled", "late"], calls);
    }

    [Theory]
    [InlineData(RotateMode.Shortest, 0)]
    [InlineData(RotateMode.Beyond360, 180)]
    public void A_turn_starts_from_the_angle_within_a_full_circle(RotateMode mode, float halfway)
    {
        node.LocalEulerAngles = new(0, 0, -30);
        // The start of -30 counts as 330. The shortest way to 750, which is 30, passes 0 at half
        // time. Beyond360 goes the whole way from 330 to 750 and passes 540, which is 180.
        node.LocalRotateTo(new(0, 0, 750), 0.2f, mode).WithEase(Ease.Linear);

        Host.Step(frameSeconds: 0.1f);

        Assert.Equal(0, Maths.DeltaAngle(halfway, node.LocalEulerAngles.Z), 0.01f);
    }

    [Fact]
    public void Shakes_and_punches_move_an_object_and_put_it_back()
    {
        node.LocalPosition = new(3, 4, 5);
        node.ShakePosition(0.5f, Vector3.One);
        node.PunchScale(Vector3.One, 0.5f);

        Host.Run(0.1f);
        Assert.InRange(Vector3.Distance(new(3, 4, 5), node.LocalPosition), 0.5f, 1.01f);
        // At 0.1 s the punch is at its peak and adds its full strength of 1 to the scale.
        Assert.Equal(2, node.LocalScale.X, 0.01f);

        Host.Run(0.5f);
        // Compared without tolerance: the values must be put back exactly, or repeated shakes
        // would let the object drift.
        Assert.Equal((new Vector3(3, 4, 5), Vector3.One), (node.LocalPosition, node.LocalScale));
    }

    [Fact]
    public void Every_ease_runs_from_nought_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 1000; i++)
                Assert.True(
                    MathF.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.05f,
                    $"{ease} at {i}"
                );
        }
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        // Both run forever, so that the frames measured have work to do, including the turn of a
        // loop and a callback.
        Tweens.Sequence().Append(node.ScaleTo(2, 0.1f)).AppendCallback(() => { }).Forever(LoopType.Yoyo);
        node.ShakePosition(0.2f, Vector3.One).Forever();

        Assert.Equal(0, Host.MeasureAllocations());
    }

    private Action Note(string call) => () => calls.Add(call);
}
