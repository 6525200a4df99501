namespace Ductlander.UiKit;

/// <summary>
/// A bar whose fill stretches to the right, with an optional label that maps the progress onto a range.
/// </summary>
public sealed class ProgressBar : Scenelet
{
    private float minProgressValue;
    private float maxProgressValue;

    /// <summary>The fill. Only the x of its maximum anchor changes.</summary>
    public required UiRect FillTransform { get; init; }

    public float MinAnchor { get; init; }

    public float MaxAnchor { get; init; } = 1;

    public Label? ProgressValueLabel { get; init; }

    /// <summary>What the label shows at the two ends to begin with.</summary>
    public (float Min, float Max) ValueRange
    {
        init => (minProgressValue, maxProgressValue) = value;
    }

    public bool IsWholeProgressValue { get; init; }

    /// <summary>The number format of a value that is not whole; empty for the default.</summary>
    public string ProgressValueFloatFormat { get; init; } = "";

    public bool ShouldDisableFillOnZeroProgress { get; init; }

    public Image? FillImage { get; init; }

    /// <summary>Within 0..1.</summary>
    public float Progress
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Rebuild();
        }
    }

    public float MinProgressValue
    {
        get => NeedsLabel("get min", minProgressValue);
        set
        {
            minProgressValue = NeedsLabel("set min", value);
            Rebuild();
        }
    }

    public float MaxProgressValue
    {
        get => NeedsLabel("get max", maxProgressValue);
        set
        {
            maxProgressValue = NeedsLabel("set max", value);
            Rebuild();
        }
    }

    private float NeedsLabel(string access, float value) =>
        ProgressValueLabel is null
            ? throw new InvalidOperationException($"Can't {access} progress value without value label")
            : value;

    private void Rebuild()
    {
        FillTransform.AnchorMax = FillTransform.AnchorMax with { X = Maths.Lerp(MinAnchor, MaxAnchor, Progress) };
        ProgressValueLabel?.Text = Format(Maths.Lerp(minProgressValue, maxProgressValue, Progress));
        FillImage?.Enabled = Progress > 0 || !ShouldDisableFillOnZeroProgress;
    }

    private string Format(float value) =>
        IsWholeProgressValue ? ((int)value).ToString() : value.ToString(ProgressValueFloatFormat);
}
