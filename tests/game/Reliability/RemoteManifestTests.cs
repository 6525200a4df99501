/*
 * Plays against a loopback server whose manifest sets a level's pay, then restarts without it to
 * see that the value was kept. Other tests share Serve, which puts raw JSON values into the
 * reply's envelope, and ConnectTo, which must run before the game starts.
 */
using Ductlander.Platform;

namespace Ductlander.Game.Tests;

public sealed class RemoteManifestTests
{
    [Fact]
    public void A_manifest_changes_what_a_level_pays_and_holds_when_its_server_is_gone()
    {
        using var server = Serve("""{ "levelRewardSoftCurrency": 77 }""");
        var isFirstLaunch = true;
        using var game = new GameSession(beforeStart: () =>
        {
            if (isFirstLaunch)
                ConnectTo(server);
        });

        game.WinLevel();
        game.GoToMenu();
        Assert.Equal(77, game.Tickets);

        // The callback runs on the restart too and now mounts no endpoint, so the second 77 comes
        // from what the first launch stored.
        isFirstLaunch = false;
        game.Restart();
        game.WinLevel();
        game.GoToMenu();
        Assert.Equal(2 * 77, game.Tickets);
        Assert.Single(server.Requests);
    }

    internal static LoopbackServer Serve(string values) =>
        new(new ServedReply(200, $$"""{ "config": { "version": "v1", "data": {{values}} } }"""));

    internal static void ConnectTo(LoopbackServer server) =>
        Resources.Mount(
            new ResourceTable
            {
                {
                    AbTestServerSettings.FileName,
                    () =>
                        new AbTestServerSettings { Endpoint = server.Url }
                },
            }
        );
}
