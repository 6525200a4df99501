namespace Ductlander.DevMenu;

/// <summary>A message over the menu, with a switch for not being told again.</summary>
public sealed class Popup : Scenelet
{
    private readonly TumblerModel dontShow = new() { Label = "Больше не показывать" };
    private Action<bool>? callback;

    public required Label Text { get; init; }
    public required TumblerView DontShowTumbler { get; init; }

    /// <summary><paramref name="onClosed"/> is told whether the user switched further messages off.</summary>
    public void Show(string message, Action<bool>? onClosed = null)
    {
        if (dontShow.WidgetInstance is null)
            dontShow.Bind(DontShowTumbler);

        (Text.Text, dontShow.Value, callback) = (message, false, onClosed);
        Node.Active = true;
    }

    public void Hide()
    {
        Node.Active = false;
        callback?.Invoke(dontShow.Value);
    }
}
