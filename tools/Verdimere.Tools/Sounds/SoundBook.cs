/*
 * Builds every sound as a named tape paired with the loudness it should be written at. The music
 * comes first, then the soft sounds, then the effects, which share one reverb added here instead
 * of in their recipes. Recipes chain calls that all change and return the same tape, so each entry
 * needs a tape of its own. Notes are steps of a five-note scale: adding 5 raises a sound by an
 * octave.
 */
namespace Verdimere.Tools;

/// <summary>The recipe of every sound, by the name of its file.</summary>
public static class SoundBook
{
    /// <summary>
    /// The number of merge sounds made. Each rank shifts the whole recipe up one step, so the bell
    /// plays note 7 at rank 1 and note 16 at rank 10.
    /// </summary>
    public const int HighestMergeRank = 10;

    /// <summary>
    /// The mean level that the loudest tenth of a second is scaled to when the tape is written, or
    /// less if the peaks would go too high. The levels inside a recipe therefore only balance its
    /// parts against each other; raising them all alike does not make the file louder.
    /// </summary>
    private const double Effect = 0.13;
    private const double Quiet = 0.07;

    /// <summary>
    /// Names become file names, so they must be unique. The tapes are made while the caller
    /// iterates, and a second pass would synthesise them all again.
    /// </summary>
    public static IEnumerable<(string Name, Tape Tape, double Loudness)> All()
    {
        yield return ("bgm", Music.Waltz(), 0.1);
        yield return ("bgm_ambience", Music.Ambience(), 0.03);
        // These get no shared reverb; a recipe that wants one adds it itself. The looped ones are
        // exactly as long as their run of notes, to keep the rhythm across the seam: 8 notes at
        // 0.07 seconds make 0.56.
        foreach (var (name, tape) in Soft())
        {
            yield return (name, tape, Quiet);
        }

        foreach (var (name, tape) in Variants().Concat(Actions()).Concat(Fanfares()))
        {
            // Reverb changes the tape in place, so a tape listed under two names would get it
            // twice.
            yield return (name, tape.Reverb(0.35), Effect);
        }
    }

    // Heard all the time, so they stay in the background.
    private static IEnumerable<(string, Tape)> Soft() =>
    [
        ("tap", new Tape(0.16).Slide(0, 5, 8, 0.07).Knock(0, 8, 0.4)),
        ("back", new Tape(0.2).Slide(0, 7, 3, 0.1).Knock(0, 3, 0.4)),
        ("swipe_in", new Tape(0.3).Rustle(0, 3, 12, 0.26)),
        ("swipe_out", new Tape(0.3).Rustle(0, 12, 3, 0.26)),
        ("transition", new Tape(0.9).Rustle(0, 0, 11, 0.6).Run(Instruments.Harp, 0.1, 0.06, 0.12, 3, 5, 7, 8)),
        ("doober_spawn", new Tape(0.2).Slide(0, 7, 12, 0.08)),
        ("doober_end", new Tape(0.3).Clink(0, 13).Clink(0.04, 15, 0.6)),
        ("doober_fly", new Tape(0.56, isLoop: true).Run(Instruments.Clink, 0, 0.07, 1, 12, 14, 13, 15, 12, 15, 14, 13)),
        ("doober_buds", new Tape(0.6, isLoop: true)
            .Run((tape, at, note, level) => tape.Slide(at, note, note + 3, 0.08, level), 0, 0.1, 1, 5, 7, 6, 8, 7, 9)),
        ("season_mini_doober", new Tape(0.5).Run(Instruments.Clink, 0, 0.05, 1, 12, 13, 15)),
        ("crate_key_crate_jiggle", new Tape(0.55).Run(Instruments.Knock, 0, 0.085, 1, -2, 0, -2, 1, -1)),
        ("crate_key_key_jiggle", new Tape(0.6).Run(Instruments.Clink, 0, 0.06, 1, 14, 12, 15, 13, 14)),
        ("crate_key_unlock_loop", new Tape(2.4, isLoop: true)
            .Run(Instruments.Bell, 0, 0.2, 1, 10, 12, 13, 15, 13, 12, 9, 12, 14, 15, 14, 12)
            .Reverb(0.6)),
    ];

