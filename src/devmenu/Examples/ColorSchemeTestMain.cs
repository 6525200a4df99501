namespace Ductlander.DevMenu;

/// <summary>An example that builds the older menu from a <see cref="TestCanvas"/>.</summary>
public sealed class ColorSchemeTestMain : Scenelet
{
    private TestCanvas? content;

    protected override void OnStart() => DevMenuManager.Initialize(content = new TestCanvas());

    protected override void OnDestroy() => content?.Dispose();
}

/// <summary>A content for the older menu with its editor of colour schemes.</summary>
public sealed class TestCanvas : BaseDevContent
{
    public TestCanvas() => AddColorSchemeWidget();
}
