namespace Ductlander.Game;

/// <summary>The goblin's glee at a lost level.</summary>
public sealed class BadGuyVfx : CharacterVfxBase
{
    protected override void OnEnable() => LevelEvents.LevelLost += OnLevelLost;

    protected override void OnDisable() => LevelEvents.LevelLost -= OnLevelLost;

    private void OnLevelLost(LevelLostEventArgs args) => CreateHeadVfx(VfxIds.Joy);
}
