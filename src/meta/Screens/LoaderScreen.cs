/*
 * Covers the game with a picture, which Hide fades out, or drops at once when no fade time is set.
 * Both ways end in CompleteHide, which switches the picture off, releases its texture and only
 * then raises OnLoaderHide.
 */
using Ductlander.Platform;

namespace Ductlander.Meta;

/// <summary>The picture that covers the game while its modules start.</summary>
public sealed class LoaderScreen : Scenelet
{
    /// <summary>Raised when the picture has gone.</summary>
    public event Action? OnLoaderHide;

    public required RawImage LoaderImage { get; init; }
    public required LayoutElement LayoutElement { get; init; }

    /// <summary>The canvas whose scale makes the picture cover the screen.</summary>
    public required Canvas CanvasScaler { get; init; }

    public float FadeDuration { get; init; }
    public AnimationCurve? FadeCurve { get; init; }

    public void Show()
    {
        LoaderImage.Node.Active = true;
        // Brings back the full alpha that an earlier fade took to zero.
        LoaderImage.Color = Color.White;
        if (LoaderImage.Texture is not { } texture)
            return;

        (LayoutElement.PreferredWidth, LayoutElement.PreferredHeight) = (texture.Width, texture.Height);
        // The larger ratio fills both axes and lets the other overflow: a 1000x1000 texture on a
        // 1080x1920 screen scales by 1.92, not 1.08.
        CanvasScaler.ScaleFactor = MathF.Max(
            (float)Screen.Width / texture.Width,
            (float)Screen.Height / texture.Height
        );
    }

    public void Hide()
    {
        if (FadeDuration > float.Epsilon)
            LoaderImage.FadeTo(0, FadeDuration).WithEase(FadeCurve).WithId(this).OnComplete(CompleteHide);
        else
            CompleteHide();
    }

    protected override void OnDestroy()
    {
        // The fade carries this screen as its id, so this stops it.
        Tweens.Kill(this);
        TextureManager.UnloadTexture(LoaderImage.Texture);
    }

    private void CompleteHide()
    {
        LoaderImage.Node.Active = false;
        LoaderImage.Texture?.Release();
        OnLoaderHide?.Invoke();
    }
}
