/*
 * Composes the two looping background tapes, a tune and an ambience. The tune is written as tables
 * of bars, each a chord and three beats of melody, which are laid onto the tape bar by bar with an
 * instrument chosen by section. The ambience is drawn from the tape's own seeded random numbers,
 * so it comes out the same on each run. Both add reverb last, so that it covers everything laid
 * before it.
 */
namespace Verdimere.Tools;

/// <summary>The garden's tune, a slow waltz, and the birds and breeze under it.</summary>
public static class Music
{
    private const double Beat = 60.0 / 84;
    private const int BeatsPerBar = 3;
    /// <summary>
    /// Marks a beat on which the note before it goes on sounding. It lies far outside the notes in
    /// use, which may be negative.
    /// </summary>
    private const int Hold = int.MinValue;

    // A bass note, then the three notes that the harp breaks over it.
    private static readonly int[] C = [-5, -2, 0, 2], Am = [-6, -3, -1, 0], G = [-7, -2, 1, 3], Dsus = [-4, -1, 1, 3], Em = [-8, -3, -2, 2];

    private static readonly (int[] Chord, int[] Tune)[] Verse =
    [
        (C, [7, Hold, 8]), (C, [7, 6, 5]), (Am, [4, Hold, 5]), (Am, [7, Hold, Hold]),
        (Dsus, [6, Hold, 8]), (Am, [9, 8, 7]), (Dsus, [6, 4, 5]), (G, [6, Hold, Hold]),
    ];

    private static readonly (int[] Chord, int[] Tune)[] Answer =
    [
        (C, [7, Hold, 8]), (C, [10, 9, 8]), (Am, [9, Hold, 7]), (Em, [8, Hold, Hold]),
        (Am, [7, 5, 4]), (Dsus, [6, Hold, 4]), (G, [3, 6, 7]), (C, [5, Hold, Hold]),
    ];

    private static readonly (int[] Chord, int[] Tune)[] Bridge =
    [
        (Am, [9, Hold, 10]), (Em, [8, Hold, 7]), (Dsus, [9, 8, 6]), (C, [7, Hold, Hold]),
        (Am, [4, 7, 9]), (Em, [8, 7, 3]), (Dsus, [4, Hold, 5]), (G, [6, Hold, Hold]),
    ];

    public static Tape Waltz()
    {
        (int[] Chord, int[] Tune)[] bars = [.. Verse, .. Answer, .. Bridge, .. Answer];
        var tape = new Tape(bars.Length * BeatsPerBar * Beat, isLoop: true);
        foreach (var (index, (chord, tune)) in bars.Index())
        {
            var start = index * BeatsPerBar * Beat;
            // Every section must have as many bars as the verse, here 8: bar 17 falls in section
            // 2, the bridge.
            var section = index / Verse.Length;
            // The pad lasts a beat longer than the bar, so chords overlap; the last one wraps
            // round to the start of the loop.
            tape.Harp(start, chord[0], 0.6).Pad(start, chord[1..], (BeatsPerBar + 1) * Beat, 0.1);
            tape.Run(Instruments.Harp, start + Beat / 2, Beat / 2, 0.2, chord[1], chord[2], chord[3], chord[2], chord[1]);
            foreach (var (beat, note) in tune.Index().Where(step => step.Item != Hold))
            {
                // In [7, Hold, 8] the 7 lasts two beats and the 8 one. Holds are counted only
                // within the bar.
                var beats = 1 + tune.Skip(beat + 1).TakeWhile(next => next == Hold).Count();
                PlayTune(tape, section, start + beat * Beat, note, beats * Beat);
            }
        }

        return tape.Reverb(0.6);
    }

    public static Tape Ambience()
    {
        const double length = 24;
        var tape = new Tape(length, isLoop: true);
        for (var at = 0.0; at < length; at += 3)
        {
            // Each gust lasts 6 seconds and a new one starts every 3, so two always overlap, even
            // across the seam.
            tape.Rustle(at, tape.Chance.Next(1, 6), tape.Chance.Next(1, 8), 6, 0.35);
        }

        // The wind draws from the same random numbers first, so changing it changes the birds too.
        for (var at = 0.6; at < length - 1; at += 1.6 + tape.Chance.NextDouble() * 2.4)
        {
            var (note, level, chirps) = (tape.Chance.Next(15, 19), 0.1 + tape.Chance.NextDouble() * 0.2, tape.Chance.Next(2, 6));
            for (var chirp = 0; chirp < chirps; chirp++)
            {
                tape.Slide(at + chirp * 0.13, note + chirp % 2, note + (chirps % 2 == 0 ? 3 : -2), 0.09, level);
            }
        }

        return tape.Reverb(0.5);
    }

    // The tune passes from marimba to flute to bells, and the last section has the first two together.
    private static void PlayTune(Tape tape, int section, double at, int note, double length)
    {
        if (section is 0 or 3)
        {
            tape.Marimba(at, note, section == 0 ? 0.55 : 0.3);
        }

        if (section is 1 or 3)
        {
            tape.Flute(at, note, length * 1.05, 0.4);
        }

        if (section == 2)
        {
            tape.Bell(at, note, 0.65);
        }
    }
}
