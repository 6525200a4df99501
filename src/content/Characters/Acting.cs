namespace Ductlander.Content;

/// <summary>
/// The words that the characters' clips are written in. A limb's angle is in degrees outwards from hanging straight
/// down, and an elbow's likewise from the upper arm, so a negative one folds the hand in front of the body.
/// </summary>
internal static class Acting
{
    private const int KeysPerWave = 12;

    extension(AnimationClip clip)
    {
        /// <summary>Keys the face as <c>(time, eyes, mouth)</c>.</summary>
        public AnimationClip Face(CharacterArt art, params (float Time, string Eyes, string Mouth)[] keys) =>
            clip.Sprite(Bones.Eyes, [.. keys.Select(key => new ClipKey<Sprite?>(key.Time, art.Eyes(key.Eyes)))])
                .Sprite(Bones.Mouth, [.. keys.Select(key => new ClipKey<Sprite?>(key.Time, art.Mouth(key.Mouth)))]);

        /// <summary>Holds the brows. A positive slant is fierce and a negative one worried.</summary>
        public AnimationClip Brows(float slant, float lift = 0) =>
            clip.Brow(Bones.LeftBrow, slant, lift).Brow(Bones.RightBrow, slant, lift);

        public AnimationClip Brow(string bone, float slant, float lift) =>
            clip.Turn(bone, (0, slant)).Move(bone, (0, 0, lift));

        /// <summary>Keys an arm as <c>(time, shoulder, elbow)</c>.</summary>
        public AnimationClip RightArm(params PairKey[] keys) => clip.Arm(Bones.RightArm, Bones.RightForearm, keys);

        /// <inheritdoc cref="RightArm"/>
        public AnimationClip LeftArm(params PairKey[] keys) => clip.Arm(Bones.LeftArm, Bones.LeftForearm, keys);

        /// <inheritdoc cref="RightArm"/>
        public AnimationClip BothArms(params PairKey[] keys) => clip.LeftArm(keys).RightArm(keys);

        /// <summary>
        /// Keys the left arm, with its weapon held leaning outwards from upright wherever the hand goes.
        /// </summary>
        public AnimationClip WeaponArm(params (float Time, float Shoulder, float Elbow, float Lean)[] keys) =>
            clip.LeftArm([.. keys.Select(key => new PairKey(key.Time, key.Shoulder, key.Elbow))])
                .Turn(
                    Bones.Weapon,
                    [.. keys.Select(key => new ClipKey<float>(key.Time, -key.Lean - key.Shoulder - key.Elbow))]
                );

        /// <summary>
        /// Rocks a bone so many times in the clip. <paramref name="lag"/> is a fraction of one swing.
        /// </summary>
        public AnimationClip Swing(string bone, float degrees, int times, float lag = 0, float around = 0) =>
            clip.Turn(
                bone,
                [.. clip.Wave(times, lag).Select(key => key with { Value = around + degrees * key.Value })]
            );

        /// <summary>Like <see cref="Swing"/>, moving it back and forth.</summary>
        public AnimationClip Slide(string bone, float x, float y, int times, float lag = 0) =>
            clip.Move(
                bone,
                [.. clip.Wave(times, lag).Select(key => new PairKey(key.Time, x * key.Value, y * key.Value, key.Ease))]
            );

        /// <summary>Like <see cref="Swing"/>, stretching and squashing it without changing its bulk.</summary>
        public AnimationClip Pulse(string bone, float amount, int times, float lag = 0, float around = 1) =>
            clip.Stretch(
                bone,
                [.. clip.Wave(times, lag).Select(key => Tall(key.Time, around + amount * key.Value, key.Ease))]
            );

        public AnimationClip Breathe(int times, float depth = 0.018f) =>
            clip.Pulse(Bones.Body, depth, times).Slide(Bones.Head, 0, depth * 0.7f, times, lag: 0.12f);

        /// <summary>Keys the height of the body as a multiple, which its width makes up for.</summary>
        public AnimationClip Squash(params ClipKey<float>[] keys) =>
            clip.Stretch(Bones.Body, [.. keys.Select(key => Tall(key.Time, key.Value, key.Ease))]);