    /// <summary>
    /// A count of 3 gives four entries: the plain name, then -1, -2 and -3. The plain one is made
    /// by a separate call with 1, so it has its own tape. The number also feeds the pitches, which
    /// is why the variants differ.
    /// </summary>
    private static IEnumerable<(string, Tape)> Variants() =>
    [
        .. Numbered("merge", HighestMergeRank, rank =>
            new Tape(0.9).Slide(0, rank, rank + 5, 0.07, 0.7).Marimba(0.03, rank + 3).Bell(0.1, rank + 6, 0.7)),
        .. Numbered("spawn", 3, n => new Tape(0.35).Slide(0, n, n + 7, 0.12).Marimba(0.06, n + 5, 0.3)),
        .. Numbered("weeds", 3, n =>
            new Tape(0.45).Rustle(0, 15 - n, 9, 0.12, 1.4).Rustle(0.09, 12, 15 - n, 0.2).Slide(0.1, n + 2, n + 6, 0.07, 0.4)),
        .. Numbered("crate_tap", 3, n => new Tape(0.35).Knock(0, n - 2).Knock(0.05, n + 1, 0.6).Slide(0.05, n + 2, n + 7, 0.08, 0.4)),
        .. Numbered("plant", 4, n =>
            new Tape(0.9).Slide(0, -1, -6, 0.14).Rustle(0, 8, 3, 0.16).Run(Instruments.Marimba, 0.14, 0.08, 0.5, n + 1, n + 3, n + 6)),
        .. Numbered("harvest", 4, Harvest),
    ];

    /// <summary>
    /// The length given to each tape is a hard end: without a loop, whatever would ring past it is
    /// cut, and writing the file fades the last moments. Lengthen the tape when adding a later
    /// note.
    /// </summary>
    private static IEnumerable<(string, Tape)> Actions() =>
    [
        ("harvest_var", Harvest(5)),
        ("plop", new Tape(0.3).Slide(0, 0, 8, 0.11)),
        ("board_collide", new Tape(0.4).Slide(0, 0, -3, 0.12).Slide(0.11, -2, -5, 0.16)),
        ("crate_land", new Tape(0.45).Slide(0, -2, -8, 0.18).Knock(0, -3).Knock(0.13, -1, 0.4)),
        ("pin", new Tape(0.5).Knock(0, 7).Marimba(0.04, 10, 0.5)),
        ("spent_coins", new Tape(0.6).Run(Instruments.Clink, 0, 0.06, 1, 15, 13, 12, 10)),
        ("craft_ready", new Tape(1.2).Run(Instruments.Bell, 0, 0.12, 1, 8, 10)),
        ("order_merged", new Tape(1).Run(Instruments.Bell, 0, 0.08, 1, 7, 8, 12)),
        ("order_deliver", new Tape(1.3).Knock(0, 2).Run(Instruments.Clink, 0.06, 0.05, 0.8, 12, 14, 13).Bell(0.22, 10).Bell(0.22, 13, 0.7)),
        ("diy_ingredient", new Tape(0.5).Slide(0, 9, 3, 0.1).Marimba(0.09, 7, 0.6)),
        ("diy_mix", new Tape(1.3)
            .Rustle(0, 3, 9, 1.1, 0.7)
            .Run((tape, at, note, level) => tape.Slide(at, note, note + 4, 0.09, level), 0, 0.11, 0.6, 0, 3, 1, 4, 2, 5, 3, 7, 5)),
        ("diy_put_together", new Tape(1).Run(Instruments.Knock, 0, 0.16, 1, 2, 2, 3).Marimba(0.5, 10, 0.6)),
        ("diy_toolbox", new Tape(0.7).Knock(0, -1).Run(Instruments.Clink, 0.06, 0.07, 0.7, 10, 8, 12, 9).Knock(0.36, 0, 0.7)),
        ("season_doober_start", new Tape(0.9).Rustle(0, 6, 14, 0.4, 0.4).Run(Instruments.Harp, 0, 0.045, 0.6, 5, 7, 8, 10, 12)),
        ("season_doober_end", new Tape(0.9).Bell(0, 12).Bell(0.05, 15, 0.5)),
        ("season_tier_reward_claim", new Tape(1.1).Slide(0, 3, 10, 0.09).Run(Instruments.Bell, 0.06, 0.07, 0.8, 8, 10, 13)),
        ("crate_key_unlock", new Tape(1.8)
            .Run(Instruments.Knock, 0, 0.1, 1, 8, 5)
            .Slide(0.24, -2, -7, 0.2)
            .Run(Instruments.Harp, 0.34, 0.05, 0.5, 0, 2, 3, 5, 7, 8, 10, 12)),
        ("shipment_packed", new Tape(0.8).Rustle(0, 10, 6, 0.16).Run(Instruments.Knock, 0.12, 0.1, 1, -1, 0).Marimba(0.3, 8, 0.5)),
        ("shipment_truck_arrival", new Tape(2.4).Putter(0, -4, -9, 1.7).Flute(1.5, 3, 0.16).Flute(1.72, 5, 0.4)),
        ("shipment_truck_leaving", new Tape(2.4).Flute(0, 5, 0.16).Flute(0.22, 3, 0.35).Putter(0.3, -9, -3, 2)),
    ];

