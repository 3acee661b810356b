namespace Verdimere.UI;

/// <summary>Lends one channel of the mixer to one kind of sound.</summary>
public sealed class AudioSourceProviderView(AudioSourceType type) : ProviderView<AudioSourceType, AudioChannel>($"{type}Source")
{
    public override AudioSourceType Type => type;

    protected override AbstractProvider<AudioSourceType, AudioChannel> Provider => Game.AudioSourceProvider;

    protected override AudioChannel Product => Game.Scene.Stage.Mixer.Channels[(int)type];
}
