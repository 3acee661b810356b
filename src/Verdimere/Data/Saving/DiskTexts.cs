namespace Verdimere.Data;

/// <summary>The texts that tell the player why the game's folder could not be written: one for each cause, and one for the rest.</summary>
public static class DiskTexts
{
    /// <summary>The texts for saves that are held back until the next start: they say what to mend before it.</summary>
    public const string HeldBack = "save_held_back";

    public static string Key(string prefix, FileFailure cause) => cause switch
    {
        FileFailure.NoRoom => prefix + "_no_room",
        FileFailure.NotAllowed => prefix + "_not_allowed",
        FileFailure.InTheWay => prefix + "_in_the_way",
        FileFailure.TooLong => prefix + "_too_long",
        _ => prefix,
    };
}
