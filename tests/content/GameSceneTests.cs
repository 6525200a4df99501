/*
 * Rehearses the game scene over an empty data folder, and checks that no root stands in the scene
 * and, after the host is disposed, that nothing was written.
 */
namespace Ductlander.Content.Tests;

public sealed class GameSceneTests
{
    [Fact]
    public void The_rehearsal_brings_nothing_to_life_and_saves_nothing()
    {
        using var data = new TempFolder();
        using (var host = new HeadlessHost(data.Path))
        {
            GameScene.Rehearse();
            Assert.Empty(host.Scene.Roots);
        }

        Assert.Empty(Directory.GetFileSystemEntries(data.Path));
    }
}
