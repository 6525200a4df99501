/*
 * Keeps the worn skins in the preferences as enum names and caches nothing: each get parses the
 * saved text again through Read, which falls back to the starting skin.
 */
namespace Ductlander.Meta;

/// <summary>The skins that are worn. A saved choice that names no real skin gives the starting one.</summary>
public interface ISkinsService
{
    HeroSkinType Hero { get; set; }
    HoseSkinType Hose { get; set; }

    /// <summary>The skins that every player owns.</summary>
    IReadOnlyList<InventoryItem> GetStartingSkinInventoryItems();
}

/// <inheritdoc cref="ISkinsService"/>
public sealed class SkinsServiceImpl(IPrefsService prefs) : ISkinsService
{
    public const HoseSkinType StartingHoseSkin = HoseSkinType.Grass;
    public const HeroSkinType StartingHeroSkin = HeroSkinType.Hero;

    public static IReadOnlyList<InventoryItem> StartingInventoryItems { get; } =
    [new(StartingHoseSkin), new(StartingHeroSkin)];

    public HeroSkinType Hero
    {
        get => Read(PrefsKeys.Upgrade.HeroSkin, StartingHeroSkin);
        // Renaming an enum member orphans the saved name, and its wearer gets the starting skin.
        set => prefs.SetString(PrefsKeys.Upgrade.HeroSkin, value.ToString());
    }

    public HoseSkinType Hose
    {
        get => Read(PrefsKeys.Upgrade.HoseSkin, StartingHoseSkin);
        set => prefs.SetString(PrefsKeys.Upgrade.HoseSkin, value.ToString());
    }

    public IReadOnlyList<InventoryItem> GetStartingSkinInventoryItems() => StartingInventoryItems;

    /// <summary>
    /// TryParse accepts digits too, so "9" parses and only IsDefined rejects it. None is a defined
    /// member, hence the separate comparison with default.
    /// </summary>
    private T Read<T>(string key, T starting)
        where T : struct, Enum =>
        Enum.TryParse(prefs.GetString(key), out T skin) && Enum.IsDefined(skin) && !skin.Equals(default(T))
            ? skin
            : starting;
}
