namespace Ductlander.Meta;

/// <summary>Put it on the state in which a new item makes its entrance, to hear when that is over.</summary>
public sealed class ItemUnlockAppearanceStateBehaviour : StateBehaviour
{
    public event Action? StateExit;

    protected override void OnStateExit(Animator animator) => StateExit?.Invoke();
}

/// <summary>Makes a newly won hero cheer at the end of his entrance.</summary>
public sealed class HeroUnlockAnimation : Scenelet
{
    private ItemUnlockAppearanceStateBehaviour appearance = null!;

    public required Animator HeroAnimator { get; init; }

    /// <param name="wrapperAnimationGo">The object whose animator plays the entrance.</param>
    public static HeroUnlockAnimation Add(Scenode wrapperAnimationGo, Scenode heroGo) =>
        wrapperAnimationGo.Add(
            new HeroUnlockAnimation { HeroAnimator = heroGo.RequireInChildren<Animator>(includeInactive: true) }
        );

    protected override void OnCreate() =>
        appearance =
            Node.Require<Animator>().GetBehaviour<ItemUnlockAppearanceStateBehaviour>()
            ?? throw new InvalidOperationException("The hero's entrance does not say when it is over.");

    protected override void OnEnable() => appearance.StateExit += Cheer;

    protected override void OnDisable() => appearance.StateExit -= Cheer;

    private void Cheer() => HeroAnimator.SetTrigger(Triggers.Joy);
}
