namespace Rendo;

/// <summary>The enabled components of one kind, which may come and go while they are being called.</summary>
internal sealed class Roster<T>
    where T : Scenelet
{
    private readonly List<T> members = [];
    private readonly List<T> due = [];

    public void Add(T member) => members.Add(member);

    public void Remove(T member) => members.Remove(member);

    /// <summary>Has every member called in a phase of each frame.</summary>
    public Roster<T> CallEachFrame(FramePhase phase, Action<T> call)
    {
        Engine.Current.EachFrame(phase, () => CallAll(call));
        return this;
    }

    private void CallAll(Action<T> call)
    {
        due.AddRange(members);
        foreach (var member in due)
        {
            if (member.IsActiveAndEnabled)
                Log.Guard(member, call);
        }

        due.Clear();
    }
}
