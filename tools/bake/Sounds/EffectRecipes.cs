/*
 * Maps each sound key to a function that mixes a fresh Recording, so nothing is computed until a
 * caller invokes an entry. A recipe sets the length in seconds, layers single voices with Add and
 * tunes with Play, and ends with Master. Master has to come last, because it applies the echo, the
 * closing fade and the loudness to what has been mixed so far. A voice that would ring past the
 * set length is cut there.
 */
using static Ductlander.Bake.Instruments;

namespace Ductlander.Bake;

/// <summary>The sound effects, by the keys that the game plays them under. All are in C, as the music is.</summary>
public static class EffectRecipes
{
    /// <summary>
    /// Loudness targets in decibels for Master, which applies them to the loudest tenth of a
    /// second: -22 is about 0.08 of full scale and -15 about 0.18. Gains inside a recipe therefore
    /// only balance its layers against each other.
    /// </summary>
    private const double Soft = -22;
    private const double Plain = -18;
    private const double Proud = -15;

    public static IReadOnlyDictionary<string, Func<Recording>> All { get; } =
        new Dictionary<string, Func<Recording>>
        {
            ["ui_button_click"] = ButtonClick,
            ["ui_popup_show"] = () => Swish(air: (500, 2600), "G4 C5"),
            ["ui_popup_hide"] = () => Swish(air: (2200, 450), "C5 G4"),
            ["key_sounds_1"] = () => Jingle("E6 G6"),
            ["key_sounds_2"] = () => Jingle("G6 A6"),
            ["key_sounds_3"] = () => Jingle("A6 C7"),
            ["money_flying"] = MoneyFlying,
            ["star_01"] = () => Star("C5", "G5 C6"),
            ["star_02"] = () => Star("E5", "C6 E6"),
            ["star_03"] = () => Star("G5", "E6 G6 C7"),
            ["star_mini_01"] = () => Twinkle("G6"),
            ["star_mini_02"] = () => Twinkle("A6"),
            ["star_mini_03"] = () => Twinkle("C7"),
            ["gallery_object_respawn"] = Bubbles,
            ["chest_open"] = Latch,
            ["chest_respawn_rotate"] = ChestLands,
            ["chest_big_open"] = Treasure,
            ["confetti_drop"] = Confetti,
            ["unlocked_new_item"] = NewItem,
            ["roulette_enter"] = RouletteEnter,
            ["roulette_start"] = RouletteTicks,
            ["roulette_sector_win"] = RouletteWin,
            ["roulette_win_flying_collect"] = RouletteWhirl,
            ["level_won"] = Fanfare,
            ["level_lost"] = Lament,
            ["hose_connected"] = Plug,
        };

    /// <summary>
    /// The echo is far below the default of 0.16, so the click stays dry.
    /// </summary>
    private static Recording ButtonClick() =>
        new Recording(0.2).Add(0, Pop(380, 720, 0.08)).Add(0, Knock(1050), 0.3).Master(Soft, echo: 0.05f);

    /// <summary>
    /// Noise and notes move the same way, up for showing and down for hiding. The noise is loudest
    /// at 0.4 of its 0.24 seconds, just after the tune sets in at 0.06.
    /// </summary>
    private static Recording Swish((double From, double To) air, string tune) =>
        new Recording(0.55).Add(0, Air(air.From, air.To, 0.24), 0.5).Play(Marimba, tune, 0.07, at: 0.06).Master(Soft);

    private static Recording Jingle(string tune) =>
        new Recording(0.7).Add(0, Knock(2400), 0.5).Play(Bell, tune, 0.06).Master(Soft);

    /// <summary>
    /// The two bell lines interlock: one plays on even steps and the other on odd ones, so a note
    /// falls every 0.065 seconds and jumps between left and right. Moving a rest in one line makes
    /// notes collide.
    /// </summary>
    private static Recording MoneyFlying() =>
        new Recording(1.5)
            .Add(0, Air(900, 3600, 0.6), 0.4)
            .Play(Bell, "E6 - A6 - G6 - C7 - A6 - E7", 0.065, at: 0.1, pan: -0.3)
            .Play(Bell, "- G6 - E6 - A6 - G6 - C7", 0.065, 0.7, at: 0.1, pan: 0.4)
            .Master(Soft);

