/*
 * Connects the two buttons to their handlers while the screen is enabled. Both handlers are empty,
 * so a derived screen overrides them to act on a click; one that overrides OnEnable must call this
 * version to keep the wiring.
 */
namespace Ductlander.UiKit;

/// <summary>An in-level screen with its settings and home buttons wired.</summary>
public class IngameScreenBase : UiScreen
{
    public ProgressBar? ProgressBar { get; init; }

    public required Button SettingsButton { get; init; }

    public required Button HomeButton { get; init; }

    public IReadOnlyList<Scenode> KeyComponents { get; init; } = [];

    protected override void OnEnable()
    {
        SettingsButton.Clicked += SettingsButton_OnClick;
        HomeButton.Clicked += HomeButton_OnClick;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SettingsButton.Clicked -= SettingsButton_OnClick;
        HomeButton.Clicked -= HomeButton_OnClick;
    }

    protected virtual void SettingsButton_OnClick() { }

    protected virtual void HomeButton_OnClick() { }
}
