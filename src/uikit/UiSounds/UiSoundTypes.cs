/*
 * Holds a table of sound names, keyed by group, as plain strings: it carries no clips and plays
 * nothing. The group cannot be told from how a name begins, since Gold is listed under Gems, Money
 * under Coins and Unlocked under ChestOpen.
 */
namespace Ductlander.UiKit;

/// <summary>The standard names of UI sounds, by group. A name plays once a clip is registered under it.</summary>
public static class UiSoundTypes
{
    /// <summary>
    /// Built once and then shared by all callers. The dictionary keeps insertion order, so
    /// enumerating it gives the groups as written, from Achievement to Popup, and a new group
    /// appears where it is inserted. The initializer assigns by index, so a repeated group would
    /// not throw: its later list would replace the earlier one. Group names are matched by case,
    /// and indexing with an unlisted one throws.
    /// </summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<string>> SoundTypes { get; } =
        new OrderedDictionary<string, IReadOnlyList<string>>
        {
            ["Achievement"] =
            [
                "Achievement01",
                "Achievement02",
                "Achievement03",
                "Achievement04",
                "Achievement05",
                "Achievement06",
            ],
            ["Buy"] = ["Buy01", "Buy02", "Buy03"],
            ["ChestOpen"] = ["Unlocked", "ChestOpen01", "ChestOpen02"],
            ["Click"] =
            [
                "Click",
                "Click01",
                "Click02",
                "Click03",
                "Click04Switch",
                "Click05Digital",
                "Click06No",
                "Click06Yes",
                "Click07",
                "Click08",
                "Click09No",
                "Click09Yes",
                "Click10",
                "Click11",
            ],
            ["Coins"] = ["Money", "Coins01", "Coins02"],
            ["Counter"] = ["CounterLoop", "CounterOneShot"],
            ["Gems"] = ["Gems01", "Gems02", "Gems03", "Gems04", "Gold"],
            ["Lose"] = ["Lose01", "Lose02", "Lose03", "Lose04", "Lose05", "Lose06"],
            ["Win"] =
            [
                "WinBells01",
                "PopupLevelCompleted",
                "TotalLevelCompleted",
                "WinBells02",
                "WinBells03",
                "WinBells04",
                "WinBells05",
                "WinSmall01",
                "WinSmall02",
                "WinSmall03",
            ],
            ["Shining"] = ["ShiningDown", "ShiningExplosion", "ShiningLoop", "ShiningUp"],
            ["Star"] = ["Star01", "Star02", "Star03"],
            ["Popup"] =
            [
                "Whoosh01Close",
                "Whoosh01Open",
                "Whoosh02LongClose",
                "Whoosh02LongOpen",
                "Whoosh03ShortClose",
                "Whoosh03ShortOpen",
            ],
        };
}
