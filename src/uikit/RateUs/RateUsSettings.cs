namespace Ductlander.UiKit;

/// <summary>The addresses of the game's store pages, on the web or in a store's own scheme.</summary>
public sealed class RateUsSettings : ScriptableSingleton<RateUsSettings>
{
    [Needed, WebAddress("market")]
    public string UrlIos { get; init; } = "";

    [Needed, WebAddress("market")]
    public string UrlAndroid { get; init; } = "";
}
