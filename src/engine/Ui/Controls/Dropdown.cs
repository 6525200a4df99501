namespace Rendo;

/// <summary>A control that shows one of several texts, and on a click opens a list to pick another from.</summary>
public sealed class Dropdown : Control, IPointerClickHandler
{
    private int index;
    private DropdownList? openList;

    /// <summary>Raised with the new <see cref="Value"/>.</summary>
    public event Action<int>? ValueChanged;

    public required Label Caption { get; init; }

    public required DropdownList ListTemplet { get; init; }

    /// <summary>Setting them keeps <see cref="Value"/> as it is.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetWithoutNotify(index);
        }
    } = [];

    /// <summary>The index of the chosen option. While there is no such option, nothing is shown.</summary>
    public int Value
    {
        get => index;
        set
        {
            if (index == value)
                return;

            SetWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Shows an option without raising <see cref="ValueChanged"/>.</summary>
    public void SetWithoutNotify(int value)
    {
        index = value;
        Caption.Text = Options.ElementAtOrDefault(value) ?? "";
        Close();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!CanBePressed || Options.Count == 0)
            return;

        openList = Scenode.Instantiate(ListTemplet);
        openList.Open(this);
    }

    internal void Close()
    {
        openList?.Node.Destroy();
        openList = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }
}
