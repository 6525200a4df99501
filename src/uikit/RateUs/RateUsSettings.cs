namespace Ductlander.UiKit;

/// <summary>The addresses of the game's store pages.</summary>
public sealed class RateUsSettings : ScriptableSingleton<RateUsSettings>
{
    public string UrlIos { get; init; } = "";

    public string UrlAndroid { get; init; } = "";
}
