/*
 * Turns a track's value at a given time into a change on the node, counted from rest and blended
 * during a cross-fade. The constructor reads the rest value once, and Animated reuses the channel
 * for the same node and property, so later clips count from the same rest. ClipPlayer calls
 * BeginFade before a new clip's first Show, since Show overwrites the pose from which the fade
 * sets out.
 */
namespace Gildmoor.Engine;

/// <summary>One animated property of one node: it knows its rest value, and where a cross-fade set out from.</summary>
internal sealed class Channel
{
    private readonly Node _node;
    private readonly AnimatedProperty _property;
    private readonly Vector2 _rest;
    private readonly Sprite? _restSprite;
    private Vector2 _fadeStart;

    public Channel(Node node, AnimatedProperty property)
    {
        _node = node;
        _property = property;
        _fadeStart = _rest = Read();
        _restSprite = node.Get<Image>()?.Sprite;
    }

    public void BeginFade() => _fadeStart = Read();

    /// <param name="track">None for the rest value.</param>
    /// <param name="weight">How far the cross-fade has come.</param>
    public void Show(Track? track, float time, float weight)
    {
        var value = track is null ? _rest : FromRest(track.At(time));
        // At weight 0.25 a move from X 0 to X 8 stands at 2.
        var faded = weight < 1 ? Vector2.Lerp(_fadeStart, value, weight) : value;
        switch (_property)
        {
            case AnimatedProperty.Move:
                _node.Position = faded;
                break;
            case AnimatedProperty.Scale:
                _node.Scale = faded;
                break;
            case AnimatedProperty.Rotate:
                _node.Rotation = faded.X;
                break;
            case AnimatedProperty.Opacity:
                _node.Opacity = Math.Clamp(faded.X, 0, 1);
                break;
            case AnimatedProperty.Active:
                // Takes value and not faded, so the switch happens at once, whatever the weight.
                _node.Active = value.X > 0;
                break;
            case AnimatedProperty.Sprite:
                // X is the key's index into the track's Sprites; the rest picture is held apart
                // because Read has no number for it.
                _node.Require<Image>().Sprite = track is null ? _restSprite : track.Sprites[(int)value.X];
                break;
        }
    }

    /// <summary>
    /// A rest scale of 2 keyed at 0.7 gives 1.4, and a rest X of 10 moved by 5 gives 15. The other
    /// properties replace the rest value.
    /// </summary>
    private Vector2 FromRest(Vector2 keyed) => _property switch
    {
        AnimatedProperty.Move or AnimatedProperty.Rotate => _rest + keyed,
        AnimatedProperty.Scale => _rest * keyed,
        _ => keyed,
    };

    private Vector2 Read() => _property switch
    {
        AnimatedProperty.Move => _node.Position,
        AnimatedProperty.Scale => _node.Scale,
        AnimatedProperty.Rotate => new Vector2(_node.Rotation),
        AnimatedProperty.Opacity => new Vector2(_node.Opacity),
        AnimatedProperty.Active => new Vector2(_node.Active ? 1 : 0),
        _ => Vector2.Zero,
    };
}
