namespace Ductlander.Game;

/// <summary>The gases. The value is the priority: a higher gas displaces or infects a lower one.</summary>
public enum GasType
{
    None,
    Remedy,
    Poison,
}

/// <summary>How a pipe fills. The mode travels with the gas.</summary>
public enum GasSpreadMode
{
    None,

    /// <summary>Along its length, over time.</summary>
    Progressive,

    /// <summary>End to end at once, as the menu shows it. Cages take no such gas.</summary>
    Immediate,
}

/// <summary>One flow of gas. Flows are told apart by reference: two tanks of remedy give two different gases.</summary>
public sealed class GasContext(GasType gasType)
{
    public GasType GasType => gasType;

    public int Priority => gasType.GetSpreadPriority();

    public override string ToString() => $"[GasContext] GasType = {gasType}";
}

/// <summary>What each gas does.</summary>
public static class GasTypeExtension
{
    public static int GetSpreadPriority(this GasType gasType) =>
        gasType == GasType.None ? throw new ArgumentException(nameof(gasType)) : (int)gasType;

    public static bool IsKilling(this GasType gasType) => gasType == GasType.Poison;

    public static bool IsHealing(this GasType gasType) => gasType == GasType.Remedy;
}
