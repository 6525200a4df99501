/*
 * Describes Play Games players and signs in the one at this device. Authenticate passes a proxy to
 * the Java class; when the answer is a success, the handler fetches the profile as JSON, fills in
 * the id and name, and only then calls the caller's callback. Whether the player is signed in or
 * underage is asked of the plug-in at each read.
 */
namespace Ductlander.Platform;

/// <summary>A player of Play Games, who always counts as online and has no picture.</summary>
public class VkUserProfileGPGS : IUserProfile
{
    /// <summary>
    /// For the local user this is null until a sign-in has succeeded and its profile could be read.
    /// </summary>
    public string? Id { get; protected set; }

    public string? UserName { get; protected set; }

    public bool IsFriend { get; init; }

    public UserState State => UserState.Online;

    public Texture? Image => null;
}

/// <summary>
/// The player at this device. Use it from the main thread or the plug-in's, on which a sign-in is answered.
/// </summary>
public sealed class VkLocalUserGPGS : VkUserProfileGPGS, ILocalUser
{
    /// <summary>
    /// These names are looked up in the Java class at run time, so a misspelt one fails only when
    /// called.
    /// </summary>
    public const string METHOD_AUTHENTICATE = "VkLocalUserGPGSAuthenticate";
    public const string METHOD_IS_AUTHENTICATED = "VkLocalUserGPGSIsAuthenticated";
    public const string METHOD_IS_UNDERAGE = "VkLocalUserGPGSIsUnderage";
    public const string METHOD_GET_CURRENT_PLAYER_JSON = "VkLocalUserGPGSGetCurrentPlayerJSON";
    public const string METHOD_LOAD_FRIENDS = "VkLocalUserGPGSLoadFriends";
    public const string METHOD_GET_FRIENDS = "VkLocalUserGPGSFriends";

    private static readonly RunLocal<VkLocalUserGPGS> Shared = new(() => new());

    /// <summary>
    /// The path is built from C# class names, here ending in "VkSocialGPGS.VkLocalUserGPGS", so
    /// renaming either class changes which Java class is looked up.
    /// </summary>
    private readonly JavaClass classLocalUser = new($"com.vormkit.{nameof(VkSocialGPGS)}.{nameof(VkLocalUserGPGS)}");

    private VkLocalUserGPGS() { }

    public static VkLocalUserGPGS Instance => Shared.Value;

    public bool Authenticated => classLocalUser.CallStatic<bool>(METHOD_IS_AUTHENTICATED);

    public bool Underage => classLocalUser.CallStatic<bool>(METHOD_IS_UNDERAGE);

    public IUserProfile[] Friends => throw new NotImplementedException("The plug-in lists no friends.");

    public void Authenticate(Action<bool>? callback)
    {
        classLocalUser.CallStatic(
            METHOD_AUTHENTICATE,
            VkAndroidJavaCallback.ProxyCallback(OnAnswer, VkAndroidJavaCallback.AtOnce)
        );

        void OnAnswer(bool success)
        {
            // An unreadable profile leaves the earlier id and name in place, and the sign-in is
            // still reported as a success.
            if (success && ReadProfile() is { } profile)
                (Id, UserName) = (profile.id, profile.displayName);
            // Comes last so that the callback already sees the new id and name.
            callback?.Invoke(success);
        }
    }

    /// <summary>
    /// Throws at once, without calling the callback; use the overload that takes only a bool.
    /// </summary>
    public void Authenticate(Action<bool, string>? callback) =>
        throw new NotImplementedException("The plug-in gives no reason for a failed sign-in.");

    private VkNativeUserProfile? ReadProfile() =>
        NativeRecords.Parse<VkNativeUserProfile>(classLocalUser.CallStatic<string?>(METHOD_GET_CURRENT_PLAYER_JSON));
}
