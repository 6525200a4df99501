namespace Ductlander.Meta;

/// <summary>
/// As many copies of a templet as are needed just now. The spare ones wait, switched off, for the next time.
/// </summary>
internal sealed class TempletCopies<T>
    where T : Scenelet
{
    private readonly List<T> made = [];
    private readonly List<T> active = [];

    public IReadOnlyList<T> Active => active;

    public void Resize(int count, T templet, Scenode parent)
    {
        while (made.Count < count)
            made.Add(Scenode.Instantiate(templet, parent));

        for (var i = 0; i < made.Count; i++)
            made[i].Node.Active = i < count;

        active.Clear();
        active.AddRange(made.Take(count));
    }
}
