namespace Ductlander.Ads.CrossPromo;

/// <summary>The order in which a source offers its promotions.</summary>
public interface IAdImpressionQueue<TData>
    where TData : class, ICrossPromoAdData
{
    int Count { get; }

    IReadOnlyList<TData> Queue { get; }

    /// <summary>The promotion after the last one given; none when there is nothing to offer.</summary>
    TData? GetNextItem();

    /// <summary>Takes over another list, and goes on from the same position in it.</summary>
    void RefreshQueue(IAdImpressionQueue<TData> other);
}

/// <summary>Goes round a list of promotions, passing over those whose app the player already has.</summary>
public sealed class AdImpressionWaterfall<TData>(IReadOnlyList<TData> queue) : IAdImpressionQueue<TData>
    where TData : class, ICrossPromoAdData
{
    private int currentIndex = -1;

    public IReadOnlyList<TData> Queue { get; private set; } = queue;

    public int Count => Queue.Count;

    public TData? GetNextItem()
    {
        for (var tried = 0; tried < Count; tried++)
        {
            currentIndex = (currentIndex + 1) % Count;
            var item = Queue[currentIndex];
            if (string.IsNullOrEmpty(item.DeepLink) || !CrossPromoUtils.IsApplicationInstalled(item.DeepLink))
                return item;
        }

        currentIndex = -1;
        return null;
    }

    public void RefreshQueue(IAdImpressionQueue<TData> other)
    {
        Queue = other.Queue;
        if (Count > 0 && currentIndex >= 0)
            currentIndex %= Count;
    }
}
