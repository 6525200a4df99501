namespace Ductlander.Meta;

/// <summary>How the wheel looks and turns, what is put on it, and what a spin wins.</summary>
public sealed class RouletteData : SettingsAsset
{
    public const int SegmentCount = 8;

    public IReadOnlyList<Color> AlternationSegmentColors { get; init; } = [];

    /// <summary>Degrees for each segment.</summary>
    public float AnglesLimitForSegment { get; init; } = 360f / SegmentCount;

    public required int AdditionalRoundsForSpin { get; init; }
    public required float RotateDuration { get; init; }
    public required AnimationCurve SpinCurve { get; init; }

    /// <summary>A new wheel: shuffled tickets, with up to four locked skins on every other segment.</summary>
    public List<RouletteRewardInfo> GetRewardPack()
    {
        var tickets = TicketRewards();
        tickets.Shuffle();
        List<RouletteRewardInfo> pack = [.. tickets.Select(value => new CurrencyRouletteRewardInfo(value))];

        var prizeOrder = ServicesHub.Instance.GalleryService.RewardItemsController;
        HashSet<IRewardItem> placed = [];
        for (var slot = 0; slot < SegmentCount; slot += 2)
        {
            var prize = prizeOrder.GetNextRewardItem(slot % 4 == 0 ? InventoryItemType.Hero : InventoryItemType.Hose);
            var skin = prize is not null && placed.Add(prize) ? prize.CreateInventoryItem() : null;
            pack[slot] = skin?.AsEnum() switch
            {
                HeroSkinType hero => new HeroRouletteRewardInfo(hero),
                HoseSkinType hose => new HoseRouletteRewardInfo(hose),
                _ => new CurrencyRouletteRewardInfo(
                    (int)(tickets[slot] * AbTestData.Current.rouletteNoSkinTicketsMultiplier)
                ),
            };
        }

        return pack;
    }

    /// <summary>Draws by weight. The first record has one share more than its weight.</summary>
    public RouletteRewardInfo GetRandomSpinReward(IReadOnlyList<RouletteRewardInfo> records)
    {
        var draw = Rng.Range(0, records.Sum(record => record.WeightFromPack) + 1);
        foreach (var record in records)
        {
            draw -= record.WeightFromPack;
            if (draw <= 0)
                return record;
        }

        throw new NotImplementedException($"Randomized reward is NULL in {this}");
    }

    /// <summary>How far the wheel turns to stop in the middle of a segment.</summary>
    public float AngleForSegment(int index) => AnglesLimitForSegment * (index + 0.5f) + AdditionalRoundsForSpin * 360;

    public Color FindSegmentColor(int index) =>
        AlternationSegmentColors.Count == 0
            ? Color.White
            : AlternationSegmentColors[index % AlternationSegmentColors.Count];

    private static int[] TicketRewards() =>
        AbTestData.Current.rouletteTicketRewards is { Length: SegmentCount } remote && remote.All(value => value >= 0)
            ? [.. remote]
            : new AbTestData().rouletteTicketRewards;
}
