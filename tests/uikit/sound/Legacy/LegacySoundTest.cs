/*
 * Sets up what the tests of the legacy sounds share: a headless host on a temporary assets folder,
 * a listener and a sounds manager. Tests add items to the "Effects" category, play them through
 * SoundsManager, advance the host and read Gain or the log.
 */
namespace Ductlander.UiKit.LegacySound.Tests;

/// <summary>
/// A listener and a sounds manager whose category "Effects", within "All", has the items that a test adds.
/// </summary>
public abstract class LegacySoundTest : IDisposable
{
    /// <summary>
    /// The category holds this same list, so an item that AddItem appends after the manager was
    /// created can be played at once.
    /// </summary>
    private readonly List<SoundItem> items = [];

    protected LegacySoundTest()
    {
        Host = new HeadlessHost(assetsFolder: Assets.Path);
        Listener = Scenode.Create("Listener").Add<AudioListener>();
        Manager = Scenode
            .Create("Sounds")
            .Add(
                new SoundsManager
                {
                    SimpleSoundTemplet = new Scenode("Simple").Add<SingleSoundObject>(),
                    StreamingSoundTemplet = new Scenode("Streaming").Add<StreamingSoundObject>(),
                    AudioCategories =
                    [
                        new() { Name = "All" },
                        new()
                        {
                            Name = "Effects",
                            ParentCategoryName = "All",
                            AudioItems = items,
                        },
                    ],
                }
            );
        // Lets the manager and the listener start up before a test plays anything.
        Host.Step(5);
    }

    /// <summary>
    /// Being a property initializer, this runs before the constructor body, which needs the
    /// folder's path for the host.
    /// </summary>
    protected TempFolder Assets { get; } = new();

    protected HeadlessHost Host { get; }

    protected AudioListener Listener { get; }

    protected SoundsManager Manager { get; }

    /// <summary>The loudness of all that is heard.</summary>
    protected float Gain => Host.Speaker.Audible.Sum(voice => voice.Gain);

    public void Dispose()
    {
        // The host goes first because it works on the folder that is deleted next.
        Host.Dispose();
        Assets.Dispose();
    }

    protected static SoundSubItem Variant(float seconds = 10) => new() { Clip = new AudioClip { Duration = seconds } };

    protected SoundItem AddItem(string name, params SoundSubItem[] variants)
    {
        items.Add(new SoundItem { Name = name, SubItems = variants });
        return items[^1];
    }

    protected bool WasLogged(string text) => Host.Logged.Any(entry => entry.Message.Contains(text));
}
