namespace Ductlander.Framework;

/// <summary>Texts in the player's language.</summary>
public interface ILocalizationManager
{
    /// <summary>The text for a key, or the key itself when there is none.</summary>
    string LocalizedStringOrSource(string source);
}
