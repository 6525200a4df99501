namespace Ductlander.UiKit;

/// <summary>
/// The body of a chest. Its animator has the triggers <see cref="InitializeTrigger"/> and <see cref="OpenTrigger"/>.
/// </summary>
public sealed class Safe : Scenelet
{
    public const string InitializeTrigger = "Initialize";
    public const string OpenTrigger = "Open";

    public required Animator ChestAnimator { get; init; }

    public void Initialize() => ChestAnimator.SetTrigger(InitializeTrigger);

    public void Open() => ChestAnimator.SetTrigger(OpenTrigger);
}
