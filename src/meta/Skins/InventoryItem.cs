namespace Ductlander.Meta;

/// <summary>The kinds of skin. Their numbers are saved.</summary>
public enum InventoryItemType
{
    None,
    Hero,
    Hose,
}

/// <summary>The hero's skins. Their names and their numbers are both saved.</summary>
public enum HeroSkinType
{
    None,
    Hero,
    Savage,
    Kratos,
    Wizard,
    RobinHood,
}

/// <summary>The hoses' skins. Their names and their numbers are both saved.</summary>
public enum HoseSkinType
{
    None,
    Grass,
    Blue,
    Orange,
    Purple,
    Red,
    Yellow,
}

/// <summary>Names one skin of either kind. Items compare by value.</summary>
public sealed record InventoryItem
{
    private readonly Enum itemEnum;

    public InventoryItem(InventoryItemType itemType, object? itemEnum)
    {
        ItemType = itemType;
        this.itemEnum = itemEnum as Enum ?? throw new ArgumentException(nameof(itemEnum));
    }

    public InventoryItem(HeroSkinType skin)
        : this(InventoryItemType.Hero, skin) { }

    public InventoryItem(HoseSkinType skin)
        : this(InventoryItemType.Hose, skin) { }

    public InventoryItemType ItemType { get; }

    public int SkinNumber => Convert.ToInt32(itemEnum);

    /// <summary>Whether it names a skin that the game has.</summary>
    public bool IsRealSkin => SkinNumber != 0 && Enum.IsDefined(itemEnum.GetType(), itemEnum);

    /// <summary>The skin of a kind that has a number.</summary>
    public static Enum AsEnum(InventoryItemType itemType, int number) =>
        itemType switch
        {
            InventoryItemType.Hero => (HeroSkinType)number,
            InventoryItemType.Hose => (HoseSkinType)number,
            _ => throw new KeyNotFoundException($"There are no skins of the kind {itemType}."),
        };

    public Enum AsEnum() => AsEnum(ItemType, SkinNumber);

    public T AsEnum<T>()
        where T : struct, Enum =>
        itemEnum is T skin ? skin : throw new InvalidCastException($"{this} is no {typeof(T).Name}.");

    public HeroSkinType AsHeroSkin() => AsEnum<HeroSkinType>();

    public HoseSkinType AsHoseSkin() => AsEnum<HoseSkinType>();

    public override string ToString() => $"{ItemType}_{itemEnum}";
}