    /// <summary>
    /// The falling pop is a drum under the root note, and the sparkle follows 0.02 seconds later.
    /// The three stars climb through C5, E5 and G5.
    /// </summary>
    private static Recording Star(string root, string sparkle) =>
        new Recording(1)
            .Add(0, Pop(260, 110, 0.14), 0.8)
            .Play(Marimba, root, 0.4)
            .Play(Bell, sparkle, 0.05, 0.6, at: 0.02)
            .Master(Plain);

    /// <summary>
    /// The bell rings for 0.7 + 0.02 seconds, longer than the clip, so it relies on Master's fade
    /// over the last fifth to end smoothly.
    /// </summary>
    private static Recording Twinkle(string note) =>
        new Recording(0.55).Add(0, Pop(700, 1300, 0.05), 0.4).Play(Bell, note, 0.02).Master(Soft - 2);

    /// <summary>
    /// The tune only supplies pitches, as the length is ignored: each bubble slides up to its
    /// written note from 0.6 of that pitch and lasts 0.09 seconds.
    /// </summary>
    private static Recording Bubbles() =>
        new Recording(0.6).Play((pitch, _) => Pop(pitch * 0.6, pitch, 0.09), "C5 D5 E5 G5 A5 C6", 0.055).Master(Soft);

    private static Recording Latch() =>
        new Recording(0.6)
            .Add(0, Knock(620))
            .Add(0.07, Knock(930), 0.8)
            .Add(0.12, Pop(170, 420, 0.3), 0.6)
            .Master(Plain);

    /// <summary>
    /// The rush of air peaks at 0.7 of 0.35 seconds, about 0.25, just before the thud at 0.3. The
    /// softer knock at 0.47 is the settling after it.
    /// </summary>
    private static Recording ChestLands() =>
        new Recording(0.9)
            .Add(0, Air(2400, 500, 0.35, crest: 0.7), 0.4)
            .Add(0.3, Pop(190, 65, 0.22))
            .Add(0.3, Knock(330), 0.7)
            .Add(0.47, Knock(392), 0.35)
            .Master(Plain);

    /// <summary>
    /// The layers meet near half a second: the air peaks at 0.75 * 0.6 = 0.45, the last plucked
    /// note starts at 0.4 and the bell chord at 0.47. Changing one of these times means moving the
    /// others.
    /// </summary>
    private static Recording Treasure() =>
        new Recording(2.2)
            .Add(0, Air(400, 4200, 0.6, crest: 0.75), 0.5)
            .Play(Pluck, "C4 E4 G4 A4 C5 E5 G5 A5", 0.05, 0.7, at: 0.05, pan: -0.2)
            .Play(Bell, "C6+E6+G6", 1, 0.6, at: 0.47, pan: 0.2)
            .Play(Hum, "C4+G4+E5", 0.9, 0.25, at: 0.35)
            .Master(Proud);

    /// <summary>
    /// The crest of 0.05 puts the peak of the noise 0.045 seconds after its start, so it bursts and
    /// then dies away slowly.
    /// </summary>
    private static Recording Confetti() =>
        new Recording(1.3)
            .Add(0, Pop(520, 120, 0.12), 1.2)
            .Add(0.01, Air(4200, 1800, 0.9, crest: 0.05), 0.45)
            .Play(Bell, "E7 C7 - A6 G6 - - E6", 0.07, 0.15, at: 0.12, pan: 0.4)
            .Master(Plain);

    /// <summary>
    /// Horn and bass reach their long notes together on the third step, at 0.17 seconds, and the
    /// bells run on from 0.2.
    /// </summary>
    private static Recording NewItem() =>
        new Recording(2.2)
            .Play(Horn, "E4+G4 - G4+C5+E5:7", 0.085, 0.3)
            .Play(Bass, "G2 - C3:7", 0.085, 0.7)
            .Play(Bell, "C6 E6 G6 C7 G6 C7 E7:6", 0.075, 0.4, at: 0.2, pan: 0.3)
            .Master(Proud);

