/*
 * Builds voices, each a length and a function from time to sample value, out of three generators:
 * decaying overtones, sustained harmonics and filtered noise. Pop, Air and Blown keep a running
 * phase or filter state between calls, so such a voice must be sampled once, from its start, in
 * steps of one over Recording.SampleRate, as Recording.Add does. Playing a sound twice takes two
 * voices.
 */
namespace Ductlander.Bake;

/// <summary>The toy orchestra that every sound is played on. Pitches are in hertz and lengths in seconds.</summary>
public static class Instruments
{
    /// <summary>
    /// Each overtone is a multiple of the pitch, a level and a speed of decay. Longer notes ring
    /// longer, but even the shortest rings for half a second.
    /// </summary>
    public static Voice Marimba(double pitch, double held) =>
        Struck(pitch, ring: 0.5 + held * 0.3, (1, 1, 1), (4, 0.28, 4), (9.9, 0.05, 9));

    public static Voice Bell(double pitch, double held) =>
        Struck(pitch, ring: 0.7 + held, (1, 1, 1), (2, 0.22, 1.6), (2.76, 0.12, 2.8), (5.4, 0.05, 5));

    public static Voice Pluck(double pitch, double held) =>
        Struck(pitch, ring: 0.35 + held * 0.5, (1, 1, 1), (2, 0.5, 1.6), (3, 0.28, 2.4), (4, 0.12, 3.4), (5, 0.06, 5));

    public static Voice Bass(double pitch, double held) =>
        Struck(pitch, ring: 0.4 + held * 1.2, (1, 1, 1), (2, 0.45, 1.5), (3, 0.16, 2.5));

    public static Voice Ocarina(double pitch, double held) => Blown(pitch, held, attack: 0.035, 1, 0.12, 0.08);

    public static Voice Horn(double pitch, double held) => Blown(pitch, held, attack: 0.04, 1, 0.6, 0.34, 0.14, 0.05);

    public static Voice Hum(double pitch, double held) => Blown(pitch, held, attack: 0.3, 1, 0.25);

    /// <summary>A tap on hollow wood.</summary>
    public static Voice Knock(double pitch) => Struck(pitch, ring: 0.09, (1, 1, 1), (1.58, 0.45, 1.5), (2.4, 0.2, 2));

    /// <summary>A bubble: a round tone that slides as it dies. Low and falling, it is a drum.</summary>
    public static Voice Pop(double from, double to, double seconds)
    {
        var phase = 0.0;
        return new Voice(
            seconds,
            time =>
            {
                // The phase is summed up because the pitch changes; multiplying the current pitch
                // by the time would bend it wrongly. The square root makes the slide quick at
                // first: a quarter of the way in, it is half done.
                phase += Math.Tau * Glide(from, to, Math.Sqrt(time / seconds)) / Recording.SampleRate;
                return Math.Sin(phase) * Math.Exp(-4 * time / seconds);
            }
        );
    }

    /// <summary>A breath of noise through a sliding band filter, loudest at a fraction of its length.</summary>
    public static Voice Air(double from, double to, double seconds, double crest = 0.4)
    {
        const double damping = 0.6;
        // Seeding from the two frequencies gives the same noise on every bake.
        var noise = new Random((int)(from + to));
        double low = 0,
            band = 0,
            smooth = 0;
        return new Voice(
            seconds,
            time =>
            {
                var progress = time / seconds;
                // The coefficient of a state-variable filter for the current centre frequency,
                // about 0.59 at 4200 hertz.
                var tuning = 2 * Math.Sin(Math.PI * Glide(from, to, progress) / Recording.SampleRate);
                // The order matters: low takes the previous band, and band then takes the new low.
                low += tuning * band;
                band += tuning * (noise.NextDouble() * 2 - 1 - low - damping * band);
                // A second low-pass that follows the band and takes off more hiss. Its factor is
                // capped at 1 so that it cannot overshoot.
                smooth += Math.Min(1, tuning * 1.5) * (band - smooth);
                // Climbs from 0 to 1 at the crest and falls back to 0 at the end, so the crest
                // must lie strictly between 0 and 1.
                var swell = progress < crest ? progress / crest : (1 - progress) / (1 - crest);
                // A higher band lets more of the noise through, and dividing by the root evens out
                // the loudness along the slide.
                return smooth * swell * swell / Math.Sqrt(tuning);
            }
        );
    }

    /// <summary>
    /// Equal times give equal musical intervals, not equal hertz: halfway from 500 to 2000 is 1000.
    /// Both ends must be above zero.
    /// </summary>
    private static double Glide(double from, double to, double progress) => from * Math.Pow(to / from, progress);

    /// <summary>Overtones that start together and die away, the higher ones sooner.</summary>
    private static Voice Struck(
        double pitch,
        double ring,
        params (double Ratio, double Level, double Haste)[] overtones
    )
    {
        const double highestOvertone = 12_000;
        // Very high partials are dropped: for a bell on E7, about 2637 hertz, the one at 5.4 times
        // would lie near 14,200.
        var audible = Array.FindAll(overtones, overtone => overtone.Ratio * pitch < highestOvertone);
        return new Voice(
            ring,
            time =>
            {
                var sum = 0.0;
                // At the end of the ring, a partial with haste 1 is down to exp(-5.5), about 0.004
                // of its level.
                foreach (var (ratio, level, haste) in audible)
                    sum += level * Math.Sin(Math.Tau * pitch * ratio * time) * Math.Exp(-5.5 * haste * time / ring);
                return sum;
            }
        );
    }

    /// <summary>Harmonics that swell, hold with a growing vibrato, and fade.</summary>
    private static Voice Blown(double pitch, double held, double attack, params double[] harmonics)
    {
        // The note outlasts its written length by the attack, so it overlaps the start of the next
        // one.
        var seconds = held + attack;
        var phase = 0.0;
        return new Voice(
            seconds,
            time =>
            {
                // The vibrato reaches its full half per cent after 0.4 seconds, so short notes
                // stay nearly straight.
                var vibrato = 0.005 * Math.Min(1, time * 2.5) * Math.Sin(Math.Tau * 5.2 * time);
                phase += Math.Tau * pitch * (1 + vibrato) / Recording.SampleRate;
                var sum = 0.0;
                for (var i = 0; i < harmonics.Length; i++)
                    sum += harmonics[i] * Math.Sin(phase * (i + 1));
                // The fade takes twice as long as the attack. A note held for less than two
                // attacks starts to fade before it reaches full level.
                return sum * Math.Min(1, Math.Min(time, (seconds - time) / 2) / attack) * Math.Exp(-0.5 * time);
            }
        );
    }
}
