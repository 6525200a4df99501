/*
 * Covers the system popups, their callbacks and the polling network check. Each test opens its own
 * HeadlessHost, and the network test moves time on by running that host.
 */
namespace Ductlander.Platform.Tests;

public sealed class DeviceServiceTests
{
    [Fact]
    public void System_popups_refuse_to_work_until_their_service_has_registered()
    {
        using var host = new HeadlessHost();
        PlatformBridges.Register();
        var popups = new SystemPopupService();

        var refusal = Assert.Throws<InvalidOperationException>(popups.HidePopupWithoutButtons);
        popups.Register(Services.Container, null, null);

        Assert.Equal("VkSystemPopupManager: You need to Initialize() it first!", refusal.Message);
        Assert.Null(Record.Exception(popups.HidePopupWithoutButtons));
    }

    [Fact]
    public void A_popup_callback_fires_once_for_its_key()
    {
        using var host = new HeadlessHost();
        var fired = 0;
        var key = VkSystemPopupManager.CheckCallback(() => fired++);

        // The empty name, null and the second use of the key are passed over without an exception,
        // which leaves one call.
        foreach (var name in new[] { "", null, key, key })
            VkSystemPopupManager.PopUpManagerCallback(name);

        Assert.Equal(1, fired);
    }

    [Fact]
    public void The_polling_reachability_reports_changes_within_a_second_until_it_is_stopped()
    {
        using var host = new HeadlessHost();
        List<NetworkStatus> reports = [];
        var handler = new ReachabilityEditorHandler();
        handler.Initialize(new ReachabilityEditor(reports.Add));

        Network.Reachability = NetworkReachability.CarrierDataNetwork;
        // Running for 1.1 seconds leaves room for one check a second to see the change. The 3
        // seconds after StopChecking would cover several more, so the later loss of the network
        // would show up if polling had gone on.
        host.Run(1.1f);
        handler.StopChecking();
        Network.Reachability = NetworkReachability.NotReachable;
        host.Run(3);

        Assert.Equal([NetworkStatus.ReachableViaWwan], reports);
    }
}
