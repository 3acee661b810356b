namespace Verdimere.UI;

/// <summary>Plays a sound effect once.</summary>
public readonly record struct PlaySfxMsg(AudioClipType AudioClip, int Variant = PlaySfxMsg.NoVariant, bool StopOthers = false) : IMessage
{
    public const int NoVariant = -1;
}

/// <summary>Plays a sound effect once, by the name of its file.</summary>
public readonly record struct PlaySfxGenericMsg(string AudioClipString, bool StopOthers = false) : IMessage;

/// <summary>Puts a clip on the channel of the looping effect.</summary>
public readonly record struct PlaySfxLoop(AudioClipType AudioClip, bool StopOthers = false, bool Loop = true) : IMessage;

/// <summary>Puts a clip on the music channel.</summary>
public readonly record struct PlayBgmMsg(AudioClipType AudioClip, bool Loop = true) : IMessage;

/// <summary>Puts a clip on the ambience channel.</summary>
public readonly record struct PlayAmbientBgmMsg(AudioClipType AudioClip, bool Loop = true) : IMessage;

/// <summary>Sets the music's volume, and on request stores it as the music setting.</summary>
public readonly record struct SetBgmVolumeMsg(float Volume, bool OverwriteSetting = false) : IMessage;

/// <summary>Sets the ambience's volume, and on request stores it as the sounds setting.</summary>
public readonly record struct SetAmbientBgmVolumeMsg(float Volume, bool OverwriteSetting = false) : IMessage;

/// <summary>Sets the effects' volume and stores it as the sounds setting.</summary>
public readonly record struct SetSfxVolumeMsg(float Volume) : IMessage;

/// <summary>Sets the looping effect's volume, and on request stores it as the sounds setting.</summary>
public readonly record struct SetSfxLoopVolumeMsg(float Volume, bool OverwriteSetting = false) : IMessage;

/// <summary>Cuts every effect that is still sounding.</summary>
public readonly record struct StopSfxMsg : IMessage;

/// <summary>Stops the looping effect.</summary>
public readonly record struct StopSfxLoopMsg : IMessage;

/// <summary>Silences every channel, as before an advert.</summary>
public readonly record struct MuteAllMsg : IMessage;

/// <summary>Gives each channel its volume back unless someone objects.</summary>
public readonly record struct UnmuteAllMsg : IMessage;
