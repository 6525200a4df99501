/*
 * Plays three Java classes with one object, so they share a sign-in state and a call list.
 * Requests with a later reply go through Answer, which lists the request and hands the reply to
 * CallBack; saving and loading reply through the proxies stored by VkSavedGamesGPGSSetCallbacks. A
 * test has to fill Answers before achievements or scores are requested, since Dequeue throws on an
 * empty queue.
 */
namespace Ductlander.Platform.Tests;

/// <summary>
/// A Play Games plug-in whose player can sign in. It answers what it is told to, and lists what it is asked.
/// </summary>
internal sealed class ScriptedPlayGames : JavaPlugIn
{
    private JavaProxy? onSaved;
    private JavaProxy? onLoaded;
    private bool isSignedIn;

    public ScriptedPlayGames()
    {
        foreach (var name in new[] { "VkSocialGPGS", "VkLocalUserGPGS", "VkSavedGamesGPGS" })
            Java.Register($"com.vormkit.VkSocialGPGS.{name}", this);
    }

    public List<string> Calls { get; } = [];
    public Queue<string> Answers { get; } = [];
    public string Player { get; init; } = "";
    public string SavedGame { get; set; } = "";
    public bool RefusesSaves { get; set; }
    public VkGooglePermission? Withheld { get; set; }

    public void VkSocialGPGSInit(string? webClientId) => Calls.Add($"init {webClientId ?? "null"}");

    public string VkSocialGPGSGetServerAuthCode() => "code";

    /// <summary>
    /// With nothing withheld the right side is null, which no number equals, so every permission is
    /// granted.
    /// </summary>
    public bool VkSocialGPGSHasPermission(int permission) => permission != (int?)Withheld;

    public void VkSocialGPGSUnlockAchievement(string id, JavaProxy onDone) => Answer($"unlock {id}", onDone, true);

    public void VkSocialGPGSSubmitScore(long score, string board, JavaProxy onDone) =>
        Answer($"submit {score} {board}", onDone, true);

    public void VkSocialGPGSLoadAchievements(JavaProxy onDone) => Answer("achievements", onDone, Answers.Dequeue());

    public void VkSocialGPGSLoadScores(string board, int type, int timeSpan, int rowCount, JavaProxy onDone) =>
        Answer($"{board} {type} {timeSpan} {rowCount}", onDone, Answers.Dequeue());

    /// <summary>
    /// The assignment is evaluated as an argument, so the player counts as signed in before the
    /// callback can run.
    /// </summary>
    public void VkLocalUserGPGSAuthenticate(JavaProxy onDone) => Answer("sign in", onDone, isSignedIn = true);

    public bool VkLocalUserGPGSIsAuthenticated() => isSignedIn;

    public string VkLocalUserGPGSGetCurrentPlayerJSON() => Player;

    public void VkSavedGamesGPGSInit() => Calls.Add("init");

    public void VkSavedGamesGPGSSetCallbacks(JavaProxy saved, JavaProxy loaded) =>
        (onSaved, onLoaded) = (saved, loaded);

    public void VkSavedGamesGPGSLoadGameProgress() => Answer("load", onLoaded, SavedGame);

    public void VkSavedGamesGPGSDeleteGameProgress() => Calls.Add("delete");

    /// <summary>
    /// A refused save keeps the earlier text, so a load after it returns the old progress.
    /// </summary>
    public void VkSavedGamesGPGSSaveGameProgress(string json)
    {
        if (!RefusesSaves)
            SavedGame = json;
        Answer("save", onSaved, !RefusesSaves);
    }

    private void Answer(string call, JavaProxy? proxy, object answer)
    {
        // Listed before the reply, so a request stands ahead of whatever its callback adds.
        Calls.Add(call);
        CallBack(proxy, answer);
    }
}
