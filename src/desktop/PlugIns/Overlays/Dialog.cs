using Ductlander.Content;

namespace Ductlander.Desktop;

/// <summary>A button of a <see cref="Dialog"/>. A bold one is the answer that is suggested.</summary>
internal sealed record DialogButton(string Label, bool IsBold, Action OnClick);

/// <summary>
/// A question over the dimmed game. Any button closes it, and so does a click beside one that is cancelable.
/// </summary>
internal static class Dialog
{
    private const float PressedScale = 0.95f;

    private static readonly Vector2 PanelSize = new(880, 0);
    private static readonly Vector2 ButtonSize = new(0, 150);

    public static void Show(string title, string message, bool isCancelable, IReadOnlyList<DialogButton> buttons)
    {
        var root = Scenode.Instantiate(OverlayLook.Canvas(nameof(Dialog)));
        root.IsPersistent = true;

        var shade = root.AddBackdrop(Theme.Ink.WithAlpha(0.7f)).Node;

        // One with no button would otherwise lock the game for good.
        if (isCancelable || buttons.Count == 0)
            shade.Add<Button>().Clicked += root.Destroy;

        var panel = root.AddPanel(UiRect.Sized(PanelSize), new Insets(64, 76, 64, 60), takesPointer: true);
        panel.AddParagraph(OverlayLook.Heading(title, 72));
        panel.AddParagraph(OverlayLook.Body(message));
        foreach (var button in buttons)
            AddButton(panel, button).Clicked += root.Destroy;

        panel.LocalScale = new Vector3(0.8f);
        panel.ScaleTo(1, OverlayLook.PopSeconds).WithEase(Ease.OutBack).Unscaled();
    }

    private static Button AddButton(Scenode panel, DialogButton answer)
    {
        var node = panel.AddChild(answer.Label, UiRect.Sized(ButtonSize));
        node.Add(new Image { Sprite = OverlayLook.Part(answer.IsBold ? "Accept" : "Other") });
        node.AddChild("Text", UiRect.Stretched(new Insets(40, 30, 40, 14)))
            .Add(OverlayLook.Heading(answer.Label, 60))
            .ShrinksToFit = true;

        var button = node.Add<Button>();
        button.PressedChanged += isPressed => node.LocalScale = new Vector3(isPressed ? PressedScale : 1);
        button.Clicked += answer.OnClick;
        return button;
    }
}
