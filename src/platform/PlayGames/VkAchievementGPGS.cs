namespace Ductlander.Platform;

/// <summary>How much of an achievement the player has seen.</summary>
public enum VkAchievementState
{
    Unlocked = 0,
    Revealed = 1,
    Hidden = 2,
}

/// <summary>Whether an achievement is earned at once or in steps.</summary>
public enum VkAchievementType
{
    Standart = 0,
    Incremental = 1,
}

/// <summary>An achievement of Play Games, with its description.</summary>
public sealed class VkAchievementGPGS(VkNativeAchievement record) : IAchievement, IAchievementDescription
{
    /// <summary>A blank one, not yet earned, to be given an id and reported.</summary>
    public VkAchievementGPGS()
        : this(new VkNativeAchievement { state = VkAchievementState.Revealed }) { }

    public string? Id { get; set; } = record.id;

    public double PercentCompleted { get; set; } =
        record switch
        {
            { type: VkAchievementType.Incremental, totalSteps: > 0 } => 100.0 * record.currentSteps / record.totalSteps,
            { type: not VkAchievementType.Incremental, state: VkAchievementState.Unlocked } => 100,
            _ => 0,
        };

    public DateTime LastReportedDate { get; } = DateTime.UnixEpoch.AddMilliseconds(record.lastUpdatedTimestamp);

    public string? Title { get; } = record.name;

    public string? AchievedDescription { get; } = record.description;

    public string? UnachievedDescription => AchievedDescription;

    public int Points { get; } = (int)record.xpValue;

    public Texture? Image => null;

    public int CurrentSteps { get; } = record.currentSteps;

    public int TotalSteps { get; } = record.totalSteps;

    public VkAchievementState State { get; } = record.state;

    public VkAchievementType Type { get; } = record.type;

    public bool Hidden => State == VkAchievementState.Hidden;

    public bool Completed => State == VkAchievementState.Unlocked;

    public bool IsIncremental => Type == VkAchievementType.Incremental;

    public void ReportProgress(Action<bool>? callback)
    {
        if (IsIncremental)
            throw new NotImplementedException("The steps of an achievement cannot be reported.");
        VkSocialGPGS.Instance.ReportProgress(Id, PercentCompleted, callback);
    }
}
