namespace Ductlander.Meta;

/// <summary>The kinds of prize on the wheel.</summary>
public enum RouletteRewardType
{
    None = 0,
    Hero = 1,
    Hose = 2,
    Currency = 5,
}

/// <summary>A record that is saved with the name of its class, so that it can be read back as the same one.</summary>
public abstract class PolymorphicObject
{
    /// <summary>The bare name, which stays the same from one version of the assembly to the next.</summary>
    public string AssemblyQualifiedName => GetType().Name;
}

/// <summary>
/// The prize on one segment of the wheel. Prizes compare by reference: two segments may hold equal ones.
/// </summary>
public abstract class RouletteRewardInfo : PolymorphicObject
{
    /// <summary>Its weight in the draw.</summary>
    public int WeightFromPack { get; set; } = 1;

    public abstract RouletteRewardType Type { get; }

    /// <summary>Whether it can still be won: tickets always, a skin while it is locked.</summary>
    public bool IsAvailable =>
        CreateInventoryItem() is not { } skin || !ServicesHub.Instance.GalleryService.IsItemUnlocked(skin);

    /// <summary>Null for a prize that is not a skin.</summary>
    public abstract InventoryItem? CreateInventoryItem();
}

/// <summary>Tickets on the wheel.</summary>
public sealed class CurrencyRouletteRewardInfo(int value) : RouletteRewardInfo
{
    public int Value => value;

    public string UiRewardText => value.ToString();

    public override RouletteRewardType Type => RouletteRewardType.Currency;

    public override InventoryItem? CreateInventoryItem() => null;
}

/// <summary>A hero skin on the wheel.</summary>
public sealed class HeroRouletteRewardInfo(HeroSkinType skinType) : RouletteRewardInfo
{
    public HeroSkinType SkinType => skinType;

    public override RouletteRewardType Type => RouletteRewardType.Hero;

    public override InventoryItem CreateInventoryItem() => new(skinType);
}

/// <summary>A hose skin on the wheel.</summary>
public sealed class HoseRouletteRewardInfo(HoseSkinType skinType) : RouletteRewardInfo
{
    public HoseSkinType SkinType => skinType;

    public override RouletteRewardType Type => RouletteRewardType.Hose;

    public override InventoryItem CreateInventoryItem() => new(skinType);
}
