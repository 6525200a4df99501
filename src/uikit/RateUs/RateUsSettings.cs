namespace Ductlander.UiKit;

/// <summary>The addresses of the game's store pages.</summary>
public sealed class RateUsSettings : ScriptableSingleton<RateUsSettings>
{
    [Needed, WebAddress]
    public string UrlIos { get; init; } = "";

    [Needed, WebAddress]
    public string UrlAndroid { get; init; } = "";
}
