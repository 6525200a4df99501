namespace Ductlander.Game;

/// <summary>What poison leaves of a character.</summary>
public static class Jelly
{
    /// <summary>Switches a character off and puts a jelly at a world position, by default where it stood.</summary>
    public static void ReplaceCharacter(Scenode character, CharacterAssetService assets, Vector3? position = null)
    {
        var jelly = assets.InstantiateJelly(character.Parent);
        jelly.Position = position ?? character.Position;
        assets.InstantiateJellyAppearVfx(jelly);
        character.Active = false;
    }
}

/// <summary>The haptic of a jelly appearing.</summary>
public sealed class JellyVibration : GameScenelet
{
    protected override void OnCreate() => Hub.VibrationService.PlayVibration(HapticType.HeavyImpact);
}
