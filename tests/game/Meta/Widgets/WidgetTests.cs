/*
 * Tests small interface components on bare nodes, without starting a game. Each test builds its
 * nodes in code, lets the headless host advance time and then reads the component's state. The
 * expected numbers follow from the durations set or from the time run.
 */
namespace Ductlander.Game.Tests;

public sealed class WidgetTests : HeadlessTest
{
    [Fact]
    public void A_templet_holder_has_a_fresh_copy_at_each_activation()
    {
        var holder = Scenode.Create("Holder");
        // The component makes its copy as soon as it is added, so the child can be read before any
        // frame has run.
        holder.Add(new CreateAndDestroyTemplet { Templet = new Scenode("Badge") });
        var first = Assert.Single(holder.Children);

        holder.Active = false;
        holder.Active = true;
        Host.Step();

        Assert.NotSame(first, Assert.Single(holder.Children));
    }

    [Fact]
    public void A_factor_animation_waits_plays_backwards_if_asked_and_lends_all_but_its_looping()
    {
        var source = new FactorAnimation
        {
            BeginValue = 2,
            EndValue = 10,
            Duration = 1,
            Delay = 0.5f,
            Curve = AnimationCurve.Through((0, 0), (1, 1)),
            Loop = true,
        };
        var copy = new FactorAnimation();
        copy.SetupData(source);
        var (value, isDone) = (0f, false);

        copy.Play(next => value = next, this, () => isDone = true, isReversed: true);
        Host.Run(0.75f);
        // Of the 0.75 seconds, 0.5 are delay, which leaves a quarter of the way from 10 back to 2:
        // 10 - 0.25 * 8 = 8.
        Assert.Equal(8, value, 0.2f);

        // Now 1.55 seconds have passed, just more than delay and duration together. Being done at
        // 2 also shows that Loop was not taken over from the source.
        Host.Run(0.8f);
        Assert.Equal((2, true), (value, isDone));
    }

    [Fact]
    public void The_hammers_curtain_rises_before_its_count_follows()
    {
        var node = Scenode.Create("Hammers");
        var progress = node.Add(
            new HammersProgress
            {
                Curtain = node.AddChild("Curtain").Add<Image>(),
                Label = node.AddChild("Count").Add<Label>(),
                Confetti = node.AddChild("Confetti").Add(new ParticleSystem { Sprites = [] }),
            }
        );

        progress.Initialize(3, 5);
        progress.IncrementStar();
        // The increment shows nothing at once: the curtain stays at 3 / 5 = 0.6 and moves to 4 / 5
        // = 0.8 only as time runs.
        Assert.Equal((0.6f, "3/5"), (progress.Curtain.FillAmount, progress.Label.Text));

        Host.Run(0.25f);
        Assert.Equal((0.8f, "4/5"), (progress.Curtain.FillAmount, progress.Label.Text));
    }
}
