namespace Ductlander.UiKit;

/// <summary>A switch of the settings popup: a button, and the two looks of which one is active.</summary>
public sealed record SettingsSwitch(Button Button, Scenode EnabledObject, Scenode DisabledObject)
{
    internal void Show(bool isOn)
    {
        EnabledObject.Active = isOn;
        DisabledObject.Active = !isOn;
    }
}
