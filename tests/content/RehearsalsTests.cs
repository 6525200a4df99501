/*
 * Runs each rehearsal in a fresh headless host, checks that the scene is empty, then disposes the
 * host before looking for files, so late writes count too.
 */
namespace Ductlander.Content.Tests;

public sealed class RehearsalsTests
{
    [Fact]
    public void No_rehearsal_fails_brings_anything_to_life_or_saves_anything()
    {
        foreach (var rehearse in Rehearsals.All)
        {
            using var data = new TempFolder();
            using (var host = new HeadlessHost(data.Path))
            {
                rehearse();
                Assert.Empty(host.Scene.Roots);
            }

            Assert.Empty(Directory.GetFileSystemEntries(data.Path));
        }
    }
}
