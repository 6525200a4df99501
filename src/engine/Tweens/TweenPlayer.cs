/*
 * Holds the tweens and, in a normal and a late phase of each frame, seeks those that play by
 * themselves. A tween adds itself from its base constructor, before its owner and options are set,
 * so these are checked on each pass and not in Add. Killing a tween only marks it, and the end of
 * a pass drops it.
 */
namespace Rendo;

/// <summary>Advances the tweens that play by themselves, in the order in which they were made.</summary>
internal sealed class TweenPlayer
{
    private static readonly RunLocal<TweenPlayer> Instance = new(() => new TweenPlayer());

    private readonly List<Tween> tweens = [];

    private TweenPlayer()
    {
        Engine.Current.EachFrame(FramePhase.Tweens, () => Advance(late: false));
        Engine.Current.EachFrame(FramePhase.LateTweens, () => Advance(late: true));
    }

    public static TweenPlayer Current => Instance.Value;

    public void Add(Tween tween) => tweens.Add(tween);

    public bool Has(object key)
    {
        foreach (var tween in tweens)
        {
            if (Matches(tween, key))
                return true;
        }

        return false;
    }

    public void Kill(object key, bool complete)
    {
        // What the callbacks start meanwhile is spared.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (Matches(tweens[i], key))
                tweens[i].Kill(complete);
        }
    }

    private static bool PlaysAlone(Tween tween) => tween is { Owner: null, IsActive: true };

    private static bool Matches(Tween tween, object key) =>
        PlaysAlone(tween) && (key.Equals(tween.Id) || key.Equals(tween.Target));

    private void Advance(bool late)
    {
        var (frame, scaled, unscaled) = (Time.FrameCount, Time.DeltaTime, Time.UnscaledDeltaTime);
        // Goes by index because a callback may add tweens during the pass, which would make a
        // foreach throw.
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (!PlaysAlone(tween) || tween.IsLate != late || tween.BirthFrame == frame)
                continue;

            try
            {
                tween.Seek(tween.Elapsed += tween.IsUnscaled ? unscaled : scaled);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // Left active, a tween whose getter or setter throws would do so again in the next
                // frame.
                tween.Kill();
            }
        }

        // A tween that has joined a sequence is dropped too, since its owner seeks it from then
        // on.
        tweens.RemoveAll(static tween => !PlaysAlone(tween));
    }
}
