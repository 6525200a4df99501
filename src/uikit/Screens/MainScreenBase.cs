/*
 * Routes clicks on the play button, while the screen is enabled, to an empty handler that a
 * derived screen overrides.
 */
namespace Ductlander.UiKit;

/// <summary>A main screen with its play button wired.</summary>
public class MainScreenBase : UiScreen
{
    public required Button PlayButton { get; init; }

    protected override void OnEnable() => PlayButton.Clicked += PlayButton_OnClick;

    protected override void OnDisable()
    {
        PlayButton.Clicked -= PlayButton_OnClick;
        base.OnDisable();
    }

    protected virtual void PlayButton_OnClick() { }
}
