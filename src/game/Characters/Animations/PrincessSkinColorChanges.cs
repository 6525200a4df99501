namespace Ductlander.Game;

/// <summary>Tints the princess while she coughs. Her material is shared, so it is left as it was found.</summary>
public sealed class PrincessSkinColorChanges : GameScenelet
{
    public const string TintColor = "_TintColor";

    private const float TintSeconds = 1;

    private Color backupColor;

    public required Material Material { get; init; }

    public required Color ColorChange { get; init; }

    protected override void OnCreate() => backupColor = Material.Colors[TintColor];

    protected override void OnEnable() => LevelEvents.CharacterAnimationTriggered += OnAnimationTriggered;

    // Not on destruction: the level that replaces hers is created before that, and would remember the tint as hers.
    protected override void OnDisable()
    {
        LevelEvents.CharacterAnimationTriggered -= OnAnimationTriggered;
        Tweens.Kill(this);
        Material.Colors[TintColor] = backupColor;
    }

    private void OnAnimationTriggered(CharacterAnimationTriggerEventArgs args)
    {
        if (args.Character != LevelContext.Get(this)?.Princess)
            return;

        Tweens.Kill(this);
        Material
            .ColorTo(args.TriggerHash == Triggers.Coughing ? ColorChange : backupColor, TintSeconds, TintColor)
            .WithId(this);
    }
}
