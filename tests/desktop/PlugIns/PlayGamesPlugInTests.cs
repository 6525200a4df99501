/*
 * Calls the Play Games plug-in as a game would, from signing in to scores, achievements and
 * signing out, and checks that on the desktop each request is answered with a refusal and nobody
 * counts as signed in.
 */
using Ductlander.Platform;

namespace Ductlander.Desktop.Tests;

public sealed class PlayGamesPlugInTests
{
    [Fact]
    public void Nobody_signs_in_so_nothing_is_sent_loaded_or_saved()
    {
        using var host = new HeadlessHost();
        DesktopPlugIns.Register();
        var social = VkSocialGPGS.Activate();
        List<bool> answers = [];

        social.LocalUser.Authenticate(answers.Add);
        VkSavedGamesGPGS.Initialize();
        host.Step();
        social.RequestPermission(VkGooglePermission.GamesLite, answers.Add);
        social.ReportScore(10, "board", answers.Add);
        social.ReportProgress("plumber", 100, answers.Add);
        social.LoadScores("board", scores => answers.Add(scores is not null));
        social.LoadAchievementDescriptions(all => answers.Add(all is not null));
        social.ShowAchievementsUI();
        social.ShowLeaderboardUI();
        social.SignOut();
        host.Step();

        // Six calls take a callback, and each must answer exactly once; the loads count as false
        // because they hand over null.
        Assert.Equal(Enumerable.Repeat(false, 6), answers);
        Assert.False(social.LocalUser.Authenticated || social.LocalUser.Underage || VkSavedGamesGPGS.IsAuthenticated);
        Assert.False(social.HasPermission(VkGooglePermission.GamesLite));
    }
}
