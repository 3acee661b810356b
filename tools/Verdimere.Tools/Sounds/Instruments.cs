namespace Verdimere.Tools;

/// <summary>
/// What can be played onto a tape. A note is a step of the one scale that the whole game is tuned to, C major pentatonic:
/// 0 is middle C, 5 the C above it.
/// </summary>
public static class Instruments
{
    private const double MiddleC = 261.626;

    private static readonly int[] Semitones = [0, 2, 4, 7, 9];

    public static double Pitch(int note)
    {
        var octave = (int)Math.Floor((double)note / Semitones.Length);
        return MiddleC * Math.Pow(2, octave + Semitones[note - octave * Semitones.Length] / 12.0);
    }

    extension(Tape tape)
    {
        public Tape Marimba(double at, int note, double level = 1) => Struck(tape, at, note, level, 0.16, [(1, 1), (4, 0.2), (9.2, 0.04)]);

        public Tape Bell(double at, int note, double level = 1) =>
            Struck(tape, at, note, level * 0.6, 0.34, [(1, 1), (2, 0.3), (3, 0.1), (4.2, 0.05)]);

        public Tape Harp(double at, int note, double level = 1) =>
            Struck(tape, at, note, level * 0.7, 0.5, [(1, 1), (2, 0.45), (3, 0.22), (4, 0.1), (5, 0.05)]);

        public Tape Knock(double at, int note, double level = 1) => Struck(tape, at, note, level, 0.028, [(1, 1), (2.4, 0.5), (3.9, 0.25)]);

        public Tape Clink(double at, int note, double level = 1) => Struck(tape, at, note, level * 0.5, 0.07, [(1, 1), (2.76, 0.35)]);

        /// <summary>A breathy held note with a slow quaver.</summary>
        public Tape Flute(double at, int note, double length, double level = 1)
        {
            var pitch = Pitch(note);
            return tape.Add(at, length, t =>
            {
                var phase = Math.Tau * pitch * t + Math.Min(1, t * 2) * 0.35 * Math.Sin(Math.Tau * 5 * t);
                var tone = Math.Sin(phase) + 0.14 * Math.Sin(2 * phase) + 0.04 * Math.Sin(3 * phase);
                return level * 0.5 * tone * Math.Sqrt(1 - t / length);
            }, attack: 0.06);
        }

        /// <summary>A chord that swells and fades.</summary>
        public Tape Pad(double at, int[] notes, double length, double level = 1)
        {
            var pitches = Array.ConvertAll(notes, Pitch);
            return tape.Add(at, length, t =>
                level / notes.Length * Math.Sin(Math.PI * t / length)
                    * pitches.Sum(pitch => Math.Sin(Math.Tau * pitch * t) + 0.4 * Math.Sin(Math.Tau * pitch * 1.003 * t)));
        }

        /// <summary>A round tone that slides from one note to another: a bubble upwards, a thud downwards.</summary>
        public Tape Slide(double at, int from, int to, double length, double level = 1)
        {
            var (start, end) = (Pitch(from), Pitch(to));
            return tape.Add(at, length, t =>
                level * Math.Sin(Math.Tau * t * (start + (end - start) * t / length / 2)) * Math.Pow(1 - t / length, 1.5));
        }

        /// <summary>Air or leaves: noise whose colour moves from one note to another.</summary>
        public Tape Rustle(double at, int from, int to, double length, double level = 1)
        {
            var (low, band, smooth) = (0.0, 0.0, 0.0);
            var (start, end) = (Pitch(from), Pitch(to));
            return tape.Add(at, length, t =>
            {
                var tuning = 2 * Math.Sin(Math.PI * double.Lerp(start, end, t / length) / Tape.SampleRate);
                low += tuning * band;
                band += tuning * (tape.Chance.NextDouble() * 2 - 1 - low - 0.7 * band);
                smooth += (band - smooth) * Math.Min(1, 2 * tuning);
                return level * smooth * Math.Pow(Math.Sin(Math.PI * t / length), 2);
            });
        }

        /// <summary>A small engine whose speed moves from one note to another.</summary>
        public Tape Putter(double at, int from, int to, double length, double level = 1)
        {
            var (start, end) = (Pitch(from), Pitch(to));
            return tape.Add(at, length, t =>
            {
                var phase = Math.Tau * t * (start + (end - start) * t / length / 2);
                var tone = Math.Sin(phase) + 0.6 * Math.Sin(2 * phase) + 0.3 * Math.Sin(3 * phase);
                return level * 0.4 * tone * (0.6 + 0.4 * Math.Sin(phase / 7)) * Math.Sin(Math.PI * t / length);
            });
        }

        /// <summary>Plays the notes one after another.</summary>
        public Tape Run(Func<Tape, double, int, double, Tape> instrument, double at, double step, double level, params int[] notes)
        {
            foreach (var (index, note) in notes.Index())
            {
                instrument(tape, at + index * step, note, level);
            }

            return tape;
        }
    }

    // Each overtone dies away faster than the one below it.
    private static Tape Struck(Tape tape, double at, int note, double level, double decay, (double Ratio, double Level)[] overtones)
    {
        var pitch = Pitch(note);
        var audible = Array.FindAll(overtones, overtone => overtone.Ratio * pitch < Tape.SampleRate / 3.0);
        return tape.Add(at, decay * 7, t =>
            level * audible.Sum(overtone =>
                overtone.Level * Math.Sin(Math.Tau * pitch * overtone.Ratio * t) * Math.Exp(-t * Math.Sqrt(overtone.Ratio) / decay)));
    }
}
