namespace Ductlander.Meta;

/// <summary>
/// Shows the player's tickets and follows the balance by itself. A gain flies in before it is counted; a loss is
/// counted at once. Each time it is shown it starts at the balance of that moment, without a sound.
/// </summary>
public sealed class AutomaticSoftCurrencyCounter : GameScenelet
{
    private const float CountDuration = 1;
    private const float WeakestPop = 0.4f;
    private const float SwellDuration = 0.18f;
    private const float SettleDuration = 0.09f;

    private static readonly Vector3 Swell = new(0.28f, 0.14f, 0);

    private int savedAmount;
    private Vector3 initialLocalScale;
    private Scenode? flyAnimationRoot;

    public event Action<AutomaticSoftCurrencyCounter>? AnimationFinished;

    public required Label MoneyLabel { get; init; }
    public CoinsFlightController? FlightController { get; init; }

    /// <summary>Says where the tickets of a gain start. Without a start there is no flight.</summary>
    public void SetFlyAnimationRoot(Scenode? root) => flyAnimationRoot = root;

    public bool IsAnimating() => Tweens.IsTweening(this) || FlightController?.IsAnimating() == true;

    public void SetAmount(int newAmount, bool shouldAnimate)
    {
        // A flight that landed later would count to its own amount, which is out of date by then.
        FlightController?.CompleteFlight();
        StopCounting();

        var oldAmount = savedAmount;
        savedAmount = newAmount;
        if (!shouldAnimate)
            MoneyLabel.Text = MoneyFormat.GetString(newAmount);
        else if (oldAmount < newAmount)
            ShowFlyAnimation(() => ShowChangeAnimation(oldAmount, newAmount));
        else
            ShowChangeAnimation(oldAmount, newAmount);
    }

    protected override void OnCreate() => initialLocalScale = Node.LocalScale;

    // What changed while the screen was away was not earned or spent in front of the player, so it is not shown as
    // such: only a change while the counter is on screen flies and counts.
    protected override void OnEnable() => SetAmount(Hub.CurrencyService.GetSoftCurrency(), shouldAnimate: false);

    protected override void Update()
    {
        var balance = Hub.CurrencyService.GetSoftCurrency();
        if (balance != savedAmount)
            SetAmount(balance, shouldAnimate: true);
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    private void StopCounting()
    {
        Tweens.Kill(this);
        Node.LocalScale = initialLocalScale;
    }

    private void ShowFlyAnimation(Action onFinish)
    {
        Hub.Sounds.Play(AudioKeys.Ui.MoneyFlying);
        if (FlightController is not null && flyAnimationRoot is not null)
            FlightController.ProcessCoinsAnimation(flyAnimationRoot, onFinish);
        else
            onFinish();
    }

    private void ShowChangeAnimation(int from, int to)
    {
        var strength = Rng.Range(WeakestPop, 1);
        Tweens
            .Sequence(this)
            .Append(
                Node.ScaleTo(initialLocalScale + Swell * strength, SwellDuration * strength).WithEase(Ease.OutQuint)
            )
            .Append(Node.ScaleTo(initialLocalScale, SettleDuration * strength).WithEase(Ease.InQuint))
            .Insert(0, MoneyTweens.Count(from, to, CountDuration, text => MoneyLabel.Text = text).WithEase(Ease.Linear))
            .OnComplete(() => AnimationFinished?.Invoke(this));
    }
}