    /// <summary>
    /// The number after the instrument is the time between notes in seconds; the rest are the
    /// notes, of which there must be at least one.
    /// </summary>
    private static IEnumerable<(string, Tape)> Fanfares() =>
    [
        ("bgm_jingle", Fanfare(Instruments.Harp, 0.11, 0, 2, 3, 5, 7, 8)),
        ("level_up", Fanfare(Instruments.Marimba, 0.12, 3, 5, 7, 8, 7, 8, 9, 10)),
        ("merge_max", Fanfare(Instruments.Bell, 0.06, 5, 7, 8, 10, 12)),
        ("diy_success", Fanfare(Instruments.Marimba, 0.11, 5, 3, 7, 5, 8, 10)),
        ("renovate_jingle", Fanfare(Instruments.Harp, 0.09, -2, 0, 2, 3, 2, 5, 7, 6, 8, 10)),
        ("season_popup_jingle", Fanfare(Instruments.Bell, 0.14, 4, 7, 9, 8, 10)),
        ("season_premium_buy", Fanfare(Instruments.Bell, 0.08, 0, 3, 5, 7, 3, 7, 8, 10, 12, 13)),
        ("season_reward_gain", Fanfare(Instruments.Marimba, 0.07, 7, 8, 10)),
        ("season_tier_gain", Fanfare(Instruments.Harp, 0.08, 3, 4, 5, 6, 7, 10)),
        ("crate_key_popup", Fanfare(Instruments.Marimba, 0.13, 4, 2, 4, 7)),
        ("crate_key_sweet", Fanfare(Instruments.Bell, 0.09, 8, 7, 8, 10, 12)),
        ("shipment_complete", Fanfare(Instruments.Marimba, 0.12, 3, 3, 5, 7)),
        ("shipment_complete_bonus", Fanfare(Instruments.Marimba, 0.1, 3, 3, 5, 7, 5, 8, 10, 12)),
    ];

    /// <summary>
    /// Shared by the numbered harvests 1 to 4 and by harvest_var, which continues the series at 5.
    /// </summary>
    private static Tape Harvest(int n) =>
        new Tape(0.8).Rustle(0, 13, 10, 0.1).Slide(0.04, n, n + 8, 0.08).Run(Instruments.Marimba, 0.11, 0.07, 0.5, n + 5, n + 7);

    // A run of notes whose last one rings out over a chord.
    private static Tape Fanfare(Func<Tape, double, int, double, Tape> instrument, double step, params int[] notes)
    {
        // When the last note starts: six notes at 0.11 seconds put it at 0.55, on a tape of 2.25
        // seconds.
        var peak = (notes.Length - 1) * step;
        return new Tape(peak + 1.7)
            .Run(instrument, 0, step, 0.8, notes)
            .Bell(peak, notes[^1] + 5, 0.4)
            .Run(Instruments.Harp, peak, 0.02, 0.35, -5, 0, 2, 3);
    }

    // The name without a number sounds like the first.
    private static IEnumerable<(string, Tape)> Numbered(string name, int count, Func<int, Tape> make) =>
        Enumerable.Range(1, count).Select(n => ($"{name}-{n}", make(n))).Prepend((name, make(1)));
}
