namespace Ductlander.Framework;

/// <summary>A prize, known by its id in every list that has it.</summary>
public interface IPrizeInfo
{
    string Id { get; }
}

/// <summary>The list that a prize is reserved for.</summary>
public sealed record PrizeReservation<TList>(TList List);

/// <summary>Hands out the prizes of named lists in order, each once, and remembers that in the preferences.</summary>
public interface IPrizePool<TList, TPrize>
    where TPrize : class, IPrizeInfo
{
    List<TList> PoolsList { get; }

    /// <summary>The next prize of the first of these lists that has one.</summary>
    TPrize? GetNextPrize(TList[] fromLists, bool markAsReceived);

    /// <summary>
    /// Reserves and returns a list's first prize that is neither received nor reserved for another list.
    /// </summary>
    TPrize? GetNextPrize(TList fromList, bool markAsReceived);

    bool CanBeReceived(TPrize prize);

    void MarkAsReceived(TPrize prize);

    void MarkAsNotReceived(TPrize prize);

    /// <summary>Makes every prize available again. The reservations stay.</summary>
    void MarkAllAsNotReceived();

    /// <summary>The list that holds a prize in reserve, or null when none does.</summary>
    PrizeReservation<TList>? GetReservedList(TPrize prize);

    /// <summary>Makes a prize the one that a list holds in reserve.</summary>
    void ReserveReward(TPrize prize, TList list);

    /// <summary>Replaces the lists with prize ids by list name, in a pool that supports it.</summary>
    void SetPoolFromAbTest(IReadOnlyDictionary<string, List<string>> abData);
}
