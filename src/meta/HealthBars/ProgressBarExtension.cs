namespace Ductlander.Meta;

/// <summary>The tween of a progress bar.</summary>
public static class ProgressBarExtension
{
    public static Tween DOProgress(this ProgressBar bar, float progress, float duration) =>
        Tweens.To(() => bar.Progress, value => bar.Progress = value, progress, duration).WithTarget(bar);
}
