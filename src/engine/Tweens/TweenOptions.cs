namespace Rendo;

/// <summary>
/// Sets a new tween up: <c>lid.ScaleTo(1, 0.3f).WithEase(Ease.OutBack).WithId(this).OnComplete(Open)</c>.
/// </summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Tags it for <see cref="Tweens.Kill"/>.</summary>
        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>
        /// Names what it changes: it is found by that like by an id, and ends when that is destroyed.
        /// </summary>
        public T WithTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Waits once, before the first loop.</summary>
        public T WithDelay(float seconds)
        {
            tween.Delay = MathF.Max(0, seconds);
            return tween;
        }

        /// <summary>Replaces the default, which is out-quad for a value and linear for the rest.</summary>
        public T WithEase(Ease ease)
        {
            (tween.Ease, tween.Curve) = (ease, null);
            return tween;
        }

        /// <summary>
        /// Eases along a curve, stretched so that its last key is the end. A curve without keys changes nothing.
        /// </summary>
        public T WithEase(AnimationCurve? curve)
        {
            tween.Curve = curve;
            return tween;
        }

        /// <summary>Plays it so many times in all, at least once, or <see cref="Tween.Endless"/>ly.</summary>
        public T WithLoops(int count, LoopType type = LoopType.Restart)
        {
            (tween.Loops, tween.LoopType) = (count == 0 ? 1 : count, type);
            return tween;
        }

        /// <summary>Ignores the time scale.</summary>
        public T Unscaled(bool isUnscaled = true)
        {
            tween.IsUnscaled = isUnscaled;
            return tween;
        }

        /// <summary>Advances after the late updates.</summary>
        public T Late()
        {
            tween.IsLate = true;
            return tween;
        }

        /// <summary>Calls back when its delay is over, before it reads its start value.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        /// <summary>Calls back at the end of its last loop.</summary>
        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Calls back once when it is killed, or after it has completed by itself.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed += callback;
            return tween;
        }

        /// <summary>Repeats it without end.</summary>
        public T Forever(LoopType type = LoopType.Restart) => tween.WithLoops(Tween.Endless, type);
    }
}
