namespace Rendo;

/// <summary>The open list of a <see cref="Dropdown"/>, on an overlay canvas of its own.</summary>
public sealed class DropdownList : Scenelet
{
    /// <summary>Covers the window behind the list: a click on it closes the list.</summary>
    public required Button Blocker { get; init; }

    /// <summary>It is put under or over the dropdown, and its own height is the most that it takes.</summary>
    public required ScrollView View { get; init; }

    /// <summary>One line, with a label under it. It is on for the chosen option.</summary>
    public required Toggle ItemTemplet { get; init; }

    internal void Open(Dropdown owner)
    {
        Blocker.Clicked += owner.Close;
        foreach (var (index, option) in owner.Options.Index())
        {
            var item = Scenode.Instantiate(ItemTemplet, View.Content.Node);
            item.Node.Name = item.Node.RequireInChildren<Label>().Text = option;
            item.SetWithoutNotify(index == owner.Value);
            item.ValueChanged += _ =>
            {
                owner.Close();
                owner.Value = index;
            };
        }

        Layout.Rebuild(View.Content.Node);
        PlaceBeside(owner.Rect.ScreenArea);
        View.VerticalPosition = 1 - Maths.InverseLerp(0, owner.Options.Count - 1, owner.Value);
    }

    private void PlaceBeside(Rect control)
    {
        var rect = View.Rect;
        rect.Size = new Vector2(control.Width, MathF.Min(rect.Height, View.Content.Height));
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchors.BottomLeft;
        rect.AnchoredPosition = new Vector2(
            control.X,
            control.Y >= rect.Height ? control.Y - rect.Height : control.Max.Y
        );
    }
}
