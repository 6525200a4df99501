namespace Ductlander.Meta;

/// <summary>Tells components outside the UI kit where to put things that lie above the screens.</summary>
public sealed class UiManagerCanvas : Scenelet
{
    private static readonly RunLocal<UiManagerCanvas?> Latest = new();

    public static UiManagerCanvas? Instance => Latest.Value;

    public required Scenode PopupRoot { get; init; }

    protected override void OnCreate() => Latest.Value = this;
}
