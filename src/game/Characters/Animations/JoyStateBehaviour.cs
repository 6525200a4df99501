namespace Ductlander.Game;

/// <summary>Lies on the hero's and the princess's "Joy" state. A won level waits for that state to end.</summary>
public sealed class JoyStateBehaviour : StateBehaviour
{
    public event Action<JoyStateBehaviour>? StateExit;

    protected override void OnStateExit(Animator animator) => StateExit?.Invoke(this);
}
