namespace Ductlander.Framework;

/// <summary>The lists of the sample pool.</summary>
public enum PrizeList
{
    Cats,
    Dogs,
    Skins,
    Specials,
}

/// <summary>A prize of the sample pool.</summary>
public sealed record PrizeInfo(string Id) : IPrizeInfo
{
    public static implicit operator PrizeInfo(string id) => new(id);
}

/// <summary>A sample of a pool whose lists are the members of an enumeration.</summary>
public sealed class SamplePrizePoolManager : PrizePool<SamplePrizePoolManager, PrizeList, PrizeInfo>;
