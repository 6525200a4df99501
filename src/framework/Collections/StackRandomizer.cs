namespace Ductlander.Framework;

/// <summary>
/// Picks among <paramref name="count"/> numbers at random, but never one of its last <paramref name="stackSize"/>
/// picks.
/// </summary>
public sealed class StackRandomizer(int startValue, int count, int stackSize)
{
    private readonly int depth = Math.Min(stackSize, count - 1);
    private readonly Queue<int> recent = [];

    public StackRandomizer(int count, int stackSize)
        : this(0, count, stackSize) { }

    public int GetRandomIndex()
    {
        var pick = Enumerable.Range(startValue, count).Except(recent).ToList().RandomObject();
        recent.Enqueue(pick);
        if (recent.Count > depth)
            recent.Dequeue();
        return pick;
    }
}
