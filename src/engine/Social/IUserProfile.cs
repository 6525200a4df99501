namespace Rendo;

/// <summary>Whether a player can be reached.</summary>
public enum UserState
{
    Online,
    Offline,
}

/// <summary>A player of a games service.</summary>
public interface IUserProfile
{
    string? Id { get; }

    string? UserName { get; }

    bool IsFriend { get; }

    UserState State { get; }

    Texture? Image { get; }
}

/// <summary>The player at this device, whose id and name are known once they have signed in.</summary>
public interface ILocalUser : IUserProfile
{
    bool Authenticated { get; }

    bool Underage { get; }

    IUserProfile[] Friends { get; }

    void Authenticate(Action<bool>? callback);

    /// <summary>Also answers why a sign-in failed.</summary>
    void Authenticate(Action<bool, string>? callback);
}
