namespace Ductlander.Meta;

/// <summary>The keys of the game's popups: the kit's, and two of its own.</summary>
public sealed class PopupType : UiPopupType
{
    public static readonly PopupDefinition Roulette = new("Roulette");
    public static readonly PopupDefinition NewItemUnlock = new("NewItemUnlock");
}
