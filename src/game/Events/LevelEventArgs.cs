namespace Ductlander.Game;

/// <summary>A character and the gas that touches, left or killed it.</summary>
public readonly record struct GasTouchEventArgs(Character Character, GasContext GasContext);

/// <summary>A connector, either a hose's free end or a socket, and its new state.</summary>
public readonly record struct HoseConnectedStateChangedEventArgs(HoseConnector HoseConnector, bool IsConnected);

/// <summary>A trigger that was set on a character's animator.</summary>
public readonly record struct CharacterAnimationTriggerEventArgs(Character Character, int TriggerHash);

/// <summary>Why a level was lost. Nobody was killed when it was lost to an infected tank.</summary>
public sealed record LevelLostEventArgs(Character? KilledCharacter, bool IsGasSourceInfected)
{
    public override string ToString() =>
        $"[LevelLostEventArgs] KilledCharacter = {KilledCharacter}, IsGasSourceInfected = {IsGasSourceInfected}";
}
