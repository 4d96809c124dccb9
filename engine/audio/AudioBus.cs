namespace Gildmoor.Engine;

/// <summary>A group of sounds that is muted as one. Muted sounds play on, unheard.</summary>
public sealed class AudioBus
{
    private volatile bool _muted;

    internal AudioBus()
    {
    }

    public bool Muted
    {
        get => _muted;
        set => _muted = value;
    }
}
