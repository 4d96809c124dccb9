namespace Gildmoor.Engine;

/// <summary>The player's ears: while it is disabled everything plays on, but nothing is heard.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Stage.Current.Service<AudioMixer>().Listening = true;

    protected override void OnDisable() => Stage.Current.Service<AudioMixer>().Listening = false;
}
