/*
 * Registers the factories for the prizes and for the settings of the gallery, the chests and the
 * roulette. Register asks RewardItemTypesPicker for the skins once and uses the same two arrays
 * for the prize entries and for the gallery's lists, so that the two name the same skins. The
 * chests and the roulette take nothing from those arrays.
 */
namespace Ductlander.Content;

/// <summary>
/// What can be won, in what order and at what price: the settings of the gallery, the chests and the roulette.
/// </summary>
public static class PrizeData
{
    private const int NewSkinTickets = 180;

    // The ticks of the wheel's sound are laid out for this duration and this curve.
    private const float SpinSeconds = 5;
    private const int SpinRounds = 5;

    public static void Register(ResourceTable table)
    {
        var heroes = RewardItemTypesPicker.GetHeroSkinTypes();
        var hoses = RewardItemTypesPicker.GetHoseSkinTypes();
        foreach (var skin in heroes)
            table.Add(PrizePath(new(skin)), () => new HeroSkinRewardItemAsset(skin));
        foreach (var skin in hoses)
            table.Add(PrizePath(new(skin)), () => new HoseSkinRewardItemAsset(skin));

        table.Add(ResourcePaths.GalleryData, () => Gallery(heroes, hoses));
        table.Add(ResourcePaths.ChestsData, Chests);
        table.Add(ResourcePaths.RouletteData, Roulette);
    }

    /// <summary>
    /// Gives both the key that a prize is registered under and the name that the gallery lists it
    /// by, so both must go on coming from here. The item's text ends the path, and has to differ
    /// from skin to skin.
    /// </summary>
    private static string PrizePath(InventoryItem skin) => $"Data/Gallery/Prizes/Prize_{skin}";

    private static GalleryData Gallery(HeroSkinType[] heroes, HoseSkinType[] hoses) =>
        new()
        {
            OpenNewTicketsCost = NewSkinTickets,
            RewardItems = new Dictionary<InventoryItemType, string[]>
            {
                [InventoryItemType.Hero] = Array.ConvertAll(heroes, skin => PrizePath(new(skin))),
                [InventoryItemType.Hose] = Array.ConvertAll(hoses, skin => PrizePath(new(skin))),
            },
        };

    private static ChestsData Chests() =>
        new()
        {
            SingleChestSettings = new([InventoryItemType.Hero, InventoryItemType.Hose]),
            NineChestsSettings = new(
                BestPrizes: [InventoryItemType.Hero, InventoryItemType.Hose],
                TopCommonPrizes: [new(100), new(150)],
                CommonPrizes: [new(10), new(15), new(20), new(25), new(30), new(40), new(50)]
            ),
        };

    /// <summary>
    /// The curve starts with a slope of 2 and ends with a slope of 0, so the wheel sets off fast
    /// and coasts to a stop: halfway through the 5 seconds it has covered three quarters of its
    /// way.
    /// </summary>
    private static RouletteData Roulette() =>
        new()
        {
            AlternationSegmentColors =
            [
                Color.Hex(0xff5c8a),
                Color.Hex(0xffc93d),
                Color.Hex(0x4fb4ff),
                Color.Hex(0x8be05a),
            ],
            AdditionalRoundsForSpin = SpinRounds,
            RotateDuration = SpinSeconds,
            SpinCurve = new AnimationCurve(new Keyframe(0, 0, 2, 2), new Keyframe(1, 1, 0, 0)),
        };
}
