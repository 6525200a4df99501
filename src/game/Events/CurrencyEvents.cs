namespace Ductlander.Game;

/// <summary>Changes of the player's tickets.</summary>
public sealed class CurrencyEvents
{
    /// <summary>Raised with the new balance and the old one, once the new one is stored.</summary>
    public event Action<int, int>? SoftCurrencyChanged;

    public void ChangeSoftCurrency(int newAmount, int oldAmount) => SoftCurrencyChanged?.Invoke(newAmount, oldAmount);
}