    /// <summary>
    /// The bell chord is placed on the marimba's last note: four steps of 0.08 make 0.32.
    /// </summary>
    private static Recording RouletteEnter() =>
        new Recording(1.2)
            .Play(Marimba, "G4 A4 B4 D5 G5:3", 0.08, pan: -0.2)
            .Play(Bell, "D6+G6", 0.2, 0.3, at: 0.32, pan: 0.3)
            .Master(Plain);

    /// <summary>The pegs of a wheel that is flung and runs down.</summary>
    private static Recording RouletteTicks()
    {
        const double spinSeconds = 5;
        const int pegs = 48;
        var recording = new Recording(spinSeconds + 0.5);
        for (var peg = 0; peg < pegs; peg++)
        {
            // The share of the pegs still to pass. Under steady braking it shrinks with the square
            // of the time left, hence the square root: peg 36 of 48 leaves 0.25 and sounds at 5 *
            // (1 - 0.5) = 2.5 seconds. The gaps grow from about 0.05 to 0.3 seconds.
            var remaining = 1 - (double)peg / pegs;
            // The pitch sinks as the wheel slows, and odd pegs sound 70 hertz higher, so that the
            // ticks alternate.
            recording.Add(spinSeconds * (1 - Math.Sqrt(remaining)), Knock(760 + 320 * remaining + peg % 2 * 70));
        }

        return recording.Master(Soft, echo: 0.06f);
    }

    private static Recording RouletteWin() =>
        new Recording(1.6)
            .Play(Bell, "G5+E6 C6+G6 G5+E6 C6+G6 E6+C7:6", 0.095, 0.6)
            .Play(Marimba, "C4 - G4 - C5:4", 0.095)
            .Master(Proud);

    /// <summary>
    /// The last plucked note, at 6 * 0.045 = 0.27 seconds, lands on the peak of the air at 0.25 *
    /// 1.1.
    /// </summary>
    private static Recording RouletteWhirl() =>
        new Recording(1.4)
            .Add(0, Air(350, 2800, 1.1, crest: 0.25), 0.6)
            .Play(Pluck, "G3 C4 D4 G4 C5 D5 G5", 0.045, 0.5)
            .Master(Soft);

    /// <summary>
    /// In both horns and the bass, eight steps precede the final long note, which so starts at 8 *
    /// 0.12 = 0.96 seconds, where the bells enter. A changed length in one part must be made up
    /// within that part.
    /// </summary>
    private static Recording Fanfare() =>
        new Recording(2.8)
            .Play(Horn, "G4 C5 E5 G5:2 E5 G5:2 C6:7", 0.12, 0.55)
            .Play(Horn, "E4 G4 C5 E5:2 C5 D5:2 E5+G5:7", 0.12, 0.28, pan: -0.3)
            .Play(Bass, "C3:3 C3:3 G2:2 C3:7", 0.12, 0.8)
            .Play(Bell, "C6 E6 G6 C7:8", 0.07, 0.3, at: 0.96, pan: 0.4)
            .Master(Proud);

    private static Recording Lament() =>
        new Recording(2.6)
            .Play(Horn, "G4 F#4 F4 E4:3.5", 0.3, 0.6)
            .Play(Pluck, "Eb3 D3 Db3 C3:3", 0.3, 0.6)
            .Add(1.85, Pop(240, 70, 0.35), 0.7)
            .Master(Plain);

    /// <summary>
    /// The falling thud and the knock are the push, and the rising pop 0.055 seconds later is the
    /// snap into place, with a faint hiss behind it.
    /// </summary>
    private static Recording Plug() =>
        new Recording(0.55)
            .Add(0, Pop(300, 95, 0.13))
            .Add(0, Knock(780), 0.55)
            .Add(0.055, Pop(420, 880, 0.09), 0.55)
            .Add(0.06, Air(2600, 1300, 0.32, crest: 0.15), 0.22)
            .Master(Plain, echo: 0.1f);
}
