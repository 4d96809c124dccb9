using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A flight to a fixed point of the stage.</summary>
public sealed class TargetedParticleSystem(ParticleEffect effect, AudioSource? landingSound = null)
    : AttractedParticles(effect, landingSound)
{
    private Vector2 _targetPosition;
    private Action? _onFirstTouch;

    protected override Vector2? Destination => _targetPosition;

    /// <param name="onFirstTouch">Runs exactly once. A play that cuts into another shares its landing.</param>
    public void Play(Vector2 targetPosition, int count, Action? onFirstTouch)
    {
        _targetPosition = targetPosition;
        _onFirstTouch += onFirstTouch;
        Launch(count);
    }

    public void SetParticleSprite(int index, Sprite sprite) =>
        System.Effect = System.Effect with { Sprites = [.. System.Effect.Sprites.Select((old, i) => i == index ? sprite : old)] };

    protected override void OnLanded()
    {
        var landed = _onFirstTouch;
        _onFirstTouch = null;
        landed?.Invoke();
    }
}
