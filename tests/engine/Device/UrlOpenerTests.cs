/*
 * Checks which addresses UrlOpener passes to the system's launcher and how it logs those it turns
 * down. The first test reads the addresses recorded by the headless host; the second builds an
 * engine whose launcher throws.
 */
namespace Rendo.Tests;

public sealed class UrlOpenerTests
{
    /// <summary>
    /// A null level means that nothing was logged. The first row also shows the escaping: a space
    /// becomes %20 and a quotation mark %22.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b\"", "https://example.com/a%20b%22", null)]
    [InlineData("market://details?id=a.b", "market://details?id=a.b", null)]
    [InlineData("file:///etc/passwd", null, LogLevel.Warning)]
    [InlineData("/bin/sh", null, LogLevel.Warning)]
    [InlineData("javascript:alert(1)", null, LogLevel.Warning)]
    [InlineData("--help", null, LogLevel.Warning)]
    [InlineData("", null, LogLevel.Info)]
    [InlineData(null, null, LogLevel.Info)]
    public void Only_web_and_store_addresses_are_opened_and_no_address_is_no_fault(
        string? url,
        string? opened,
        LogLevel? logged
    )
    {
        using var host = new HeadlessHost();
        UrlOpener.Open(url);
        // SingleOrDefault throws on more than one entry, so this also proves that nothing is
        // opened twice.
        Assert.Equal(opened, host.OpenedUrls.SingleOrDefault());
        Assert.Equal(logged, host.Logged.SingleOrDefault()?.Level);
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

        // The launcher's IOException must not get out of this call; it ends as a single warning.
        UrlOpener.Open("https://example.com");

        Assert.Equal(LogLevel.Warning, Assert.Single(logged).Level);
    }
}
