namespace Ductlander.UiKit;

/// <summary>The soft-currency counter: it bounces when its value changes, and coins can fly to its icon.</summary>
public sealed class MoneyWidget : Scenelet
{
    private const float BounceScale = 1.1f;
    private const float BounceHalfDuration = 0.09f;

    private Tween? bounceTween;
    private Sequence? flightMoneySequence;

    public event Action? OnFlightStart;

    /// <summary>Raised when the last coin has arrived; not for a flight that another cut short.</summary>
    public event Action? OnFlightEnd;

    public required Label MoneyText { get; init; }

    public required Scenode BounceRoot { get; init; }

    /// <summary>Where the coins fly to. They take its sprite and size.</summary>
    public required Image CurrencyIcon { get; init; }

    public UiSoundPlayer? FlightSoundPlayer { get; init; }

    /// <summary>One flying coin.</summary>
    public required Scenode VisualMoneyTemplet { get; init; }

    /// <summary>The number of coins when the caller names none.</summary>
    public int VisualMoneyCount { get; init; }

    public float AppearDuration { get; init; } = 0.5f;

    public float FlightDuration { get; init; } = 0.5f;

    /// <summary>How far the coins scatter, in world units.</summary>
    public float RadiusAppearMoney { get; init; } = 0.65f;

    /// <summary>The amount on the label; 0 if that is not a whole number.</summary>
    public int MoneyCount
    {
        get => MoneyText.Text.ParseInt();
        set => MoneyText.Text = value.ToString();
    }

    public void Initialize(int count) => MoneyCount = count;

    /// <summary>Shows the player's saved amount.</summary>
    public void Initialize()
    {
        if (Services.StatisticsManager is { } statistics)
            MoneyCount = statistics.SoftCurrency;
    }

    /// <summary>Shows a value, and bounces unless it is bouncing already.</summary>
    public void SetValueWithBounce(int value)
    {
        MoneyCount = value;
        if (bounceTween is { IsActive: true })
            return;

        bounceTween = Tweens
            .Sequence(this)
            .Append(BounceRoot.ScaleTo(BounceScale, BounceHalfDuration).WithEase(Ease.Linear))
            .Append(BounceRoot.ScaleTo(1, BounceHalfDuration).WithEase(Ease.Linear));
    }

    /// <summary>Scatters coins round an object and flies them to the icon. The amount shown does not change.</summary>
    public void CreateVisualMoney(Scenode appearRoot, int count = 0)
    {
        flightMoneySequence?.Kill();
        flightMoneySequence = Tweens.Sequence(this).AppendCallback(() => OnFlightStart?.Invoke());
        for (var i = 0; i < (count > 0 ? count : VisualMoneyCount); i++)
        {
            var coin = CreateCoin(appearRoot.Position);
            flightMoneySequence.Insert(0, Fly(coin)).OnKill(coin.Destroy);
        }

        flightMoneySequence
            .InsertCallback(AppearDuration, () => FlightSoundPlayer?.Play())
            .OnComplete(() => OnFlightEnd?.Invoke());
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    private Scenode CreateCoin(Vector3 position)
    {
        var coin = Scenode.Instantiate(VisualMoneyTemplet, Node);
        coin.Active = true;
        if (coin.Get<Image>() is { } image)
            (image.Sprite, image.Rect.Size) = (CurrencyIcon.Sprite, CurrencyIcon.Rect.Size);
        coin.Position = position;
        coin.LocalScale = Vector3.Zero;
        return coin;
    }

    private Sequence Fly(Scenode coin)
    {
        var scattered = coin.Position + Rng.InsideUnitSphere() * RadiusAppearMoney;
        return Tweens
            .Sequence()
            .Append(coin.ScaleTo(1, AppearDuration).WithEase(Ease.OutQuart))
            .Join(coin.MoveTo(scattered, AppearDuration).WithEase(Ease.OutQuart))
            .Append(coin.MoveTo(CurrencyIcon.Node.Position, FlightDuration).WithEase(Ease.OutQuart))
            .OnComplete(coin.Destroy);
    }
}
