namespace Rendo;

/// <summary>
/// Cuts its object and all under it to its rectangle, for the eye and for the pointer. It stays upright.
/// </summary>
public sealed class RectMask : UiScenelet;
