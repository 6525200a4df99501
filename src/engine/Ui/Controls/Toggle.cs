namespace Rendo;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    private bool isOn;

    /// <summary>Raised with the new value of <see cref="IsOn"/>.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>An object that is active exactly while it is on.</summary>
    public Scenode? Mark { get; init; }

    public ToggleGroup? Group { get; set; }

    /// <summary>Shows a value without raising <see cref="ValueChanged"/>.</summary>
    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        Apply();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (CanBePressed && !(IsOn && Group is not null))
            IsOn = !IsOn;
    }

    protected override void OnEnable() => Apply();

    private void Apply()
    {
        Mark?.Active = isOn;
        if (isOn)
            Group?.Choose(this);
    }
}

/// <summary>Keeps at most one of the toggles that name it on. A click never switches that one off.</summary>
public sealed class ToggleGroup : Scenelet
{
    private Toggle? lastChosen;

    internal void Choose(Toggle toggle)
    {
        var previous = lastChosen;
        lastChosen = toggle;
        if (previous != toggle && previous.IsAlive())
            previous.IsOn = false;
    }
}
