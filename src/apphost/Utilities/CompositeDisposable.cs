using System.Collections;

namespace Ductlander.Hosting;

/// <summary>
/// Things that are disposed together, in the order in which they were added. It cannot be used after that.
/// </summary>
public sealed class CompositeDisposable : ICollection<IDisposable?>, IDisposable
{
    private List<IDisposable?>? disposables;

    public CompositeDisposable(int capacity = 0) => disposables = new(capacity);

    public CompositeDisposable(IEnumerable<IDisposable?> items) => disposables = [.. items];

    public int Count => Items.Count;

    public bool IsReadOnly => false;

    private List<IDisposable?> Items => disposables ?? throw new ObjectDisposedException(nameof(CompositeDisposable));

    public void Add(IDisposable? item)
    {
        var items = Items;
        if (item is not null)
            items.Add(item);
    }

    public bool Remove(IDisposable? item) => Contains(item) && Items.Remove(item);

    public bool Contains(IDisposable? item) => Items.Contains(item) && item is not null;

    /// <summary>Forgets the items without disposing them.</summary>
    public void Clear() => Items.Clear();

    public void CopyTo(IDisposable?[] array, int arrayIndex) => Items.CopyTo(array, arrayIndex);

    /// <summary>When an item throws, all stay here, and the next call starts again from the first.</summary>
    public void Dispose()
    {
        disposables?.ForEach(item => item?.Dispose());
        disposables = null;
    }

    public IEnumerator<IDisposable?> GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
