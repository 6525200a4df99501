/*
 * Holds a TumblerCombo for each thing that can be recoloured, from the interface to the goblin's
 * skin. The TryGet methods pass on the answer of their combo, so a false result means that it
 * offers no colour. The combos share one kind of callback, which raises OnUpdated with this
 * object; listeners learn that something changed, but not which colour, and have to ask again.
 */
namespace Ductlander.Game;

/// <inheritdoc cref="IColors"/>
public sealed class ColorsImpl : IColors
{
    private readonly TumblerCombo<Color> graphic;
    private readonly TumblerCombo<Color> chromakey;
    private readonly TumblerCombo<Color> hose;
    private readonly TumblerCombo<Color> princessHair;
    private readonly TumblerCombo<Color> princessDress;
    private readonly TumblerCombo<Color> heroArmour;
    private readonly TumblerCombo<Color> goblinSkin;

    public ColorsImpl()
    {
        graphic = Combo("Цвет элементов GUI");
        // The background starts from a green, while the combos created without an initial colour
        // start from black.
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

    /// <summary>
    /// The lambda reads OnUpdated when it is called, so listeners that subscribe after construction
    /// are reached too.
    /// </summary>
    private TumblerCombo<Color> Combo(string label, Color? initial = null) =>
        new(label, initial ?? Color.Black, () => OnUpdated?.Invoke(this));
}
