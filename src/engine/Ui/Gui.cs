namespace Rendo;

/// <summary>
/// Immediate-mode controls for debugging, over everything else. A handler of <see cref="Pass"/> asks for its controls
/// in every frame, by their rectangles on the screen, and whatever is no longer asked for is gone.
/// </summary>
public static class Gui
{
    private const float DefaultFontSize = 40;

    private static readonly Color ButtonColor = new(0.15f, 0.15f, 0.18f, 0.9f);
    private static readonly RunLocal<Overlay> Current = new(() => new Overlay());

    /// <summary>Raised once a frame, after the late updates.</summary>
    public static event Action Pass
    {
        add => Current.Value.Passing += value;
        remove => Current.Value.Passing -= value;
    }

    public static void Label(Rect area, string text, float fontSize = DefaultFontSize) =>
        Current.Value.Next().Show(area, text, fontSize, Color.Clear, takesPointer: false);

    /// <summary>Shows a button, and tells whether it was clicked since the last pass.</summary>
    public static bool Button(Rect area, string text, float fontSize = DefaultFontSize) =>
        Current.Value.Next().Show(area, text, fontSize, ButtonColor, takesPointer: true);

    /// <summary>Keeps the pointer from everything but the controls that are asked for after this.</summary>
    public static void BlockPointer() =>
        Current.Value.Next().Show(Screen.Visible, "", DefaultFontSize, Color.Clear, takesPointer: true);

    private sealed class Overlay
    {
        private readonly List<Widget> widgets = [];
        private Scenode? canvas;
        private int used;

        public Overlay() => Engine.Current.EachFrame(FramePhase.LateUpdate, RunPass);

        public event Action? Passing;

        public Widget Next()
        {
            canvas ??= Scenode
                .CreatePersistent(nameof(Gui))
                .Add(new Canvas { SortingLayerName = SortingLayers.Ui, SortingOrder = int.MaxValue })
                .Rect.Node;
            if (used == widgets.Count)
                widgets.Add(
                    new Widget(canvas.AddChild("Control", UiRect.At(Anchors.BottomLeft, Vector2.Zero, Vector2.Zero)))
                );
            return widgets[used++];
        }

        private void RunPass()
        {
            used = 0;
            foreach (var handler in Delegate.EnumerateInvocationList(Passing))
                Log.Guard(handler);
            for (var i = used; i < widgets.Count; i++)
                widgets[i].Hide();
        }
    }

    private sealed class Widget
    {
        private readonly Image plate;
        private readonly Label label;
        private bool wasClicked;

        public Widget(Scenode node)
        {
            plate = node.Add<Image>();
            plate.Rect.Pivot = Anchors.BottomLeft;
            label = node.AddChild("Text", UiRect.Stretched()).Add(new Label { ShrinksToFit = true, Outline = 0.08f });
            node.Add<Button>().Clicked += () => wasClicked = true;
        }

        public bool Show(Rect area, string text, float fontSize, Color color, bool takesPointer)
        {
            plate.Node.Active = true;
            (plate.Rect.AnchoredPosition, plate.Rect.Size) = (area.Min, area.Size);
            (plate.Color, plate.RaycastTarget) = (color, takesPointer);
            (label.Text, label.FontSize) = (text, fontSize);
            return Interlocked.Exchange(ref wasClicked, false);
        }

        public void Hide() => (plate.Node.Active, wasClicked) = (false, false);
    }
}
