/*
 * Checks that AppHostPluginsHub holds at most one plug-in of each type and groups them into a
 * chunk for each layer. Plugin<A>, Plugin<B> and Plugin<C> are distinct types, so the type
 * argument decides whether two plug-ins clash.
 */
namespace Ductlander.Hosting.Tests;

public sealed class AppHostPluginsHubTests
{
    [Fact]
    public void Another_plug_in_of_a_known_type_can_neither_be_added_nor_remove_the_real_one()
    {
        var hub = new AppHostPluginsHub();
        var (real, twin) = (new Plugin<A>(AppHostLayer.Application), new Plugin<A>(AppHostLayer.Internal));
        hub.AddPlugin(real);

        var refusal = Assert.Throws<InvalidOperationException>(() => hub.AddPlugin(twin));

        Assert.Equal($"Failed to add plugin of type '{real.GetType()}' because it already exists.", refusal.Message);
        Assert.False(hub.RemovePlugin(twin) || hub.ContainsPlugin(twin));
        Assert.Same(real, hub.GetPlugin<Plugin<A>>());
        // The hub enumerates chunks, so a single one shows that the refused twin left no Internal
        // layer behind.
        Assert.Same(real, Assert.Single(hub).Get<Plugin<A>>());
    }

    [Fact]
    public void A_layer_goes_with_its_last_plug_in()
    {
        var hub = new AppHostPluginsHub();
        var last = new Plugin<B>(AppHostLayer.Internal);
        hub.AddPlugin(new Plugin<A>(AppHostLayer.Internal));
        hub.AddPlugin(last);
        hub.AddPlugin(new Plugin<C>(AppHostLayer.Application));

        Assert.True(hub.RemovePlugin<Plugin<A>>());
        Assert.False(hub.RemovePlugin<Plugin<A>>());
        Assert.Equal([last], hub.GetChunk(AppHostLayer.Internal)!);
        Assert.True(hub.RemovePlugin(last));
        // Internal went once both of its plug-ins were removed.
        Assert.Equal([AppHostLayer.Application], hub.Select(chunk => chunk.Layer));
    }
}
