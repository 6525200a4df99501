/*
 * Checks that CompositeDisposable can be disposed again after a failure, and refuses additions
 * once it is fully disposed.
 */
namespace Ductlander.Hosting.Tests;

public sealed class CompositeDisposableTests
{
    [Fact]
    public void A_disposal_that_fails_starts_again_and_one_that_succeeds_is_final()
    {
        List<string> disposed = [];
        var broken = new Item(() => throw new IOException());
        var all = new CompositeDisposable([new Item(() => disposed.Add("a")), null, broken]) { null };
        all.Add(new Item(() => disposed.Add("b")));

        Assert.Throws<IOException>(all.Dispose);
        // The tuple is evaluated from left to right, so the count is taken after broken is gone.
        Assert.Equal((false, true, 3), (all.Remove(null), all.Remove(broken), all.Count));
        all.Dispose();
        all.Dispose();

        // The first Dispose reached a and stopped at broken; the second began again at a and went
        // on to b; the third did nothing.
        Assert.Equal(["a", "a", "b"], disposed);
        Assert.Equal(
            nameof(CompositeDisposable),
            Assert.Throws<ObjectDisposedException>(() => all.Add(null)).ObjectName
        );
    }

    private sealed class Item(Action onDispose) : IDisposable
    {
        public void Dispose() => onDispose();
    }
}
