namespace Ductlander.Game;

/// <summary>The places on a character where things are hung.</summary>
public sealed class CharacterAnchors : Scenelet
{
    public Scenode? HealthBarAnchor { get; init; }
}

/// <summary>What can be asked of any character.</summary>
public static class CharacterExtension
{
    public static CharacterAnchors? GetAnchors(this Character character) => character.Node.Get<CharacterAnchors>();
}
