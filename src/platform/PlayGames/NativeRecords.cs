namespace Ductlander.Platform;

/// <summary>A player as the plug-in writes one. The fields have the names of its JSON.</summary>
public sealed class VkNativeUserProfile
{
    public string? id;
    public string? name;
    public string? displayName;
    public string? title;
    public string? iconImageUri;
    public string? hiResImageUri;

    public override string ToString() =>
        $"[VkNativeUserProfile] id = {id}, name = {name}, displayName = {displayName}, title = {title}, "
        + $"iconImageUrl = {iconImageUri}, hiResImageUrl = {hiResImageUri}";
}

/// <summary>A score as the plug-in writes one.</summary>
public sealed class VkNativeScore
{
    public long score;
    public long timestampMillis;
    public string? displayScore;
    public string? playerId;
    public long rank;

    public override string ToString() =>
        $"[VkNativeScore] score = {score}, timestampMillis = {timestampMillis}, displayScore = {displayScore}, "
        + $"playerId = {playerId}, rank = {rank}";
}

/// <summary>An achievement as the plug-in writes one.</summary>
public sealed class VkNativeAchievement
{
    public string? id;
    public string? name;
    public string? description;
    public long xpValue;
    public VkAchievementState state;
    public VkAchievementType type;
    public long lastUpdatedTimestamp;
    public int currentSteps;
    public int totalSteps;
    public string? revealedImageUri;
    public string? unlockedImageUri;

    public override string ToString() =>
        $"[VkNativeAchievement] id={id}, name={name}, desc={description}, xpValue={xpValue}, state={state}, "
        + $"type={type}, lastUpdatedTimestamp={lastUpdatedTimestamp}, steps={currentSteps}/{totalSteps}, "
        + $"revealedImageUri={revealedImageUri}, unlockedImageUri={unlockedImageUri}";
}

internal static class NativeRecords
{
    /// <summary>Reads an answer of the plug-in's. One that is empty, garbled or of another shape gives null.</summary>
    public static T? Parse<T>(string? json)
        where T : class
    {
        try
        {
            return JSONParser.Parse(json, typeof(T), prefersDouble: true) as T;
        }
        catch (Exception exception) when (Json.IsBadData(exception))
        {
            return null;
        }
    }

    /// <inheritdoc cref="Parse"/>
    public static IEnumerable<T>? ParseList<T>(string? json)
        where T : class => Parse<T?[]>(json)?.OfType<T>();
}
