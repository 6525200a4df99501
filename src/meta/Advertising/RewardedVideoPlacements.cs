/*
 * Names the places of videos and the things they pay, as the texts that settings and analytics
 * share. AnalyticsController sends a placement together with a reward name, and prizes build their
 * own names with the methods here.
 */
namespace Ductlander.Meta;

/// <summary>The places where the game offers a video.</summary>
public static class RewardedVideoPlacements
{
    public const string Gallery = "gallery";
    public const string ResultSoftCurrency = "result_soft_currency";
    public const string ResultStars = "result_stars";
    public const string SingleChest = "single_chest";
    public const string Roulette = "roulette";
    public const string LevelSkip = "level_skip";
}

/// <summary>What analytics calls the things that a video pays.</summary>
public static class RewardedVideoRewards
{
    public const string BossExtraTry = "extra_try";
    public const string Tickets = "tickets";
    public const string Stars = "stars";
    public const string Keys = "keys";
    public const string FunFair = "fun_fair";
    public const string Spin = "spin";
    public const string SuperHit = "super_hit";
    public const string MegaHit = "mega_hit";
    public const string LevelSkip = "level_skip";

    /// <summary>
    /// A prize of 50 tickets becomes tickets_50.
    /// </summary>
    public static string GetWithTicketsCount(int count) => $"{Tickets}_{count}";

    /// <summary>
    /// SingleChest also saves this text for an owed prize and later finds the prize by comparing
    /// it, so a changed format would make a chest saved before it unknown, and dropped.
    /// </summary>
    public static string GetWithInventoryItem(InventoryItem item) => item.ToString();

    public static string GetWithFunFairItemVariant(string itemId, string variantId) =>
        $"{FunFair}_{itemId}_{variantId}";
}
