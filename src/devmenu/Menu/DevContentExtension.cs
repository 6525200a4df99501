/*
 * Adds a batch of models to one tab by calling AddWidget for each, in the order given.
 */
namespace Ductlander.DevMenu;

/// <summary>Shorthands for filling the menu.</summary>
public static class DevContentExtension
{
    public static void AddWidgets(
        this DevContent menu,
        IEnumerable<WidgetModel> models,
        int tabIndex = DevContent.DefaultTab
    )
    {
        foreach (var model in models)
            menu.AddWidget(model, tabIndex);
    }
}
