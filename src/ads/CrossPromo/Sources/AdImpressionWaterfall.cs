namespace Ductlander.Ads.CrossPromo;

/// <summary>Goes round a list of promotions, passing over those whose app the player already has.</summary>
public sealed class AdImpressionWaterfall<TData>(IReadOnlyList<TData> queue)
    where TData : class, ICrossPromoAdData
{
    private int currentIndex = -1;

    public IReadOnlyList<TData> Queue { get; private set; } = queue;

    public int Count => Queue.Count;

    /// <summary>The promotion after the last one given; none when every app is installed.</summary>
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

    /// <summary>Takes over another list, and goes on from the same position in it.</summary>
    public void RefreshQueue(AdImpressionWaterfall<TData> other)
    {
        Queue = other.Queue;
        if (Count > 0 && currentIndex >= 0)
            currentIndex %= Count;
    }
}
