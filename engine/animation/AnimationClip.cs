namespace Gildmoor.Engine;

/// <summary>
/// Named keyframes and events. Movement, scale and rotation count from each node's rest pose, which is how it stood when a
/// clip first touched it: <c>new AnimationClip("Show", 0.3f).Scale("Panel", (0, 0.7f), (0.3f, 1, Ease.OutBack))</c>.
/// </summary>
/// <remarks>
/// In a template: <c>{"name", "seconds", "events": [{"time", "name"}], "tracks": [{"node": "A/B", "move": [[time, x, y],
/// [time, x, y, "OutBack"]]}]}</c>. Beside "move" a track may hold "scale" (one number or two), "rotate" and "opacity".
/// </remarks>
public sealed class AnimationClip(string name, float seconds = 0)
{
    public string Name => name;
    public float Seconds => seconds;
    public bool Loops { get; init; }

    /// <summary>The state that an animator goes on to at the end. Without one the last pose holds.</summary>
    public string? Next { get; init; }

    /// <summary>The animator's number, from 0 to 1, that says how far into the clip a start lies.</summary>
    public string? OffsetBy { get; init; }

    internal List<Track> Tracks { get; } = [];
    internal List<(float Time, string Name)> Events { get; } = [];

    public AnimationClip Move(AnimationTarget target, params Keyframe[] offsets) =>
        With(new(target, AnimatedProperty.Move, offsets));

    public AnimationClip Scale(AnimationTarget target, params Keyframe[] factors) =>
        With(new(target, AnimatedProperty.Scale, factors));

    public AnimationClip Rotate(AnimationTarget target, params Keyframe[] degrees) =>
        With(new(target, AnimatedProperty.Rotate, degrees));

    public AnimationClip Opacity(AnimationTarget target, params Keyframe[] keys) =>
        With(new(target, AnimatedProperty.Opacity, keys));

    public AnimationClip Active(AnimationTarget target, params (float Time, bool IsActive)[] keys) =>
        With(new(target, AnimatedProperty.Active, [.. keys.Select(key => Jump(key.Time, key.IsActive ? 1 : 0))]));

    /// <summary>Swaps the picture of the target's image.</summary>
    public AnimationClip Sprite(AnimationTarget target, params (float Time, Sprite Sprite)[] keys) =>
        With(new(target, AnimatedProperty.Sprite, [.. keys.Select((key, index) => Jump(key.Time, index))])
        {
            Sprites = [.. keys.Select(key => key.Sprite)],
        });

    public AnimationClip Event(float time, string eventName)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (Math.Min(time, seconds), eventName));
        return this;
    }

    private static Keyframe Jump(float time, float value) => (time, value, Ease.Step);

    private AnimationClip With(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}
