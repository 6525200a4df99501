/*
 * Checks where stored data goes: the folder of each StorageScope, and the data source behind the
 * Progress singleton. CommonFileSystemStorage needs a launched host to find its folders, so the
 * tests launch one on a HeadlessHost first.
 */
namespace Ductlander.Hosting.Tests;

public sealed class StorageServiceTests
{
    [Theory]
    [InlineData(StorageScope.Roaming, "files/Roaming", "Roaming")]
    [InlineData(StorageScope.Local, "files/Local", "Local")]
    [InlineData(StorageScope.Cache, "cache", "cache")]
    public void Each_scope_has_its_folder_in_the_data_folder(StorageScope scope, string native, string generic)
    {
        using var engine = new HeadlessHost();
        engine.Launch(AppHost.CreateDefault().Build());

        Assert.Equal(Path.Combine(Application.DataFolder, native), new CommonFileSystemStorage().GetRootPath(scope));
        Assert.Equal(
            Path.Combine(Application.DataFolder, generic),
            new StorageServiceGeneric().GetScopeLocation(scope)
        );
    }

    [Fact]
    public void There_is_no_folder_without_a_host_or_a_scope()
    {
        using var engine = new HeadlessHost();
        var files = new CommonFileSystemStorage();
        // The engine is there, but no host has been launched yet, so even a valid scope is
        // refused.
        Assert.Throws<InvalidOperationException>(() => files.GetRootPath(StorageScope.Local));

        engine.Launch(AppHost.CreateDefault().Build());

        var refusal = Assert.Throws<NotImplementedException>(() => files.GetRootPath(StorageScope.Undefined));
        Assert.Equal("Unable to determine a root path for storage scope '$Undefined'", refusal.Message);
    }

    [Fact]
    public void A_singleton_uses_the_source_configured_for_it_and_after_closing_loads_afresh_from_a_default_one()
    {
        using var engine = new HeadlessHost();
        var builder = AppHost
            .CreateDefault()
            .ConfigureStorageService(config =>
                config.DataSources.Add(config.DataSourceFactory.CreateDefaultKeyValueDataSource<Progress>("progress"))
            );
        var hub = engine.Launch(builder.Build()).StorageService.DataSources;

        Progress.Instance.Coins = 7;
        Progress.Instance.Close();

        // Close has taken the source out of the hub and written the model under the key
        // 'progress'.
        Assert.Empty(hub);
        Assert.StartsWith("""{"Coins":7,""", Stowbox.GetString("progress"));
        Assert.Contains("Coins", File.ReadAllText(Path.Combine(Application.DataFolder, "preferences.json")));
        // This is a new model on a default source: the 7 stored under 'progress' isn't looked up,
        // so Coins is 0. Reading Instance is also what puts a source back into the hub for the
        // next line.
        Assert.Equal((0, 1), (Progress.Instance.Coins, Progress.Instance.Loads));
        Assert.IsType<FileSystemDataSource<Progress>>(hub[nameof(Progress)]);
    }
}
