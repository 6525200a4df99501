namespace Ductlander.DevMenu;

/// <summary>The outline of the older menu's widgets.</summary>
public sealed class DevMenuSettings : ScriptableSingleton<DevMenuSettings>
{
    private static readonly RunLocal<Action?> OutlineColorChanged = new();

    public static event Action OnOutlineColorChanged
    {
        add => OutlineColorChanged.Value += value;
        remove => OutlineColorChanged.Value -= value;
    }

    public Color OutlineColor { get; set; } = Color.Hex(0xffbd00);

    public Vector2 OutlineDistance { get; set; } = new(2, -3);

    /// <summary>Has the widgets that are built already take the outline again.</summary>
    public static void UpdateOutlineColor() => OutlineColorChanged.Value?.Invoke();
}
