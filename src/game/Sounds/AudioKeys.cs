/*
 * Gathers the sound keys as constants, grouped by where they are heard, so that a misspelt name
 * fails to compile. The strings themselves are not checked here and must match the keys that the
 * sound manager knows. Effects go to its Play method, and the Music group to PlayMusic.
 */
namespace Ductlander.Game;

/// <summary>Every sound of the game, by its key in the sound manager.</summary>
public static class AudioKeys
{
    public static class Ui
    {
        /// <summary>
        /// ButtonSound plays this for Click and Back alike.
        /// </summary>
        public const string ButtonClick = "ui_button_click";
        public const string PopupShow = "ui_popup_show";
        public const string PopupHide = "ui_popup_hide";
        public const string KeySounds1 = "key_sounds_1";
        public const string KeySounds2 = "key_sounds_2";
        public const string KeySounds3 = "key_sounds_3";
        public const string MoneyFlying = "money_flying";
        public const string Star01 = "star_01";
        public const string Star02 = "star_02";
        public const string Star03 = "star_03";
        public const string StarMini01 = "star_mini_01";
        public const string StarMini02 = "star_mini_02";
        public const string StarMini03 = "star_mini_03";
        public const string GalleryObjectRespawn = "gallery_object_respawn";
        public const string ChestOpen = "chest_open";
        public const string ChestRespawnRotate = "chest_respawn_rotate";
        public const string ChestBigOpen = "chest_big_open";
        public const string ConfettiDrop = "confetti_drop";
        public const string UnlockedNewItem = "unlocked_new_item";
        public const string RouletteEnter = "roulette_enter";
        public const string RouletteStart = "roulette_start";
        public const string RouletteSectorWin = "roulette_sector_win";
        public const string RouletteWinFlyingCollect = "roulette_win_flying_collect";

        /// <summary>
        /// The order matters, as ChestsScreenSoundsController picks by key index: 0 gives
        /// key_sounds_1 and 2 gives key_sounds_3. A key added here extends the run without a change
        /// there, but the list must not be empty, or its highest index would be -1.
        /// </summary>
        public static IReadOnlyList<string> KeySounds { get; } = [KeySounds1, KeySounds2, KeySounds3];
    }

    public static class Level
    {
        /// <summary>
        /// LevelSoundsController plays this and the next one only after stopping the music.
        /// </summary>
        public const string Won = "level_won";
        public const string Lost = "level_lost";
        public const string HoseConnected = "hose_connected";
    }

    public static class Music
    {
        public const string Gameplay = "music_gameplay";
        public const string Menu = "music_menu";
    }
}
