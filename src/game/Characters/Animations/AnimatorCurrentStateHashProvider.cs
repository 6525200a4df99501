namespace Ductlander.Game;

/// <summary>Something that knows which state an animator is in.</summary>
public interface ICurrentStateHashProvider
{
    int GetCurrentStateHash();
}

/// <inheritdoc cref="ICurrentStateHashProvider"/>
public sealed class AnimatorCurrentStateHashProvider(Animator animator) : ICurrentStateHashProvider
{
    public int GetCurrentStateHash() => animator.CurrentStateHash;
}
