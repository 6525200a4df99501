namespace Ductlander.Meta;

/// <summary>A button with a second look, which cannot be pressed, for when what it offers is out of reach.</summary>
public sealed class AvailableButton : Scenelet
{
    public event Action? OnClick;

    /// <summary>The available look. An animator on its object starts over each time that the look is set.</summary>
    public required Button Button { get; init; }
    public required Scenode NonAvailableButton { get; init; }
    public required Label AvailableLabel { get; init; }
    public required Label NonAvailableLabel { get; init; }

    public bool Available
    {
        get => Button.Node.Active;
        set
        {
            Button.Node.Active = value;
            Button.Node.Get<Animator>()?.Rebind();
            NonAvailableButton.Active = !value;
        }
    }

    public string Text
    {
        get => AvailableLabel.Text;
        set => AvailableLabel.Text = NonAvailableLabel.Text = value;
    }

    protected override void OnCreate() => Available = false;

    protected override void OnEnable() => Button.Clicked += Click;

    protected override void OnDisable() => Button.Clicked -= Click;

    private void Click() => OnClick?.Invoke();
}
