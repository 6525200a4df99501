namespace Ductlander.UiKit.LegacySound;

/// <summary>Whether a sound repeats. Only <see cref="LoopSubitem"/> makes it.</summary>
public enum SoundLoopMode
{
    DoNotLoop,
    LoopSubitem,
    LoopSequence,
}

/// <summary>How a sound with several variants chooses among them.</summary>
public enum SoundPickSubItemMode
{
    Disabled,
    Random,
    RandomNotSameTwice,
    Sequence,

    /// <summary>Each play starts all of them, in their order.</summary>
    Simultaneously,
}

/// <summary>A sound that is played by its name: its variants, and the limits on playing it.</summary>
public sealed class SoundItem
{
    private const float MinTimeBetweenPlayCalls = 0.05f;

    private int lastChosen = -1;

    public required string Name { get; init; }

    public IReadOnlyList<SoundSubItem> SubItems { get; init; } = [];

    public SoundPickSubItemMode SubItemPickMode { get; set; } = SoundPickSubItemMode.RandomNotSameTwice;

    public SoundLoopMode Loop { get; set; }

    /// <summary>Has no effect.</summary>
    public int LoopSequenceCount { get; set; }

    /// <summary>When false, its objects are marked as persistent.</summary>
    public bool DestroyOnLoad { get; set; } = true;

    public float Volume { get; set; } = 1;

    /// <summary>How many may play at once; 0 for any number.</summary>
    public int MaxInstanceCount { get; set; }

    /// <summary>Whether a play beyond the limit is refused, instead of stopping the oldest.</summary>
    public bool SkipWhenExeeded { get; set; }

    /// <summary>Added to each variant's own delay.</summary>
    public float Delay { get; set; }

    /// <summary>When above 0, the seconds after which it starts anew while the last play fades out.</summary>
    public float OverlapTime { get; set; }

    public float MinTimeBetweenPlays { get; set; } = MinTimeBetweenPlayCalls;

    /// <summary>Whether its two distances replace those of the settings.</summary>
    public bool OverrideAudioSourceSettings { get; set; }

    public float AudioSourceMinDistance { get; set; } = 1;

    public float AudioSourceMaxDistance { get; set; } = 500;

    /// <summary>The seconds between variants that all play; below 0 they start together.</summary>
    public float DelayBetweenSubItemsInSequence { get; set; } = -1;

    public SoundSettings? SoundSettingsOverride { get; set; }

    public SoundsCategory? Category { get; set; }

    /// <summary>By the manager's clock.</summary>
    internal double LastPlayedTime { get; set; } = -1;

    public void Initialize(SoundsCategory categ)
    {
        Category = categ;
        foreach (var variant in SubItems)
            variant.Initialize(this);
        ComputeNormalizedProbability();
    }

    public void ComputeNormalizedProbability()
    {
        var (total, sum) = (SubItems.Sum(variant => variant.Probability), 0f);
        foreach (var variant in SubItems)
            variant.SummedProbability = sum += variant.Probability / total;
    }

    /// <summary>The one variant that is to play next, or none. A lone variant is chosen whatever the mode.</summary>
    public SoundSubItem[] ChooseSubItems(SoundPickSubItemMode pickMode)
    {
        int? chosen = (SubItems.Count, pickMode) switch
        {
            (0, _) => null,
            (1, _) => 0,
            (_, SoundPickSubItemMode.Random) => ChooseRandomSubitem(allowSameElementTwiceInRow: true),
            (_, SoundPickSubItemMode.RandomNotSameTwice) => ChooseRandomSubitem(allowSameElementTwiceInRow: false),
            (var count, SoundPickSubItemMode.Sequence) => ChooseNextSubItem(count),
            (var count, SoundPickSubItemMode.Simultaneously) => ChooseNextSubItem(count),
            _ => null,
        };
        return chosen is { } index ? [SubItems[lastChosen = index]] : [];
    }

    public int ChooseNextSubItem(int length) => (lastChosen + 1) % length;

    /// <summary>Draws an index by the variants' weights.</summary>
    public int ChooseRandomSubitem(bool allowSameElementTwiceInRow)
    {
        // The share of the variant that is left out is cut from the range, and those after it close the gap.
        var leftOut = allowSameElementTwiceInRow ? -1 : lastChosen;
        var gap = SumUpTo(leftOut) - SumUpTo(leftOut - 1);
        var draw = Rng.Range(0, 1 - gap);
        for (var i = 0; i < SubItems.Count - 1; i++)
        {
            // When all that follow it weigh nothing, it has to repeat.
            if (i == leftOut && SumUpTo(i) != 1)
                continue;
            if (SumUpTo(i) - (i > leftOut ? gap : 0) > draw)
                return i;
        }

        return SubItems.Count - 1;
    }

    public void ResetLastChosen() => lastChosen = -1;

    /// <summary>Has nothing to do: the <see cref="StreamingAudioBuffer"/> decides when clips go.</summary>
    public void UnloadAudioClip() { }

    private float SumUpTo(int index) => index < 0 ? 0 : SubItems[index].SummedProbability;
}
