namespace Ductlander.Ads;

/// <summary>A named spot in the game for one ad module, with the rules that say whether an ad may show there.</summary>
public sealed class AdPlacementSpec(
    AdModule module,
    string name,
    IEnumerable<AdAvailabilityParameter>? rules = null,
    Func<string, bool>? checker = null
)
{
    private readonly AdAvailabilityParameter[] rules = [.. (rules ?? []).OrderBy(rule => rule.Priority)];

    /// <summary>A placement that has the rules and the checker of <paramref name="basis"/> after its own.</summary>
    public AdPlacementSpec(
        string name,
        AdPlacementSpec basis,
        IEnumerable<AdAvailabilityParameter>? rules = null,
        Func<string, bool>? checker = null
    )
        : this(
            basis.PlacementModule,
            name,
            [.. rules ?? [], .. basis.rules],
            Both(checker, basis.PlacementAvailabilityChecker)
        ) { }

    public AdModule PlacementModule => module;

    public string PlacementName => name;

    /// <summary>
    /// The rules in the order in which they are asked: by rising priority, and then as they were given.
    /// </summary>
    public IReadOnlyList<AdAvailabilityParameter> AdAvailabilityParameters => rules;

    /// <summary>Has the last word, once every rule has agreed.</summary>
    public Func<string, bool>? PlacementAvailabilityChecker => checker;

    public bool IsAvailable
    {
        get
        {
            foreach (var rule in rules)
            {
                if (!rule.IsAvailable(name))
                    return false;
            }

            return checker?.Invoke(name) ?? true;
        }
    }

    // No short cut: the inherited checker reports availability to analytics even where the spot is switched off.
    private static Func<string, bool> Both(Func<string, bool>? own, Func<string, bool>? inherited) =>
        placement => (own?.Invoke(placement) ?? true) & (inherited?.Invoke(placement) ?? true);
}
