/*
 * Holds the hashes by which animator triggers and states are addressed, each computed once from
 * its field's name. Renaming a field changes its hash, so it must keep the name that the animators
 * use.
 */
namespace Ductlander.Game;

/// <summary>The triggers of the characters' animators.</summary>
public static class Triggers
{
    public static readonly int Fear = Animator.StringToHash(nameof(Fear));
    public static readonly int Healed = Animator.StringToHash(nameof(Healed));
    public static readonly int Coughing = Animator.StringToHash(nameof(Coughing));
    public static readonly int Joy = Animator.StringToHash(nameof(Joy));
    public static readonly int Failure = Animator.StringToHash(nameof(Failure));
    public static readonly int Idle = Animator.StringToHash(nameof(Idle));
    public static readonly int Pensive = Animator.StringToHash(nameof(Pensive));
}

/// <summary>The states of the characters' animators that the game asks about.</summary>
public static class States
{
    /// <summary>
    /// Equal to Triggers.Idle, as the hash depends on the name alone; the compiler cannot tell a
    /// state from a trigger.
    /// </summary>
    public static readonly int Idle = Animator.StringToHash(nameof(Idle));
    public static readonly int Pensive = Animator.StringToHash(nameof(Pensive));
    public static readonly int Joy = Animator.StringToHash(nameof(Joy));
}
