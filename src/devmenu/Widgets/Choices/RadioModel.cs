/*
 * Keeps a row of toggles in step with a list of texts and one selected index. The model pushes its
 * options and value to the view, and a toggle that is turned on writes its index back to the
 * model. The view reuses its toggles when the options change, so a toggle's place in the list must
 * always match the index it was made with.
 */
namespace Ductlander.DevMenu;

/// <summary>A choice whose options are all in view, each with a toggle.</summary>
public sealed class RadioModel() : PlainValueModel<int, RadioView>(0)
{
    public string[] Options
    {
        get;
        set
        {
            field = value;
            View?.SetOptions(value);
        }
    } = [];

    private protected override void Show(RadioView view) => view.SetToggleOn(Value);
}

/// <summary>The view of a <see cref="RadioModel"/>.</summary>
public sealed class RadioView : WidgetView
{
    private readonly List<Toggle> toggles = [];
    private RadioModel? radioModel;

    public required Toggle ToggleTemplet { get; init; }
    public required ToggleGroup ToggleGroup { get; init; }

    public override void Init(WidgetModel model)
    {
        if (model is not RadioModel radio)
            return;

        radioModel = radio;
        SetLabel(radio.Label);
        SetOptions(radio.Options);
        SetToggleOn(radio.Value);
    }

    /// <summary>Keeps the toggles that it has, as far as they are needed.</summary>
    public void SetOptions(string[] options)
    {
        while (toggles.Count < options.Length)
            AddToggle(toggles.Count);
        // Removing from the end keeps the remaining indices right. Going from four options to two
        // destroys toggle 3, then toggle 2, and leaves 0 and 1 with their handlers.
        while (toggles.Count > options.Length)
        {
            toggles[^1].Node.Destroy();
            toggles.RemoveAt(toggles.Count - 1);
        }

        foreach (var (toggle, option) in toggles.Zip(options))
            toggle.Node.RequireInChildren<Label>().Text = option;
    }

    /// <summary>
    /// An index without a toggle, such as -1, changes nothing. The toggle is set silently, so the
    /// value is not written back to the model.
    /// </summary>
    public void SetToggleOn(int index) => toggles.ElementAtOrDefault(index)?.SetWithoutNotify(true);

    private void AddToggle(int index)
    {
        var toggle = Scenode.Instantiate(ToggleTemplet, Node);
        // Turned off before it joins the group and gets its handler, so a templet saved as on
        // neither counts as the group's choice nor reports itself.
        toggle.SetWithoutNotify(false);
        toggle.Group = ToggleGroup;
        toggle.ValueChanged += isOn =>
        {
            // The toggle being turned off raises the event too, and is ignored so that only the
            // new choice sets Value.
            if (isOn)
                radioModel?.Value = index;
        };
        toggles.Add(toggle);
    }
}
