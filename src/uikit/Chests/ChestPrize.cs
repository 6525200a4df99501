namespace Ductlander.UiKit;

/// <summary>A chest room has one best prize among its regular ones.</summary>
public enum ChestPrizeType
{
    Regular,
    Best,
}

/// <summary>What a chest holds.</summary>
/// <param name="PrizeValue">Shown as an amount of coins, unless it is 0.</param>
/// <param name="PrizeCustomData">Whatever the host needs to grant it.</param>
public sealed record ChestPrize(
    ChestPrizeType ChestPrizeType,
    Sprite? PrizeSprite,
    int PrizeValue = 0,
    object? PrizeCustomData = null
);
