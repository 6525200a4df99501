using static Ductlander.UiKit.UiScreenType;

namespace Ductlander.UiKit;

/// <summary>Shows one screen at a time.</summary>
public sealed class UiScreenManager() : UiBaseManager<ScreenDefinition, UiScreen>("Screen")
{
    private int switchCount;

    private protected override ScreenManagerItems UsedItems { get; } = [];

    /// <summary>The active screen, if it is a <typeparamref name="T"/>.</summary>
    public T? GetActiveScreen<T>()
        where T : UiScreen => ActiveItem as T;

    /// <summary>Shows a screen. While another is active nothing happens, and no callback runs.</summary>
    public void Show<T>(
        ScreenDefinition type,
        Action<T>? initializeCallback = null,
        Action? showCallback = null,
        Action? shownCallback = null
    )
        where T : UiScreen
    {
        if (IsAnyItemsShown || ItemByType(type) is not { } screen)
            return;

        ActiveItem = screen;
        Present(type, screen, SortingOrder, () => screen.Initialize(initializeCallback), showCallback, shownCallback);
    }

    /// <summary>
    /// Hides the active screen. Without one the last two callbacks still run, so that a chain goes on.
    /// </summary>
    public void HideCurrent(
        Action<UiScreen>? deinitializeCallback = null,
        Action? hideCallback = null,
        Action? hiddenCallback = null
    )
    {
        if (ActiveItem is not { IsDestroyed: false } screen)
        {
            ActiveItem = null;
            hideCallback?.Invoke();
            hiddenCallback?.Invoke();
            return;
        }

        EventDispatcher.Dispatch(new UiBaseItemHideStarted<ScreenDefinition>(screen.ItemType));
        screen.Hide(OnHide, hiddenCallback);

        void OnHide()
        {
            var hideCount = screen.HideCount;
            screen.Deinitialize(deinitializeCallback);

            // A hide asked for meanwhile has parked it already, and may have put another screen in its place.
            if (screen.HideCount == hideCount)
            {
                Park(screen);
                ActiveItem = null;
            }

            hideCallback?.Invoke();
        }
    }

    /// <summary>Hides the active screen and then shows another, unless a later call has overtaken this one.</summary>
    public void HideCurrentAndShow(
        ScreenDefinition type,
        Action<UiScreen>? deinitializeCallback = null,
        Action? hideCallback = null,
        Action? hiddenCallback = null,
        Action<UiScreen>? initializeCallback = null,
        Action? showCallback = null,
        Action? shownCallback = null
    )
    {
        var thisSwitch = ++switchCount;
        HideCurrent(deinitializeCallback, hideCallback, OnHidden);

        void OnHidden()
        {
            hiddenCallback?.Invoke();
            if (thisSwitch == switchCount)
                Show(type, initializeCallback, showCallback, shownCallback);
        }
    }
}

internal sealed class ScreenManagerItems : Dictionary<ScreenDefinition, UiScreen>;
