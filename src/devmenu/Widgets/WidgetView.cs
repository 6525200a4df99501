namespace Ductlander.DevMenu;

/// <summary>
/// The control of one <see cref="WidgetModel"/>. It is often made in a tab that is not shown, where it has not been
/// created yet, so it connects its controls in <see cref="Init"/>.
/// </summary>
public abstract class WidgetView : Scenelet
{
    public Label? Label { get; init; }

    /// <summary>Shows a model and passes the user's actions on to it. A model of another kind is ignored.</summary>
    public abstract void Init(WidgetModel model);

    /// <summary>An empty caption gives up its place, where a layout can use that.</summary>
    public void SetLabel(string text)
    {
        Label?.Text = text;
        Label?.Node.Active = text != "";
    }

    /// <summary>Changes the outline of its own image, if that has one.</summary>
    public virtual void SetOutline(Color color, Vector2 distance)
    {
        if (Node.Get<Image>() is { Outline: not null } image)
            image.Outline = new OutlineEffect(color, distance);
    }
}
