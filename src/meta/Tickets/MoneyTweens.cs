namespace Ductlander.Meta;

/// <summary>Tweens of amounts of tickets.</summary>
public static class MoneyTweens
{
    /// <summary>Counts from one amount to another, and hands over the text of each step.</summary>
    public static Tween Count(int from, int to, float duration, Action<string> write) =>
        // The fraction is what is tweened, since a float does not hold a large balance exactly.
        Tweens.Between(
            0,
            1,
            duration,
            done => write(MoneyFormat.GetString((int)Math.Round(double.Lerp(from, to, done))))
        );
}
