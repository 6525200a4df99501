namespace Ductlander.UiKit;

/// <summary>
/// A show and a hide that are animated in code, for an item without an animator. It lies on the item's object, and
/// the item waits until it reports the end of each.
/// </summary>
public abstract class UiItemTransition : Scenelet
{
    public event Action? OnUiItemShown;

    public event Action? OnUiItemHidden;

    /// <summary>Plays the show, and calls <see cref="OnShown"/> at its end.</summary>
    public virtual void PlayShowTransition() { }

    /// <summary>Plays the hide, and calls <see cref="OnHidden"/> at its end.</summary>
    public virtual void PlayHideTransition() { }

    protected virtual void OnShown() => OnUiItemShown?.Invoke();

    protected virtual void OnHidden() => OnUiItemHidden?.Invoke();
}
