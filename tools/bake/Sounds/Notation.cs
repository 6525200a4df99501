using System.Globalization;

namespace Ductlander.Bake;

/// <summary>
/// Reads tunes such as "C5 E5:2 - | C4+E4+G4:4". A note lasts one step unless a colon gives its length, a dash is a
/// rest, a plus joins a chord, and bar lines are only for the eye.
/// </summary>
public static class Notation
{
    private const string Semitones = "C D EF G A B";

    public static IEnumerable<(double Pitch, double Start, double Length)> Read(string tune)
    {
        var start = 0.0;
        foreach (var word in tune.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = word.Split(':');
            var length = fields is [_, var steps] ? double.Parse(steps, CultureInfo.InvariantCulture) : 1;
            foreach (var note in fields[0].Split('+').Where(note => note != "-"))
                yield return (Pitch(note), start, length);
            start += length;
        }
    }

    /// <summary>The hertz of a note such as "A4", "F#5" or "Bb3".</summary>
    public static double Pitch(string note)
    {
        var accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var aboveConcertA = Semitones.IndexOf(note[0]) + accidental + 12 * (note[^1] - '4') - 9;
        return 440 * Math.Pow(2, aboveConcertA / 12.0);
    }
}
