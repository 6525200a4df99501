namespace Ductlander.Game;

/// <summary>The keys under which the game saves. Players' files hold them, so they never change.</summary>
public static class PrefsKeys
{
    public const string HammersAmount = "hammers_amount";
    public const string FirstLaunchTimestamp = "first_launch_timestamp";

    /// <summary>The level whose win was paid last.</summary>
    public const string PaidLevelNumber = "paid_level_number";

    /// <summary>The level whose win has been shown and not paid yet, and the tickets that it is to pay.</summary>
    public const string OwedWinLevelNumber = "owed_win_level_number";

    public const string OwedWinTickets = "owed_win_tickets";

    public static class Upgrade
    {
        public const string HeroSkin = "hero_skin";
        public const string HoseSkin = "hose_skin";
    }

    public static class Inventory
    {
        public const string Items = "inventory_items";
    }

    public static class Chests
    {
        public const string BestPrizeIndex = "best_prize_index";
        public const string SingleChestRewardIndex = "single_chest_reward_index";

        /// <summary>The prize of a single chest that was offered and not yet opened or declined.</summary>
        public const string OwedSingleChest = "owed_single_chest";
    }

    public static class Roulette
    {
        public const string StartTimeKeyPostfix = "start_time_key_postfix";
        public const string FinishTimeKeyPostfix = "finish_time_key_postfix";
        public const string IsRouletteRefreshed = "is_roulette_refreshed";
        public const string LastSpinRouletteReward = "last_spin_roulette_reward";
        public const string RouletteTimer = "roulette_timer";
        public const string WasRefreshedRouletteShowed = "was_refreshed_roulette_showed";
    }

    public static class Collection
    {
        public static string GetRewardItemIndexKey(InventoryItemType itemType) =>
            $"reward_{itemType.ToString().ToLowerInvariant()}_index";
    }

    public static class Tutorial
    {
        public static string GetShowedKey(TutorialType tutorialType) =>
            $"tutorial_{tutorialType.ToString().ToLowerInvariant()}_showed";
    }
}
