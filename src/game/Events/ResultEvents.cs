namespace Ductlander.Game;

/// <summary>The way into a result screen, and the videos watched on it.</summary>
public sealed class ResultEvents
{
    public event Action? PreparingResultEnter;
    public event Action<string>? AdMoneyReceived;
    public event Action<string>? AdStarsReceived;

    public void PrepareResultEnter() => PreparingResultEnter?.Invoke();

    public void AdReceiveMoney(string adPlacement) => AdMoneyReceived?.Invoke(adPlacement);

    public void AdReceiveStars(string adPlacement) => AdStarsReceived?.Invoke(adPlacement);
}
