namespace Ductlander.Platform;

/// <summary>Sends the session and retention events, which need nothing from the game.</summary>
public static class CommonGameAnalyticsTracker
{
    public const int NoRetentionDay = -1;

    private const string FirstLaunchKey = "first_launch";
    private const int LastRetentionDay = 2;

    /// <summary>A player who starts just before midnight has not come back by playing past it.</summary>
    private static readonly TimeSpan FirstDayOffset = TimeSpan.FromHours(4);

    private static readonly RunLocal<float> SessionStartTime = new();

    /// <summary>In local time, and never ahead of the clock; the minimum date until it is saved.</summary>
    public static DateTime FirstLaunchDate => CustomStowbox.GetStartDateTime(FirstLaunchKey);

    /// <summary>The calendar days since the first launch, when that is a day that is reported.</summary>
    public static int CurrentRetentionDay
    {
        get
        {
            if (!CustomStowbox.HasKey(FirstLaunchKey) || Time.Now - FirstLaunchDate < FirstDayOffset)
                return NoRetentionDay;

            var day = (Time.Now - FirstLaunchDate.Date).Days;
            return day is >= 1 and <= LastRetentionDay ? day : NoRetentionDay;
        }
    }

    public static void Initialize()
    {
        TrySendRetentionEvent();
        CommonEvents.SendSessionStart();
        VkApplicationStateRegister.OnApplicationEnteredBackground += OnApplicationEnteredBackground;
    }

    /// <summary>Sends today's retention event if one is due, and notes the first launch.</summary>
    public static void TrySendRetentionEvent()
    {
        var day = CurrentRetentionDay;
        var eventName = $"retention_{day}";
        if (day != NoRetentionDay && !CustomStowbox.GetBool(eventName))
        {
            AnalyticsManager.Instance.SendEvent(eventName);
            CustomStowbox.SetBool(eventName, true, false);
        }
        else if (!CustomStowbox.HasKey(FirstLaunchKey))
            CustomStowbox.SetDateTime(FirstLaunchKey, Time.Now, true);
    }

    private static void OnApplicationEnteredBackground(bool isInBackground)
    {
        var now = Time.RealtimeSinceStartup;
        if (isInBackground)
            CommonEvents.SendSessionFinish((int)(now - SessionStartTime.Value));
        else
        {
            SessionStartTime.Value = now;
            CommonEvents.SendSessionStart();
        }
    }
}
