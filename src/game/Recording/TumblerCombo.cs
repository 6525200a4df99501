namespace Ductlander.Game;

/// <summary>One override: a switch, and the value that counts while it is on. A change of either calls the owner.</summary>
public class TumblerCombo<TValue>(string label, TValue initialValue, Action onChange)
{
    public string Label => label;

    public bool IsCustomValueEnabled
    {
        get;
        set
        {
            field = value;
            onChange();
        }
    }

    public TValue CustomValue
    {
        get;
        set
        {
            field = value;
            onChange();
        }
    } = initialValue;

    /// <summary>Gives the custom value in any case, and answers whether the override is on.</summary>
    public bool TryGetUaValue(out TValue value)
    {
        value = CustomValue;
        return IsCustomValueEnabled;
    }
}
