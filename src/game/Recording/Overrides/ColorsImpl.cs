/*
 * Holds a ColorTumblerCombo for each thing that can be recoloured and puts them into the developer
 * menu. The TryGet methods pass on the answer of their combo, and CreateWidgets lets each combo
 * add its own widgets to the tab. A combo's callback raises OnUpdated with this object, without
 * saying which colour changed, so listeners have to ask again.
 */
using Ductlander.DevMenu;

namespace Ductlander.Game;

/// <inheritdoc cref="IColors"/>
public sealed class ColorsImpl : IColors, IWidgetsCreator
{
    private readonly ColorTumblerCombo graphic;
    private readonly ColorTumblerCombo chromakey;
    private readonly ColorTumblerCombo hose;
    private readonly ColorTumblerCombo princessHair;
    private readonly ColorTumblerCombo princessDress;
    private readonly ColorTumblerCombo heroArmour;
    private readonly ColorTumblerCombo goblinSkin;

    public ColorsImpl()
    {
        graphic = Combo("Цвет элементов GUI");
        // The only combo that is given an initial colour, a green.
        chromakey = Combo("Цвет фона", new Color(0, 0.69f, 0.25f));
        hose = Combo("Цвет гофр");
        princessHair = Combo("Цвет волос принцессы");
        princessDress = Combo("Цвет платья принцессы");
        heroArmour = Combo("Цвет доспехов героя");
        goblinSkin = Combo("Цвет кожи гоблина");
    }

    public event Action<IColors>? OnUpdated;

    public bool TryGetUaGraphicColor(out Color color) => graphic.TryGetUaValue(out color);

    public bool TryGetUaBackgroundColor(out Color color) => chromakey.TryGetUaValue(out color);

    public bool TryGetHoseColor(out Color color) => hose.TryGetUaValue(out color);

    public bool TryGetPrincessHairColor(out Color color) => princessHair.TryGetUaValue(out color);

    public bool TryGetPrincessDressColor(out Color color) => princessDress.TryGetUaValue(out color);

    public bool TryGetHeroArmourColor(out Color color) => heroArmour.TryGetUaValue(out color);

    public bool TryGetGoblinSkinColor(out Color color) => goblinSkin.TryGetUaValue(out color);

    public void CreateWidgets(DevContent devContent, int tabIndex)
    {
        devContent.AddTransparencySlider(tabIndex);
        devContent.AddWidget(new ColorSchemeModel(), tabIndex);
        // The order of this array is the order in which the combos add their widgets. A new combo
        // has to be listed here as well, or its colour could be asked for but not set from this
        // tab.
        foreach (var combo in new[] { graphic, chromakey, hose, princessHair, princessDress, heroArmour, goblinSkin })
            combo.CreateWidgets(devContent, tabIndex);
    }

    /// <summary>
    /// An initial colour that is left out goes on as null, so the choice of a starting colour is up
    /// to ColorTumblerCombo. The lambda reads OnUpdated when it is called and does nothing while
    /// there are no listeners.
    /// </summary>
    private ColorTumblerCombo Combo(string label, Color? initial = null) =>
        new(label, () => OnUpdated?.Invoke(this), initial);
}
