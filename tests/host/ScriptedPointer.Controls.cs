namespace Ductlander.Testing;

// Pressing real controls. A control is named by its object, after any of its ancestors: "Close" or "Settings/Close".
public sealed partial class ScriptedPointer
{
    private const float StillDistance = 1;

    /// <summary>
    /// Taps the middle of the one control of that name that a player could press now, or says why none can be.
    /// </summary>
    public void Click(string name)
    {
        var named = Named(name);
        var pressable = named.FindAll(control => Obstacle(control) is null);
        if (pressable is not [var control])
        {
            var reason = (named, pressable) switch
            {
                ([], _) => "there is no such control",
                (_, []) => string.Join("; ", named.Select(each => $"{PathOf(each.Node)} {Obstacle(each)}")),
                _ => $"it could be {string.Join(" or ", pressable.Select(each => PathOf(each.Node)))}",
            };
            throw Refusal(name, reason);
        }

        Click(control);
    }

    public void Click(Control control)
    {
        if (Obstacle(control) is { } obstacle)
            throw Refusal(PathOf(control.Node), $"it {obstacle}");
        Tap(MiddleOf(control));
    }

    /// <summary>Runs frames until the control can be pressed and has stopped moving, and clicks it.</summary>
    public void ClickWhenReady(string name, float timeout = 30)
    {
        for (var waited = 0f; waited < timeout; waited += HeadlessHost.FrameSeconds)
        {
            var before = MiddleOfPressable(name);
            host.Step();
            if ((MiddleOfPressable(name) - before)?.Length() < StillDistance)
                break;
        }

        Click(name);
    }

    public bool CanClick(string name) => MiddleOfPressable(name) is not null;

    /// <summary>The controls that a player could press now.</summary>
    public List<Control> Pressable() => host.Scene.FindAll<Control>().FindAll(control => Obstacle(control) is null);

    /// <summary>The names of the objects of <see cref="Pressable"/>.</summary>
    public List<string> PressableNames() => Pressable().ConvertAll(control => control.Node.Name);

    private static Vector2 MiddleOf(Control control) => control.Rect.ScreenArea.Center;

    private static string? Obstacle(Control control)
    {
        if (!control.Node.ActiveInHierarchy)
            return "is hidden";
        if (!control.CanBePressed)
            return "is disabled";
        if (EventSystem.PressTargetAt(MiddleOf(control)) == control.Node)
            return null;
        if (control.Node.LossyScale is { X: 0 } or { Y: 0 })
            return "is scaled to nothing";
        return EventSystem.HitTest(MiddleOf(control)) is { } cover
            ? $"is covered by {PathOf(cover.Node)}"
            : "has nothing on the screen to press";
    }

    private static string PathOf(Scenode node) =>
        node.Parent is null ? node.Name : $"{PathOf(node.Parent)}/{node.Name}";

    private static bool LiesUnder(Scenode? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && LiesUnder(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    private Vector2? MiddleOfPressable(string name) =>
        Named(name).Find(control => Obstacle(control) is null) is { } control ? MiddleOf(control) : null;

    private List<Control> Named(string name)
    {
        var names = name.Split('/');
        return host
            .Scene.FindAll<Control>(includeInactive: true)
            .FindAll(control => control.Node.Name == names[^1] && LiesUnder(control.Node, names));
    }

    private InvalidOperationException Refusal(string name, string reason) =>
        new($"'{name}' cannot be clicked: {reason}. These can: {string.Join(", ", PressableNames())}.");
}
