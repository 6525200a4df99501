namespace Ductlander.Meta;

/// <summary>The row of stars on the win screen, which fill one after another, each to a note of its own.</summary>
public sealed class StarsResultController : GameScenelet
{
    private const float GrowDuration = 0.5f;
    private const float StarDuration = 0.15f;

    private static readonly string[] AudioKeyStars = [AudioKeys.Ui.Star01, AudioKeys.Ui.Star02, AudioKeys.Ui.Star03];
    private static readonly string[] AudioKeyStarsMini =
    [
        AudioKeys.Ui.StarMini01,
        AudioKeys.Ui.StarMini02,
        AudioKeys.Ui.StarMini03,
    ];

    /// <summary>Three at most.</summary>
    public required Star[] Stars { get; init; }

    /// <summary>Where dropped stars fly to; without it, to the middle of the row.</summary>
    public Scenode? TargetDropStars { get; init; }

    public int GetAvailableStarsCount() => Stars.Length;

    public Sequence Show(int starsCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(starsCount);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(starsCount, Stars.Length);

        var sequence = Tweens.Sequence().Append(Node.ScaleTo(1, GrowDuration));
        for (var i = 0; i < starsCount; i++)
            sequence.Append(Stars[i].Show(StarDuration)).AppendCallback(Sound(AudioKeyStars[i]));
        return sequence;
    }

    public void Hide()
    {
        Node.LocalScale = Vector3.Zero;
        foreach (var star in Stars)
            star.Hide();
    }

    /// <summary>Sends copies of some stars to the target, one after another, and calls back for each.</summary>
    public Sequence DropStars(int startIndex, int starsCount, Action? dropCallback)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(startIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(startIndex, Stars.Length);
        ArgumentOutOfRangeException.ThrowIfNegative(starsCount);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(starsCount, Stars.Length - startIndex);

        var sequence = Tweens.Sequence();
        for (var i = startIndex; i < startIndex + starsCount; i++)
        {
            sequence
                .Append(Stars[i].Drop(TargetDropStars ?? Node, StarDuration, dropCallback))
                .AppendCallback(Sound(AudioKeyStarsMini[i]));
        }
        return sequence;
    }

    private static Action Sound(string key) => () => Hub.Sounds.Play(key);
}
