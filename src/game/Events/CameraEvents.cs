/*
 * Passes word of the closing shot between the code that runs it and the code that waits for it:
 * one side calls the Start and Complete methods, the other adds handlers to the events.
 */
namespace Ductlander.Game;

/// <summary>The closing shot of a level, on the character who decided it.</summary>
public sealed class CameraEvents
{
    public event Action? LevelWonCharacterFocusStarted;
    /// <summary>
    /// Hands over a character, which the event for a lost level does not.
    /// </summary>
    public event Action<Character>? LevelWonCharacterFocusCompleted;
    public event Action? LevelLostCharacterFocusStarted;
    public event Action? LevelLostCharacterFocusCompleted;

    public void StartLevelWonCharacterFocus() => LevelWonCharacterFocusStarted?.Invoke();

    public void CompleteLevelWonCharacterFocus(Character character) =>
        LevelWonCharacterFocusCompleted?.Invoke(character);

    public void StartLevelLostCharacterFocus() => LevelLostCharacterFocusStarted?.Invoke();

    public void CompleteLevelLostCharacterFocus() => LevelLostCharacterFocusCompleted?.Invoke();
}
