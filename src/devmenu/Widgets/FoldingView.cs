namespace Ductlander.DevMenu;

/// <summary>A view with an editor under its caption that can be folded away.</summary>
public abstract class FoldingView : WidgetView
{
    /// <summary>On while the editor is shown.</summary>
    public required Toggle FoldToggle { get; init; }

    public required Scenode EditorObject { get; init; }

    public required float InitialHeight { get; init; }

    public required float ExpandedHeight { get; init; }

    public void SetEditorState(bool state)
    {
        FoldToggle.SetWithoutNotify(state);
        EditorObject.Active = state;
        Node.GetOrAdd<LayoutElement>().PreferredHeight = state ? ExpandedHeight : InitialHeight;
    }
}
