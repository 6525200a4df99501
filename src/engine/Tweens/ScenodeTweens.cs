namespace Rendo;

/// <summary>How a rotation tween reaches its angles.</summary>
public enum RotateMode
{
    Shortest,

    /// <summary>All the way from the present angles, read within 0..360, to the given ones.</summary>
    Beyond360,
}

/// <summary>Tweens of an object's pose. Their target is the object.</summary>
public static class ScenodeTweens
{
    extension(Scenode node)
    {
        public ValueTween<Vector3> MoveTo(Vector3 position, float duration) =>
            Tweens.To(() => node.Position, value => node.Position = value, position, duration).WithTarget(node);

        public ValueTween<Vector3> LocalMoveTo(Vector3 position, float duration) =>
            Tweens
                .To(() => node.LocalPosition, value => node.LocalPosition = value, position, duration)
                .WithTarget(node);

        public ValueTween<Vector3> ScaleTo(Vector3 scale, float duration) =>
            Tweens.To(() => node.LocalScale, value => node.LocalScale = value, scale, duration).WithTarget(node);

        public ValueTween<Vector3> ScaleTo(float scale, float duration) => node.ScaleTo(new Vector3(scale), duration);

        public ValueTween<Vector3> RotateTo(Vector3 degrees, float duration, RotateMode mode = RotateMode.Shortest) =>
            Turn(() => node.EulerAngles, value => node.EulerAngles = value, degrees, duration, mode).WithTarget(node);

        public ValueTween<Vector3> LocalRotateTo(
            Vector3 degrees,
            float duration,
            RotateMode mode = RotateMode.Shortest
        ) =>
            Turn(() => node.LocalEulerAngles, value => node.LocalEulerAngles = value, degrees, duration, mode)
                .WithTarget(node);

        /// <summary>Turns it about its own axes by any number of degrees.</summary>
        public Tween LocalRotateBy(Vector3 degrees, float duration)
        {
            var start = Quaternion.Identity;
            return Tweens
                .Between(0, 1, duration, t => node.LocalRotation = start * Rotations.Euler(degrees * t))
                .OnStart(() => start = node.LocalRotation)
                .WithTarget(node);
        }

        /// <summary>
        /// Knocks it out of its local place and lets it swing back, <paramref name="vibrato"/> times a second, going
        /// the fraction <paramref name="elasticity"/> as far on the other side.
        /// </summary>
        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Wobble
                .Punch(
                    () => node.LocalPosition,
                    value => node.LocalPosition = value,
                    punch,
                    duration,
                    vibrato,
                    elasticity
                )
                .WithTarget(node);

        /// <summary>Like <see cref="PunchPosition"/>, for its scale.</summary>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Wobble
                .Punch(() => node.LocalScale, value => node.LocalScale = value, punch, duration, vibrato, elasticity)
                .WithTarget(node);

        /// <summary>
        /// Shakes it around its local place, <paramref name="vibrato"/> times a second, each time up to
        /// <paramref name="randomness"/> degrees off the opposite of the last direction.
        /// </summary>
        public Tween ShakePosition(
            float duration,
            Vector3 strength,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        ) =>
            Wobble
                .Shake(
                    () => node.LocalPosition,
                    value => node.LocalPosition = value,
                    duration,
                    strength,
                    vibrato,
                    randomness,
                    fadeOut
                )
                .WithTarget(node);
    }

    private static ValueTween<Vector3> Turn(
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 degrees,
        float duration,
        RotateMode mode
    )
    {
        var tween = Tweens.To(get, set, degrees, duration);
        tween.TakesShortestTurn = mode == RotateMode.Shortest;
        return tween;
    }
}
