/*
 * Keeps the components to call for one per-frame method, so that those without an override are not
 * visited. Offer lists a component once, going by the bits in its ListedFor, and Run calls the
 * active ones and drops the rest. A dropped component must be offered again to be called.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Rendo;

/// <summary>The per-frame methods of <see cref="Scenelet"/>, under their names.</summary>
[Flags]
internal enum FrameCalls
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>The running components that override one per-frame method, in the order in which they started.</summary>
internal sealed class CallList(FrameCalls kind, Action<Scenelet> call)
{
    private static readonly ConcurrentDictionary<Type, FrameCalls> OverridesByType = new();

    private readonly List<Scenelet> members = [];

    public void Offer(Scenelet scenelet)
    {
        var overrides = OverridesByType.GetOrAdd(scenelet.GetType(), FindOverrides);
        // With overrides 6, ListedFor 2 and kind 2, 6 & ~2 & 2 is 0: already listed, so not added
        // twice.
        if ((overrides & ~scenelet.ListedFor & kind) == 0)
            return;

        scenelet.ListedFor |= kind;
        members.Add(scenelet);
    }

    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var scenelet = members[i];
            if (scenelet.IsActiveAndEnabled)
            {
                // Survivors move down before the call, which may append to the list; the loop
                // rereads Count and reaches those too.
                members[kept++] = scenelet;
                Log.Guard(scenelet, call);
            }
            else
                scenelet.ListedFor &= ~kind;
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    private static FrameCalls FindOverrides(Type type)
    {
        return Check(FrameCalls.FixedUpdate) | Check(FrameCalls.Update) | Check(FrameCalls.LateUpdate);

        FrameCalls Check(FrameCalls call)
        {
            var method = type.GetMethod(call.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
            return method?.DeclaringType == typeof(Scenelet) ? FrameCalls.None : call;
        }
    }
}
