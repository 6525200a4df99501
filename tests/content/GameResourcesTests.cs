/*
 * Checks that the resource paths which the game builds from constants, enum values and its own
 * data lead to something of the right type, and that the sounds match their keys. The helpers
 * below turn constants and enums into lists of paths, and AssertFound loads each path of such a
 * list. Because the lists come from reflection and enum values, a new constant or enum value is
 * tested without a change here.
 */
using System.Runtime.InteropServices;
using Ductlander.Game;
using Ductlander.Meta;
using Ductlander.UiKit;
using static Ductlander.Game.ResourcePaths;

namespace Ductlander.Content.Tests;

public sealed class GameResourcesTests
{
    /// <summary>
    /// PeakOf skips this many bytes, so a clip's samples must begin right there; a longer header
    /// would be measured as sound.
    /// </summary>
    private const int WaveHeaderLength = 44;

    [Fact]
    public void Everything_that_the_game_can_ask_for_by_path_is_there()
    {
        // The session is made before DataHub.Instance is read, and lives until the paths taken
        // from its data are loaded.
        using var game = new GameSession();
        var (levels, gallery) = (DataHub.Instance.Levels, DataHub.Instance.Gallery);

        AssertFound<Scenode>([
            .. FixedPathsIn("Templets/"),
            .. Paths<HeroSkinType>(ResourcePaths.HeroSkin),
            .. Emotions(CharacterType.Hero, VfxIds.Joy, VfxIds.Failure, VfxIds.Healed, VfxIds.Pensive),
            .. Emotions(CharacterType.Princess, VfxIds.Idle, VfxIds.Healed),
            .. Emotions(CharacterType.BadGuy, VfxIds.Joy),
            JellyAppearVfx,
            .. Paths<GasType>(GasSourceVfx, GasSplineVfx, GasJetVfx, GasEndVfx),
            .. Paths<LevelBackgroundType>(Background, Floor, Shelf),
            .. Paths<PipeSkinType>(skin => PipeSkin(PlumbingTemplets.PipeId, skin)),
            .. Paths<ConnectorSkinType>(Connector, ConnectorDeactivated),
            .. Each<LevelType>()
                .SelectMany(type => Paths<ProgressMapItemState>(state => ResourcePaths.ProgressMapItem(type, state))),
            .. Enumerable.Range(0, levels.GetLevelsCount()).Select(levels.GetPath),
        ]);
        AssertFound<Sprite>([
            .. FixedPathsIn("Textures/"),
            .. Paths<HeroSkinType>(skin => GalleryIcon(InventoryItemType.Hero, skin)),
            .. Paths<HoseSkinType>(skin => GalleryIcon(InventoryItemType.Hose, skin)),
        ]);
        AssertFound<Material>(Paths<HoseSkinType>(HoseMaterial));
        AssertFound<SettingsAsset>(FixedPathsIn("Data/"));
        AssertFound<IRewardItem>(gallery.RewardItems.Values.SelectMany(paths => paths));

        // Screens, popups and ads find their paths in the table itself.
        AssertFound<object>(GameResources.Table());
    }

    [Fact]
    public void Every_sound_key_has_a_sound_that_is_audible_and_unclipped_and_the_music_is_long()
    {
        using var host = new HeadlessHost();
        var sounds = SoundTemplets.Manager().SoundConfigs;
        var music = Constants(typeof(AudioKeys.Music));

        // Both sides are sorted and compared whole, so a key without a sound fails as much as a
        // sound without a key.
        Assert.Equal(typeof(AudioKeys).GetNestedTypes().SelectMany(Constants).Order(), sounds.Keys.Order());
        Assert.All(
            sounds,
            sound =>
            {
                var (key, clip) = (sound.Key, sound.Value.Clip!);
                Assert.InRange(PeakOf(clip), 0.1f, 0.99f);
                Assert.Equal(music.Contains(key), sound.Value is { Loop: true, TypeOfSound: SoundType.Music });
                // The equality works both ways: music lasts at least 30, and another sound that
                // lasts as long fails too.
                Assert.Equal(music.Contains(key), clip.Duration >= 30);
            }
        );
    }

    private static void AssertFound<T>(IEnumerable<string> paths)
        where T : class
    {
        // Assert.All passes on an empty list, so without this line a misspelt folder would pass
        // unseen.
        Assert.NotEmpty(paths);
        Assert.All(paths, path => Resources.Require<T>(path));
    }

    /// <summary>
    /// GetRawConstantValue throws for a field that is not a constant, so the types given here may
    /// have only constants as public fields.
    /// </summary>
    private static List<string> Constants(Type type) =>
        [.. type.GetFields().Select(field => field.GetRawConstantValue()).OfType<string>()];

    /// <summary>
    /// A constant that is the bare folder is a prefix for other paths and not a resource, so it is
    /// left out.
    /// </summary>
    private static List<string> FixedPathsIn(string folder) =>
        Constants(typeof(ResourcePaths)).FindAll(path => path.StartsWith(folder) && path != folder);

    /// <summary>All the values but None.</summary>
    private static T[] Each<T>()
        where T : struct, Enum => Enum.GetValues<T>()[1..];

    /// <summary>
    /// Applies every builder to every value: four builders for GasType give four paths for each
    /// gas. Each drops the first value by position, so None has to be the lowest value of its enum.
    /// </summary>
    private static IEnumerable<string> Paths<T>(params Func<T, string>[] builders)
        where T : struct, Enum => builders.SelectMany(Each<T>().Select);

    private static IEnumerable<string> Emotions(CharacterType who, params string[] vfxIds) =>
        vfxIds.Select(vfxId => CharacterVfx(who, vfxId));

    /// <summary>
    /// The cast to float comes before Abs because a short of -32768 has no positive counterpart,
    /// and Math.Abs would throw. That sample gives 32768 / 32767, just over 1, and so fails as
    /// clipped.
    /// </summary>
    private static float PeakOf(AudioClip clip) =>
        MemoryMarshal
            .Cast<byte, short>(File.ReadAllBytes(clip.File!).AsSpan(WaveHeaderLength))
            .ToArray()
            .Max(sample => Math.Abs((float)sample)) / short.MaxValue;
}
