namespace Rendo;

/// <summary>Picks a colour by hue, saturation and value, with a slider and a field that lie under its object.</summary>
public sealed class ColorPicker : Scenelet
{
    private Color color = Color.White;

    /// <summary>Raised with the new <see cref="CurrentColor"/>.</summary>
    public event Action<Color>? ValueChanged;

    /// <summary>From 0 to 1, over a <see cref="HueStrip"/>.</summary>
    public required Slider HueSlider { get; init; }

    public required ShadeField Shades { get; init; }

    /// <summary>Is given the current colour.</summary>
    public Graphic? Preview { get; init; }

    public Color CurrentColor
    {
        get => color;
        set
        {
            if (color == value)
                return;

            SetWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    public float Alpha
    {
        get => color.A;
        set => CurrentColor = color.WithAlpha(value);
    }

    /// <summary>Shows a colour without raising <see cref="ValueChanged"/>.</summary>
    public void SetWithoutNotify(Color value)
    {
        color = value;
        Preview?.Color = value;

        // A grey has no hue and black no saturation, so controls that give this colour already are left where they are.
        if (Picked.WithAlpha(value.A) == value)
            return;

        var (hue, saturation, brightness) = value.ToHsv();
        HueSlider.SetWithoutNotify(Shades.Hue = hue);
        Shades.Shade = new Vector2(saturation, brightness);
    }

    private Color Picked => Color.FromHsv(Shades.Hue, Shades.Shade.X, Shades.Shade.Y);

    protected override void OnCreate()
    {
        Shades.Picked += Pick;
        HueSlider.ValueChanged += hue =>
        {
            Shades.Hue = hue;
            Pick();
        };
    }

    // Whoever picks a colour wants to see it, so one that was fully transparent turns opaque.
    private void Pick() => CurrentColor = Picked.WithAlpha(Alpha > 0 ? Alpha : 1);
}
