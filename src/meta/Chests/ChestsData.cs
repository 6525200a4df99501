namespace Ductlander.Meta;

/// <summary>What the chests hold.</summary>
public sealed class ChestsData : SettingsAsset
{
    public required NineChestsSettings NineChestsSettings { get; init; }

    public required SingleChestSettings SingleChestSettings { get; init; }
}

/// <summary>The kinds of skin that the single chest offers, in turn.</summary>
public sealed record SingleChestSettings(IReadOnlyList<InventoryItemType> Rewards);

/// <summary>
/// The kinds of skin that the room of nine chests offers in turn, and the tickets in its other chests.
/// </summary>
public sealed record NineChestsSettings(
    IReadOnlyList<InventoryItemType> BestPrizes,
    IReadOnlyList<SoftCurrencyRewardItem> TopCommonPrizes,
    IReadOnlyList<SoftCurrencyRewardItem> CommonPrizes
);
