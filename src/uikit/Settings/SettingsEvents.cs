namespace Ductlander.UiKit;

/// <summary>Dispatched when the player switches vibration.</summary>
public sealed record VibrationValueChanged(bool IsOn) : IEvent;

/// <summary>Dispatched when the player switches the music.</summary>
public sealed record MusicValueChanged(bool IsOn) : IEvent;

/// <summary>Dispatched when the player switches the sound effects.</summary>
public sealed record SoundValueChanged(bool IsOn) : IEvent;
