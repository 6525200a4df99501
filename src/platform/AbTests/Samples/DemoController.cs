/*
 * Starts the standalone service with one record when the scenelet is created, and logs that record
 * once the service calls back. The record's initial values are the fallback, and the manifest
 * overwrites those it names.
 */
using Newtonsoft.Json;

namespace Ductlander.Platform;

/// <summary>
/// Shows how a project without a start-up queue starts the A/B service, and logs the values that it gets.
/// </summary>
public sealed class DemoController : Scenelet
{
#pragma warning disable CS0618 // That instance is what this shows.
    private static AbTestService Service => AbTestService.Instance;
#pragma warning restore CS0618

    /// <summary>
    /// The record is handed over here and filled in place. Creating a second controller in the same
    /// run makes the service log an error, but the callback still comes.
    /// </summary>
    protected override void OnCreate() =>
        Service.Initialize(
            new AbTestServiceSettings { ProjectName = "test", TestData = [new GameTestData()] },
            OnLaunchGame
        );

    /// <summary>
    /// Runs only as the callback, when the status is Ready. Called earlier, GetTestData would
    /// throw. After a failed request it logs the values the record has by then.
    /// </summary>
    private static void OnLaunchGame() => Log.Info(Service.GetTestData<GameTestData>().ToString());
}

/// <summary>The record of the <see cref="DemoController"/>.</summary>
public sealed class GameTestData : IAbTestData
{
    /// <summary>
    /// Applies unless the manifest has a property of this name with a fitting value.
    /// </summary>
    public int MinLevelForInterstitialShowing { get; set; } = 4;
    public int MatchesBetweenInterstitials { get; set; } = 3;
    public int DelayBetweenInterstitials { get; set; } = 60;
    public int MinLevelForBannerShowing { get; set; } = 2;

    /// <summary>
    /// The manifest has to use this name, since the C# name is not matched.
    /// </summary>
    [JsonProperty("isNeedShowInterstitialAfterResult")]
    public bool AllowsInterstitialAfterResult { get; set; }

    [JsonProperty("isNeedShowInterstitialAfterBackground")]
    public bool AllowsInterstitialAfterBackground { get; set; }

    [JsonProperty("isNeedShowInactivityInterstitial")]
    public bool AllowsInactivityInterstitial { get; set; }

    public override string ToString() =>
        $"""
            {nameof(MinLevelForInterstitialShowing)} = {MinLevelForInterstitialShowing}
            {nameof(MatchesBetweenInterstitials)} = {MatchesBetweenInterstitials}
            {nameof(DelayBetweenInterstitials)} = {DelayBetweenInterstitials}
            {nameof(MinLevelForBannerShowing)} = {MinLevelForBannerShowing}
            {nameof(AllowsInterstitialAfterResult)} = {AllowsInterstitialAfterResult}
            {nameof(AllowsInterstitialAfterBackground)} = {AllowsInterstitialAfterBackground}
            {nameof(AllowsInactivityInterstitial)} = {AllowsInactivityInterstitial}
            """;
}
