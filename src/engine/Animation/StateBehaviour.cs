namespace Rendo;

/// <summary>
/// Hears when one animator enters and leaves a state. An animator that is reset leaves its state in silence.
/// </summary>
public abstract class StateBehaviour
{
    protected internal virtual void OnStateEnter(Animator animator) { }

    protected internal virtual void OnStateExit(Animator animator) { }
}
