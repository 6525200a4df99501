namespace Ductlander.Content;

/// <summary>
/// Lets a jet of poison die down once it has done its work, so that the hero does not cheer in a cloud of it.
/// </summary>
internal sealed class DiesDownOnWin : GameScenelet
{
    // As long as the goblin takes to turn to jelly.
    private const float Seconds = 0.8f;

    // A jet that is closed goes at the end of its frame, and a win in that frame must find it no longer listening.
    protected override void OnEnable() => LevelEvents.LevelWon += OnLevelWon;

    protected override void OnDisable() => LevelEvents.LevelWon -= OnLevelWon;

    private void OnLevelWon() => StartWaitline(DieDown());

    private IEnumerator<Wait> DieDown()
    {
        yield return Wait.Seconds(Seconds);
        Node.Require<ParticleSystem>().Stop();
    }
}
