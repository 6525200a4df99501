namespace Rendo;

/// <summary>How far the player has come towards an achievement.</summary>
public interface IAchievement
{
    string? Id { get; set; }

    /// <summary>From 0 to 100.</summary>
    double PercentCompleted { get; set; }

    bool Completed { get; }

    bool Hidden { get; }

    DateTime LastReportedDate { get; }

    /// <summary>Sends <see cref="PercentCompleted"/> to the service.</summary>
    void ReportProgress(Action<bool>? callback);
}

/// <summary>What a player is told about an achievement.</summary>
public interface IAchievementDescription
{
    string? Id { get; }

    string? Title { get; }

    string? AchievedDescription { get; }

    string? UnachievedDescription { get; }

    bool Hidden { get; }

    int Points { get; }

    Texture? Image { get; }
}
