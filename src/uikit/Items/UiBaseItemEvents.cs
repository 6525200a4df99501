namespace Ductlander.UiKit;

/// <summary>Dispatched when the show of a screen or popup has been started.</summary>
public sealed record UiBaseItemShowStarted<TKey>(TKey Definition) : IEvent;

/// <summary>Dispatched just before a screen or popup is told to hide.</summary>
public sealed record UiBaseItemHideStarted<TKey>(TKey Definition) : IEvent;
