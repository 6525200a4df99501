namespace Ductlander.Framework;

/// <summary>A prize that is nothing but its id.</summary>
public sealed record SimplePrizeInfo(string Id) : IPrizeInfo;

/// <summary>A pool whose lists have names, and which an A/B test can replace.</summary>
public sealed class PrizePoolManager : PrizePool<PrizePoolManager, string, SimplePrizeInfo>
{
    public override void SetPoolFromAbTest(IReadOnlyDictionary<string, List<string>> abData)
    {
        PrizePools = [];
        foreach (var (list, ids) in abData)
            PrizePools[list] = ids.ConvertAll(id => new SimplePrizeInfo(id));
    }
}
