namespace Gildmoor.Engine;

/// <summary>
/// A component that plays named clips on the nodes below it. Whatever one clip has moved returns to rest under the next,
/// except that a clip without tracks leaves the pose as it is.
/// </summary>
public abstract class Animated(AnimationClip[] clips) : Component
{
    private readonly Dictionary<string, AnimationClip> _clips = clips.ToDictionary(clip => clip.Name);
    private readonly Dictionary<Track, Channel> _channelsByTrack = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(Node, AnimatedProperty), Channel> _channels = [];
    private readonly Dictionary<string, Action> _handlers = [];

    /// <summary>Runs a handler whenever a clip passes the event of that name.</summary>
    public void On(string eventName, Action handler) => _handlers[eventName] = _handlers.GetValueOrDefault(eventName) + handler;

    internal void Raise(string eventName)
    {
        if (_handlers.TryGetValue(eventName, out var handler))
        {
            Log.Guard(handler, static action => action());
        }
    }

    internal Channel ChannelOf(Track track)
    {
        if (!_channelsByTrack.TryGetValue(track, out var channel))
        {
            var node = track.Target.In(Node);
            var key = (node, track.Property);
            channel = _channels.GetValueOrDefault(key) ?? new Channel(node, track.Property);
            _channelsByTrack[track] = _channels[key] = channel;
        }

        return channel;
    }

    private protected AnimationClip ClipNamed(string name) =>
        _clips.GetValueOrDefault(name) ?? throw new ArgumentException($"{Node} has no clip \"{name}\".", nameof(name));
}
