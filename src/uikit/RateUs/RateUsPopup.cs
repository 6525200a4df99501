namespace Ductlander.UiKit;

/// <summary>Asks for a rating in stars, once for each installation. Only a good one leads to the store.</summary>
public class RateUsPopup : UiPopup
{
    private const int StartCountToSendRating = 4;

    private int currentRateStars;

    public required Button ClosePopupButton { get; init; }

    /// <summary>The "later" button, which closes the popup too.</summary>
    public required Button NextStateButton { get; init; }

    public required StateButton RateStateButton { get; init; }

    /// <summary>From one star upwards.</summary>
    public required IReadOnlyList<StarButton> StarButtons { get; init; }

    /// <summary>Opens the popup, unless the player has seen it before.</summary>
    /// <returns>Whether this was the first time.</returns>
    public static bool Show()
    {
        var statistics = Services.GetRequiredService<IStatisticsManager>();
        if (statistics.WasGameRateShown)
            return false;

        statistics.WasGameRateShown = true;
        UiManager.Instance.PopupManager.Show(UiPopupType.RateUs, isOverlayPopup: true);
        return true;
    }

    public virtual void ClosePopup() => UiManager.Instance.PopupManager.HideCurrent();

    // The buttons are the popup's own and take no clicks while it is hidden, so they are wired once.
    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (index, star) in StarButtons.Index())
            star.Button.Clicked += () => Pick(index + 1);
        ClosePopupButton.Clicked += ClosePopup;
        NextStateButton.Clicked += ClosePopup;
        RateStateButton.ActiveButton.Clicked += Rate;
    }

    protected override void OnStart() => ShowRating(0);

    private void Pick(int stars)
    {
        foreach (var star in StarButtons)
            star.BounceAnimator?.Enabled = false;
        ShowRating(stars);
    }

    private void ShowRating(int stars)
    {
        currentRateStars = stars;
        foreach (var (index, star) in StarButtons.Index())
            star.FillStar.Node.Active = index < stars;
        RateStateButton.SetActive(stars > 0);
    }

    private void Rate()
    {
        if (currentRateStars < StartCountToSendRating)
            RateUsService.Instance.SetRated();
        else
            RateUsService.Instance.RateApp();
        ClosePopup();
    }

    /// <summary>One star. It bounces until the first pick, and is filled when the rating reaches it.</summary>
    public sealed record StarButton(Button Button, Animator? BounceAnimator, Image FillStar);

    /// <summary>A button, and the look that stands in for it while it cannot be pressed.</summary>
    public sealed record StateButton(Button ActiveButton, Scenode InactiveButtonRoot)
    {
        public void SetActive(bool isActive)
        {
            ActiveButton.Node.Active = isActive;
            InactiveButtonRoot.Active = !isActive;
        }
    }
}
