namespace Ductlander.DevMenu.ColorSchemeEditor;

/// <summary>The schemes that the older menu offers.</summary>
public sealed class ColorSchemeStorage : ScriptableSingleton<ColorSchemeStorage>
{
    public List<ColorScheme> Schemes { get; init; } = [];

    public int GetMaxSchemeId() => Schemes.Select(scheme => scheme.SchemeId).DefaultIfEmpty(-1).Max();
}
