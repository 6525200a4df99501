namespace Ductlander.Desktop;

/// <summary>
/// Counts down in the place of a full-screen ad. A real one would send the game to the background, so the game's time
/// stands still for as long as this is up.
/// </summary>
internal sealed class FullScreenPlaceholder : Scenelet
{
    private float elapsed;
    private float gameTimeScale;

    /// <summary>Raised once, with whether the countdown had ended.</summary>
    public event Action<bool>? Closed;

    /// <summary>What the caption says while so many whole seconds are left. The last one is where it starts.</summary>
    public required string[] Captions { get; init; }

    /// <summary>
    /// A video can be left early, and ends by itself. An interstitial has to be waited out, and then closed.
    /// </summary>
    public required bool IsVideo { get; init; }

    public required Label Caption { get; init; }
    public required Image Progress { get; init; }
    public required Button CloseButton { get; init; }

    private int Seconds => Captions.Length - 1;

    private bool IsOver => elapsed >= Seconds;

    protected override void OnCreate()
    {
        CloseButton.Clicked += Close;
        Refresh();
    }

    protected override void OnEnable() => (gameTimeScale, Time.TimeScale) = (Time.TimeScale, 0);

    protected override void OnDisable() => Time.TimeScale = gameTimeScale;

    protected override void Update()
    {
        elapsed = MathF.Min(elapsed + Time.UnscaledDeltaTime, Seconds);
        Refresh();
        if (IsVideo && IsOver)
            Close();
    }

    private void Refresh()
    {
        Caption.Text = Captions[(int)MathF.Ceiling(Seconds - elapsed)];
        Progress.FillAmount = elapsed / Seconds;
        CloseButton.Node.Active = IsVideo || IsOver;
    }

    private void Close()
    {
        Node.Destroy();
        Closed?.Invoke(IsOver);
    }
}
