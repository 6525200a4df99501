/*
 * Answers the game's calls with fixed values: an action hands false to its callback through
 * CallBack, and a load hands it an empty string. The outer class and LocalUser hold no state, as
 * the callback comes with each call that reports back. SavedGames instead keeps two callbacks,
 * which must be set before a load or a save can reach the game.
 */
namespace Ductlander.Desktop;

/// <summary>
/// Stands in for the three classes of the Play Games plug-in. Nobody is ever signed in, so signing in and everything
/// that would be sent fails, and every load comes back empty.
/// </summary>
internal sealed class PlayGamesPlugIn : JavaPlugIn
{
    public void VkSocialGPGSInit(string? webClientId) { }

    public void VkSocialGPGSUnlockAchievement(string? id, JavaProxy? onDone) => CallBack(onDone, false);

    public void VkSocialGPGSSubmitScore(long score, string? boardId, JavaProxy? onDone) => CallBack(onDone, false);

    public void VkSocialGPGSLoadScores(string? boardId, int type, int timeSpan, int rowCount, JavaProxy? onLoaded) =>
        CallBack(onLoaded, "");

    public void VkSocialGPGSLoadAchievements(JavaProxy? onLoaded) => CallBack(onLoaded, "");

    public void VkSocialGPGSShowAchievementsUI() { }

    public void VkSocialGPGSShowLeaderboardUI() { }

    public string VkSocialGPGSGetServerAuthCode() => "";

    public bool VkSocialGPGSHasPermission(int permission) => false;

    public void VkSocialGPGSRequestPermission(int permission, JavaProxy? onDone) => CallBack(onDone, false);

    public void VkSocialGPGSSignOut() { }

    public sealed class LocalUser : JavaPlugIn
    {
        public void VkLocalUserGPGSAuthenticate(JavaProxy? onDone) => CallBack(onDone, false);

        public bool VkLocalUserGPGSIsAuthenticated() => false;

        public bool VkLocalUserGPGSIsUnderage() => false;

        public string VkLocalUserGPGSGetCurrentPlayerJSON() => "";
    }

    public sealed class SavedGames : JavaPlugIn
    {
        /// <summary>
        /// Null until VkSavedGamesGPGSSetCallbacks runs; a save or a load passes on whichever
        /// callback is held at that moment.
        /// </summary>
        private JavaProxy? onSaved;
        private JavaProxy? onLoaded;

        public void VkSavedGamesGPGSInit() { }

        /// <summary>
        /// Replaces both at once, so a null argument clears that callback rather than keeping the
        /// earlier one.
        /// </summary>
        public void VkSavedGamesGPGSSetCallbacks(JavaProxy? saved, JavaProxy? loaded) =>
            (onSaved, onLoaded) = (saved, loaded);

        public void VkSavedGamesGPGSLoadGameProgress() => CallBack(onLoaded, "");

        /// <summary>
        /// The json is dropped unread, and the false tells the game so.
        /// </summary>
        public void VkSavedGamesGPGSSaveGameProgress(string json) => CallBack(onSaved, false);

        public void VkSavedGamesGPGSDeleteGameProgress() { }
    }
}
