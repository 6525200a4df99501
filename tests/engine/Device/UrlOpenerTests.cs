namespace Rendo.Tests;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.com/a b\"", "https://example.com/a%20b%22")]
    [InlineData("market://details?id=a.b", "market://details?id=a.b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData(null, null)]
    public void Only_web_and_store_addresses_are_opened(string? url, string? opened)
    {
        using var host = new HeadlessHost();
        UrlOpener.Open(url);
        Assert.Equal(opened, host.OpenedUrls.SingleOrDefault());
    }

    [Fact]
    public void A_system_without_a_browser_is_only_logged()
    {
        using var folder = new TempFolder();
        using var engine = new Engine(
            new EngineSetup { DataFolder = folder.Path, UrlLauncher = _ => throw new IOException("none") }
        );
        List<LogEntry> logged = [];
        Log.MessageLogged += logged.Add;

        UrlOpener.Open("https://example.com");

        Assert.Equal(LogLevel.Warning, Assert.Single(logged).Level);
    }
}