        /// <summary>
        /// Crouches, leaps, kicks out and lands. Leave a third of a second between landing and take-off.
        /// </summary>
        public AnimationClip Jump(params (float TakeOff, float Landing, float Height)[] jumps)
        {
            ClipKey<float>[] flight =
            [
                .. jumps.SelectMany(jump =>
                    (ClipKey<float>[])
                        [
                            (jump.TakeOff, 0),
                            ((jump.TakeOff + jump.Landing) / 2, jump.Height, Ease.OutQuad),
                            (jump.Landing, 0, Ease.InQuad),
                        ]
                ),
            ];
            ClipKey<float>[] kick = [.. flight.Select(key => key with { Value = key.Value * 34 })];
            ClipKey<float>[] height =
            [
                .. jumps.SelectMany(jump =>
                    (ClipKey<float>[])
                        [
                            (jump.TakeOff - 0.16f, 1),
                            (jump.TakeOff - 0.04f, 0.86f),
                            (jump.TakeOff + 0.05f, 1.12f),
                            ((jump.TakeOff + jump.Landing) / 2, 1),
                            (jump.Landing - 0.02f, 1.06f),
                            (jump.Landing + 0.06f, 0.88f),
                            (jump.Landing + 0.17f, 1),
                        ]
                ),
            ];
            return clip.Move(Bones.Body, [.. flight.Select(key => new PairKey(key.Time, 0, key.Value, key.Ease))])
                .Scale(Bones.Shadow, [.. flight.Select(key => key with { Value = 1 - key.Value * 0.45f })])
                .Turn(Bones.LeftLeg, kick)
                .Turn(Bones.RightLeg, kick)
                .Squash(height);
        }

        /// <summary>
        /// Heaves to <paramref name="heave"/> times its height and coughs at each time, with a puff of breath.
        /// </summary>
        public AnimationClip Cough(float heave, params float[] times) =>
            clip.Squash([
                    .. times.SelectMany(at =>
                        (ClipKey<float>[])[(at - 0.2f, 1), (at - 0.06f, heave), (at + 0.03f, 0.9f), (at + 0.2f, 1)]
                    ),
                ])
                .Move(
                    Bones.Head,
                    [
                        .. times.SelectMany(at =>
                            (PairKey[])[(at - 0.06f, 0, 0.02f), (at + 0.05f, 0, -0.08f), (at + 0.22f, 0, 0)]
                        ),
                    ]
                )
                .Move(
                    Bones.Face,
                    [
                        .. times.SelectMany(at =>
                            (PairKey[])[(at - 0.06f, 0, 0.03f), (at + 0.05f, 0, -0.04f), (at + 0.22f, 0, 0)]
                        ),
                    ]
                )
                .Active(Bones.Breath, (0, false), (times[0], true), (times[^1] + 0.75f, false));

        /// <summary>
        /// Starts, ducking from what frightens it, and then trembles and sweats with its knees together. It cowers
        /// rather than leaps, since what it fears mostly hangs over its head.
        /// </summary>
        public AnimationClip Tremble() =>
            clip.Squash(
                    (0, 1),
                    (0.06f, 1.02f),
                    (0.16f, 0.82f, Ease.OutQuad),
                    (0.3f, 0.9f),
                    (0.42f, 0.87f),
                    (clip.Length - 0.3f, 0.93f),
                    (clip.Length, 1)
                )
                .Slide(Bones.Torso, 0.018f, 0, times: 22)
                .Swing(Bones.Head, 1.5f, times: 15)
                .Active(Bones.Sweat, (0, true));

        private AnimationClip Arm(string upper, string lower, PairKey[] keys) =>
            clip.Turn(upper, [.. keys.Select(key => new ClipKey<float>(key.Time, key.X, key.Ease))])
                .Turn(lower, [.. keys.Select(key => new ClipKey<float>(key.Time, key.Y, key.Ease))]);

        private IEnumerable<ClipKey<float>> Wave(int times, float lag) =>
            Enumerable
                .Range(0, times * KeysPerWave + 1)
                .Select(step => (float)step / KeysPerWave)
                .Select(turns => new ClipKey<float>(
                    turns / times * clip.Length,
                    MathF.Sin((turns - lag) * MathF.Tau),
                    Ease.Linear
                ));
    }

    private static PairKey Tall(float time, float height, Ease ease) => new(time, 1 / MathF.Sqrt(height), height, ease);
}
