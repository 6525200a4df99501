namespace Ductlander.Content;

/// <summary>Hangs a character's cut-outs on the <see cref="Bones"/>, each where it was drawn.</summary>
internal sealed class Rig
{
    // From back to front. What is drawn once for both sides is listed under its right bone.
    private static readonly (string Part, string Bone, string? MirroredBone)[] Layers =
    [
        ("cape", Bones.Cape, null),
        ("mane", Bones.Mane, null),
        ("leg", Bones.RightLeg, Bones.LeftLeg),
        ("skirt", Bones.Skirt, null),
        ("torso", Bones.Torso, null),
        ("ear", Bones.RightEar, Bones.LeftEar),
        ("plume", Bones.Plume, null),
        ("arm", Bones.RightArm, Bones.LeftArm),
        ("weapon", Bones.Weapon, null),
        ("head", Bones.Head, null),
        ("eyes", Bones.Eyes, null),
        ("mouth", Bones.Mouth, null),
        ("nose", Bones.Nose, null),
        ("hat", Bones.Hat, null),
        ("crown", Bones.Crown, null),
        ("brow", Bones.RightBrow, Bones.LeftBrow),
        ("forearm", Bones.RightForearm, Bones.LeftForearm),
        ("shield", Bones.Shield, null),
    ];

    // Turned over rather than scaled by -1, so that the same angle swings either limb outwards.
    private static readonly Quaternion Mirrored = Rotations.Euler(0, 180, 0);

    private readonly Scenode root;
    private readonly Dictionary<string, Vector2> joints = [];

    /// <param name="blinkPeriod">Seconds. Give each character its own, so that they do not blink together.</param>
    public Rig(Scenode root, CharacterArt art, AnimatorController controller, float blinkPeriod)
    {
        this.root = root;
        var cutouts = CutoutsOf(art).ToList();
        foreach (var (bone, sprite, _) in cutouts)
            joints[bone] = sprite.Origin * (IsOnLeft(bone) ? new Vector2(-1, 1) : Vector2.One);
        joints[Bones.Face] = joints[Bones.Eyelids] = joints[Bones.Eyes];

        foreach (var (bone, sprite, order) in cutouts)
            Bone(bone).Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

        // The heroes' clips sway it whether or not a skin has one.
        Bone(Bones.Plume);
        AddShadow(Bone(Bones.Shadow), width: 1.7f);
        EmotionEffects.AddBreath(Bone(Bones.Breath)).Active = false;
        EmotionEffects.AddSweat(Bone(Bones.Sweat)).Active = false;

        root.Add(new Animator { Controller = controller });
        Bone(Bones.Eyelids).Add(new Animator { Controller = Blinking(blinkPeriod) });
    }

    public static void AddShadow(Scenode node, float width)
    {
        var sprite = CharacterArt.Cutout("Emotions", "shadow");
        node.LocalScale = new Vector3(width, 0.32f, 1) / sprite.Bounds.Width;
        node.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = PaintOrder.Character });
    }

    /// <summary>A controller that squeezes its object shut twice in a period, the second time doubly.</summary>
    public static AnimatorController Blinking(float period)
    {
        float[] blinks = [period * 0.4f, period - 0.5f, period - 0.24f];
        PairKey[] keys =
        [
            .. blinks.SelectMany(at => (PairKey[])[(at, 1, 1), (at + 0.07f, 1.04f, 0.1f), (at + 0.17f, 1, 1)]),
        ];
        return new AnimatorController().State("Blinking", new AnimationClip(period, loops: true).Stretch("", keys));
    }

    /// <summary>The object of a bone, which is made, along with those above it, when it is first asked for.</summary>
    public Scenode Bone(string path)
    {
        if (root.Find(path) is { } existing)
            return existing;

        var split = path.LastIndexOf('/');
        var bone = Bone(path[..Math.Max(split, 0)]).AddChild(path[(split + 1)..]);
        if (joints.TryGetValue(path, out var joint))
            bone.Position = root.TransformPoint(joint.WithZ());
        if (bone.Name.StartsWith("Left", StringComparison.Ordinal))
            bone.LocalRotation = Mirrored;
        return bone;
    }

    /// <summary>Draws those of the bones that this character has with a material, and returns it.</summary>
    public Material Paint(Material material, params string[] bones)
    {
        foreach (var renderer in bones.Select(bone => root.Find(bone)?.Get<SpriteRenderer>()))
            renderer?.SharedMaterial = material;
        return material;
    }

    private static bool IsOnLeft(string bone) => bone.Contains("/Left", StringComparison.Ordinal);

    private static IEnumerable<(string Bone, Sprite Sprite, int Order)> CutoutsOf(CharacterArt art)
    {
        var order = PaintOrder.Character;
        foreach (var (part, bone, mirroredBone) in Layers)
        {
            order++;
            var sprite = part switch
            {
                "eyes" => art.Eyes("open"),
                "mouth" => art.Mouth("smile"),
                _ => art.Part(part),
            };
            if (sprite is null)
                continue;

            yield return (bone, sprite, order);
            if (mirroredBone is not null)
                yield return (mirroredBone, sprite, order);
        }
    }
}
