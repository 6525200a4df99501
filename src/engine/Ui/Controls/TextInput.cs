namespace Rendo;

/// <summary>The characters that a <see cref="TextInput"/> takes from the keyboard.</summary>
public enum ContentType
{
    Standard,
    Integer,
    Decimal,
}

/// <summary>
/// One line of text, edited from a press on it until Enter or a press elsewhere. Escape puts the old text back.
/// </summary>
public sealed class TextInput : Control
{
    private const float BlinkSeconds = 1;

    private string textBefore = "";
    private int caretIndex;
    private float caretMovedAt;

    /// <summary>Raised with the text when editing ends, whether it changed or not.</summary>
    public event Action<string>? EditEnded;

    /// <summary>
    /// Aligned left and stretched over a masked parent, in which it slides to keep the caret in view.
    /// </summary>
    public required Label TextLabel { get; init; }

    /// <summary>A child of <see cref="TextLabel"/>, anchored at its left edge.</summary>
    public required UiRect Caret { get; init; }

    /// <summary>An object that is active exactly while there is no text.</summary>
    public Scenode? Placeholder { get; init; }

    public ContentType ContentType { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => TextLabel.Text;
        set
        {
            TextLabel.Text = value;
            Placeholder?.Active = value.Length == 0;
            caretIndex = Math.Min(caretIndex, value.Length);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsEditing)
            (IsEditing, textBefore) = (true, Text);

        var x = TextLabel.Rect.ScreenToLocal(pointer.Position).X - TextLabel.Rect.Area.X;
        MoveCaret(Enumerable.Range(0, Text.Length + 1).MinBy(index => MathF.Abs(PlaceOf(index) - x)));
    }

    protected override void OnEnable() => Caret.Node.Active = false;

    protected override void Update()
    {
        if (!IsEditing)
            return;

        ReadKeyboard();
        Caret.Node.Active = (Time.UnscaledTime - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;

        var isCanceled = Input.WasKeyPressed(Key.Escape);
        if (isCanceled)
            Text = textBefore;
        if (isCanceled || Input.WasKeyPressed(Key.Enter) || (Input.WasPointerPressed && !IsPressed))
            EndEditing();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsEditing)
            EndEditing();
    }

    private void ReadKeyboard()
    {
        foreach (var character in Input.TypedText)
        {
            if (Accepts(character))
                Replace(caretIndex, 0, character.ToString());
        }

        if (Input.WasKeyPressed(Key.Backspace) && caretIndex > 0)
            Replace(caretIndex - 1, 1, "");
        if (Input.WasKeyPressed(Key.Delete) && caretIndex < Text.Length)
            Replace(caretIndex, 1, "");
        if (Input.WasKeyPressed(Key.Left))
            MoveCaret(caretIndex - 1);
        if (Input.WasKeyPressed(Key.Right))
            MoveCaret(caretIndex + 1);
    }

    private bool Accepts(char character) =>
        (ContentType, character) switch
        {
            (ContentType.Standard, _) => !char.IsControl(character),
            _ when caretIndex == 0 && Text.StartsWith('-') => false,
            (_, '-') => caretIndex == 0,
            (ContentType.Decimal, '.') => !Text.Contains('.'),
            _ => char.IsAsciiDigit(character),
        };

    private void Replace(int start, int count, string inserted)
    {
        Text = Text.Remove(start, count).Insert(start, inserted);
        MoveCaret(start + inserted.Length);
    }

    private float PlaceOf(int index) => TextLabel.WidthOf(Text.AsSpan(0, index));

    private void MoveCaret(int index)
    {
        (caretIndex, caretMovedAt) = (Math.Clamp(index, 0, Text.Length), Time.UnscaledTime);
        var x = PlaceOf(caretIndex);
        Caret.AnchoredPosition = Caret.AnchoredPosition with { X = x };
        Slide(MathF.Min(0, TextLabel.Rect.Width - Caret.Width - x));
    }

    private void Slide(float x) => TextLabel.Rect.AnchoredPosition = new Vector2(x, 0);

    private void EndEditing()
    {
        IsEditing = Caret.Node.Active = false;
        Slide(0);
        EditEnded?.Invoke(Text);
    }
}
