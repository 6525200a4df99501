/*
 * Fills a developer menu tab with buttons that act once when clicked. Unlike the override groups
 * it keeps no state and raises no event: each button goes straight to a service or to the game
 * state manager.
 */
using Ductlander.DevMenu;

namespace Ductlander.Game;

/// <summary>The cheats.</summary>
public sealed class MiscImpl(ICurrencyService currencyService) : IWidgetsCreator
{
    private const int MoneyToAdd = 1_000_000;

    public void CreateWidgets(DevContent devContent, int tabIndex)
    {
        devContent.AddTransparencySlider(tabIndex);
        AddButton("Сбросить данные", () => ServicesHub.Instance.PrefsService.DeleteAll());
        AddButton($"Добавить {MoneyToAdd} денег", () => currencyService.EarnSoftCurrency(MoneyToAdd));
        AddButton("Выиграть уровень", () => GameStateManager.Instance.RequestGameState(GameStateType.ResultWin));
        AddButton("Сбросить уровень", () => GameStateManager.Instance.RequestGameState(GameStateType.Reset));

        // Captures the menu and the tab, so that each button lands on the tab being built.
        void AddButton(string text, Action onClick) =>
            devContent.AddWidget(new ButtonModel { Button = text, OnClick = onClick }, tabIndex);
    }
}
