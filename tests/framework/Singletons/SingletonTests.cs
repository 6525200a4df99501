/*
 * Tests the life of two kinds of singleton: a scene component and a settings asset. Messages
 * logged by the host show what was created or warned about, and how often.
 */
namespace Ductlander.Framework.Tests;

public sealed class SingletonTests : HeadlessTest
{
    [Fact]
    public void A_missing_singleton_is_created_once_and_never_after_its_destruction()
    {
        // This lookup must come first, since asking for Instance would create the clock.
        Assert.Null(Clock.InstanceIfExist);
        var clock = Clock.Instance;
        Host.Scene.Load(new Scenode("Another scene"));

        Assert.Same(clock, Clock.Instance);
        Assert.Equal("/AutoSingletons/Clock", clock.Node.FullTransformName());
        Assert.Equal(["Create singleton : Clock"], Host.Messages);

        clock.DestroyImmediately();
        // Destruction is final: Instance now gives null instead of building another clock.
        Assert.Null(Clock.Instance);
    }

    [Fact]
    public void A_second_component_neither_replaces_the_first_nor_takes_it_along()
    {
        var first = Scenode.Create("First").Add<Clock>();
        // Adding the second clock logs the message, and destroying it must leave the first
        // registered as the instance.
        Scenode.Create("Second").Add<Clock>().DestroyImmediately();

        Assert.Same(first, Clock.Instance);
        Assert.Equal(["More than one awake of SingletonScenelet Clock"], Host.Messages);
    }

    [Fact]
    public void Missing_settings_fall_back_to_their_defaults_with_one_warning()
    {
        Assert.False(Tuning.DoesInstanceExist);
        // Two reads giving the same object show that the defaults are kept, which is also why only
        // one warning is logged.
        Assert.Same(Tuning.Instance, Tuning.Instance);
        Assert.True(Tuning.DoesInstanceExist);
        Assert.Equal(["No instance of Tuning found, using default values"], Host.Messages);
    }

    private sealed class Clock : SingletonScenelet<Clock>;

    private sealed class Tuning : ScriptableSingleton<Tuning>;
}
