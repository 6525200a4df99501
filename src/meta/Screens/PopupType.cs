namespace Ductlander.Meta;

/// <summary>The keys of the game's popups: the kit's, and two of its own.</summary>
public sealed class PopupType : UiPopupType
{
    public const string Roulette = "Roulette";
    public const string NewItemUnlock = "NewItemUnlock";
}
