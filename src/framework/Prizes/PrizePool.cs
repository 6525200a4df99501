/*
 * Hands out prizes from named lists and remembers in CustomStowbox what was given and what is
 * held. A request for one list takes its first prize that is neither received nor reserved by
 * another list, reserves it, and marks it received only if asked. Received flags are stored per
 * prize id, while a reservation is one slot per list holding a prize id.
 */
namespace Ductlander.Framework;

/// <summary>A prize pool whose lists are settings. It can be queued as a module service.</summary>
public abstract class PrizePool<TSelf, TList, TPrize>
    : ScriptableSingleton<TSelf>,
        IPrizePool<TList, TPrize>,
        IRegisterable
    where TSelf : PrizePool<TSelf, TList, TPrize>
    where TList : notnull
    where TPrize : class, IPrizeInfo
{
    private const string PrizeReceivedPrefsPrefix = "prize_received_";
    private const string PrizeReservedPrefsPrefix = "prize_pool_reserve_";

    public SerializableDictionary<TList, List<TPrize>> PrizePools { get; set; } = [];

    public int Order => 700;
    public int ServiceId => 700;

    public virtual List<TList> PoolsList => [.. PrizePools.Keys];

    /// <summary>
    /// The query is lazy and stops at the first list that yields a prize, so lists after it are
    /// neither searched nor reserved, and an unknown name among them doesn't throw.
    /// </summary>
    public virtual TPrize? GetNextPrize(TList[] fromLists, bool markAsReceived) =>
        fromLists.Select(list => GetNextPrize(list, markAsReceived)).FirstOrDefault(prize => prize is not null);

    public virtual TPrize? GetNextPrize(TList fromList, bool markAsReceived)
    {
        if (!PrizePools.TryGetValue(fromList, out var prizes))
            throw new KeyNotFoundException($"List {fromList} not found in prizes pool.");

        // A prize without a reservation passes, as does one reserved by this list. If Cats and
        // Dogs both hold p1 and Cats takes it unmarked, Cats gets p1 again next time while Dogs
        // skips it.
        var next = prizes.Find(prize =>
            CanBeReceived(prize) && (GetReservedList(prize)?.List.Equals(fromList) ?? true)
        );
        if (next is null)
            return null;

        // This overwrites the list's single slot, which releases the prize it held before.
        ReserveReward(next, fromList);
        if (markAsReceived)
            MarkAsReceived(next);
        return next;
    }

    public virtual bool CanBeReceived(TPrize prize) => !CustomStowbox.GetBool(ReceivedKey(prize));

    public virtual void MarkAsReceived(TPrize prize) => CustomStowbox.SetBool(ReceivedKey(prize), true);

    public virtual void MarkAsNotReceived(TPrize prize) => CustomStowbox.DeleteKey(ReceivedKey(prize));

    /// <summary>
    /// Clears flags only for prizes now in the pools; reservations stay.
    /// </summary>
    public virtual void MarkAllAsNotReceived()
    {
        foreach (var prize in PrizePools.Values.SelectMany(prizes => prizes))
            MarkAsNotReceived(prize);
    }

    public virtual PrizeReservation<TList>? GetReservedList(TPrize prize) =>
        PoolsList
            .Where(list => CustomStowbox.GetString(ReserveKey(list)) == prize.Id)
            .Select(list => new PrizeReservation<TList>(list))
            .FirstOrDefault();

    public virtual void ReserveReward(TPrize prize, TList list) => CustomStowbox.SetString(ReserveKey(list), prize.Id);

    public virtual void SetPoolFromAbTest(IReadOnlyDictionary<string, List<string>> abData) { }

    public void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    )
    {
        container.CreateService((TSelf)this).BindTo<IPrizePool<TList, TPrize>>().AsSingleton();
        onCompleteCallback?.Invoke();
    }

    private static string ReceivedKey(TPrize prize) => PrizeReceivedPrefsPrefix + prize.Id;

    /// <summary>
    /// Only the list name is lowercased, so Cats gives prize_pool_reserve_cats, and names differing
    /// only in case share a slot.
    /// </summary>
    private static string ReserveKey(TList list) => PrizeReservedPrefsPrefix + $"{list}".ToLowerInvariant();
}
