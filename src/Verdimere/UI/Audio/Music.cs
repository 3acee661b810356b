namespace Verdimere.UI;

/// <summary>Lowers the music for a celebration and brings it back, leaving the player's setting alone.</summary>
public static class Music
{
    /// <param name="share">How much of the player's volume remains.</param>
    public static void Lower(float share) =>
        Game.Messenger.SendMessage(new SetBgmVolumeMsg(Game.Player.Settings.MusicVolume.Value * share));

    public static void Restore() => Lower(1);
}
