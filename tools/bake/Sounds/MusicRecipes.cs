/*
 * Builds each loop in two passes: Accompany lays the bass, chords and percussion bar by bar from a
 * chord progression, then the recipe plays two melodies over the whole and calls Master once. The
 * verse covers the first eight bars and the answer the last eight. Positions are in seconds,
 * worked out from steps, so progression, melodies and step length must agree. Nothing checks that
 * they do.
 */
using static Ductlander.Bake.Instruments;

namespace Ductlander.Bake;

/// <summary>The two music loops: sixteen bars each, of eight steps a bar, with one chord to a bar.</summary>
public static class MusicRecipes
{
    private const int StepsPerBar = 8;
    /// <summary>
    /// Lower than the sound effects' targets, so that the effects stand out over the music.
    /// </summary>
    private const double Loudness = -27;

    /// <summary>
    /// The upper three notes of each chord stay between D4 and C5, so the accompaniment moves
    /// little from chord to chord.
    /// </summary>
    private static readonly Dictionary<string, Chord> Chords = new()
    {
        ["C"] = new("C3", "G2", "E4", "G4", "C5"),
        ["Dm"] = new("D3", "A2", "D4", "F4", "A4"),
        ["E"] = new("E2", "B2", "E4", "G#4", "B4"),
        ["Em"] = new("E2", "B2", "E4", "G4", "B4"),
        ["F"] = new("F2", "C3", "F4", "A4", "C5"),
        ["G"] = new("G2", "D3", "D4", "G4", "B4"),
        ["Am"] = new("A2", "E2", "E4", "A4", "C5"),
    };

    public static IReadOnlyDictionary<string, Func<Recording>> All { get; } =
        new Dictionary<string, Func<Recording>> { ["music_menu"] = Menu, ["music_gameplay"] = Gameplay };

    /// <summary>A stroll round the castle: an ocarina, answered by a music box.</summary>
    private static Recording Menu()
    {
        // Seconds to a step: 16 bars of 8 steps make a loop of 128 * 0.29 = 37.12 seconds.
        const double step = 0.29;
        // Each bar must add up to eight steps, as in 2 + 1 + 1 + 2 + 1 + 1. The reader skips bar
        // lines, so a wrong length shifts all that follows against the chords.
        const string verse = """
            E5:2 G5 E5 C5:2 D5 E5 | A5:3 G5 E5:3 -  | F5:2 A5 F5 C5:2 D5 E5 | D5:5 -:3
            E5:2 G5 E5 C6:2 B5 A5 | G5:3 E5 B4:3 -  | A4 C5 F5:2 E5:2 D5 C5 | D5:3 E5 D5:2 -:2
            """;
        // The closing G5 F5 leads back down to the E5 that opens the verse when the loop comes
        // round.
        const string answer = """
            A5 C6 F6:2 E6 D6 C6:2 | B5 D6 G6:2 F6 E6 D6:2 | G5 B5 E6:2 D6 C6 B5:2 | C6:2 E6:2 A5:4
            F5 A5 D6:2 C6 B5 A5:2 | B5:2 D6:2 G5:2 A5 B5  | C6:3 G5 E6:2 C6:2     | D6:4 -:2 G5 F5
            """;

        // The hum takes a whole bar as its step, so its single chord lasts the bar. The puffs of
        // air ignore pitch, and their C4 only marks the rhythm. The answer enters after 64 steps,
        // at 18.56 seconds.
        return Accompany(
                "C Am F G C Em F G F G Em Am Dm G C G",
                step,
                (music, chord, at) =>
                    music
                        .Play(Bass, $"{chord.Root}:3 {chord.Root} {chord.Fifth}:4", step, 0.55, at)
                        .Play(Pluck, chord.Broken, step, 0.2, at, pan: -0.45)
                        .Play(Hum, chord.Whole, step * StepsPerBar, 0.045, at, pan: 0.35)
                        .Play((_, _) => Air(4200, 3600, 0.08, 0.2), "- - C4 - - - C4 C4", step, 0.07, at, pan: 0.5)
            )
            .Play(Ocarina, verse, step, 0.3, pan: 0.1)
            .Play(Bell, answer, step, 0.3, at: 8 * StepsPerBar * step, pan: 0.2)
            .Master(Loudness, echo: 0.22f);
    }

    /// <summary>On tiptoe through the dungeon: a marimba over plucked off-beats, with room left to think.</summary>
    private static Recording Gameplay()
    {
        const double step = 0.27;
        const string verse = """
            A4 - C5 - E5 D#5 E5 - | C5 - A4 -:3 E4 G#4 | A4 - D5 - F5 E5 D5 - | E5 - C5 -:5
            F5 - E5 - C5 - A4 C5  | D5 - F5 - A5:2 G5 F5 | E5 - B4 - G#4 A4 B4 D5 | E5:2 -:6
            """;
        const string answer = """
            A5:3 G5 F5:2 C5:2 | D5:3 E5 G5:3 - | E5:3 D5 C5:2 G5:2 | E5:5 -:3
            F5:3 E5 D5:2 A5:2 | E5:3 C5 A4:3 - | B4:2 D5:2 E5:2 D5 C5 | B4:4 -:4
            """;

        // The plucked chords fall on the third and seventh steps, between the bass notes on the
        // first, fourth and fifth. Here the knocks do use their written pitches.
        return Accompany(
                "Am Am Dm Am F Dm E E F G C Am Dm Am E E",
                step,
                (music, chord, at) =>
                    music
                        .Play(Bass, $"{chord.Root} - - {chord.Root} {chord.Fifth} -", step, 0.7, at)
                        .Play(Pluck, $"- - {chord.Whole} - - - {chord.Whole}", step, 0.12, at, pan: -0.4)
                        .Play(Hum, chord.Whole, step * StepsPerBar, 0.03, at, pan: 0.35)
                        .Play((pitch, _) => Knock(pitch), "- - - E6 - - - A5", step, 0.09, at, pan: 0.5)
            )
            .Play(Marimba, verse, step, 0.5, pan: 0.15)
            .Play(Ocarina, answer, step, 0.22, at: 8 * StepsPerBar * step, pan: 0.1)
            .Master(Loudness - 1, echo: 0.2f);
    }

    /// <summary>
    /// Calls playBar once for each chord with the bar's start in seconds. The result is not yet
    /// mastered, so that melodies can be added before the echo and the loudness are applied.
    /// </summary>
    private static Recording Accompany(string progression, double step, Action<Recording, Chord, double> playBar)
    {
        // Names must be parted by exactly one space and be keys of Chords; an empty or unknown
        // name throws at the lookup.
        var bars = progression.Split(' ');
        // The length comes from the progression alone. With loops set, notes that ring past the
        // last bar carry over into the first, and the seam is not heard as a cut.
        var music = new Recording(bars.Length * StepsPerBar * step, loops: true);
        foreach (var (bar, name) in bars.Index())
            playBar(music, Chords[name], bar * StepsPerBar * step);
        return music;
    }

    /// <summary>Two notes for the bass and three for the hand above it.</summary>
    private sealed record Chord(string Root, string Fifth, string Low, string Middle, string High)
    {
        public string Whole => $"{Low}+{Middle}+{High}";

        /// <summary>
        /// Eight steps, to fill one bar. The first is a rest that leaves the downbeat to the bass:
        /// C gives "- E4 G4 C5 - G4 C5 G4".
        /// </summary>
        public string Broken => $"- {Low} {Middle} {High} - {Middle} {High} {Middle}";
    }
}
