/*
 * Carries the dynamite from its resting place over the skiff to the target, then either sets off
 * the explosion or bounces it into the sea. Throw awaits the wind-up and the flight, calls onHit
 * at the moment of contact, and only then branches. OnEnable puts back the position, turn, scale,
 * halo and trail that a throw has changed, so the node has to be switched off and on again before
 * the next throw.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The dynamite: it fizzes over the skiff until it is thrown. Becoming active puts it back there.</summary>
public sealed class AttackDynamiteView(Node glow, Trail trail, ParticleGroup explosion, ParticleGroup splash) : Component
{
    private const float WindUpSeconds = 0.22f;
    private const float Duration = 0.85f;
    private const float JumpPower = 620;
    private const float Turn = -720;
    private const float TrailWidth = 170;
    private const float ScaleAtHouse = 0.5f;
    private const float ScaleAtShield = 0.75f;
    private const float BounceDuration = 0.85f;
    private const float BouncePower = 520;

    private static readonly Vector2 WindUp = new(-50, -45);
    private static readonly Vector2 BounceTarget = new(420, -830);

    private Vector2? _defaultPosition;

    /// <param name="explode">Whether it goes off at the target; otherwise it bounces off into the sea.</param>
    public async Task Throw(Vector2 target, Action onHit, bool explode)
    {
        glow.Active = false;
        await this.TweenPosition(Node.Position + WindUp, WindUpSeconds);

        trail.Node.Active = true;
        Debug.Log("Audio playback starts");
        Sounds.DynamiteThrow.Play();
        // The joined tweens run side by side for 0.85 s, so the trail has narrowed to nothing just
        // as the dynamite lands.
        await this.Sequence()
            .Append(this.TweenJump(target, JumpPower, Duration))
            .Join(this.TweenScale(explode ? ScaleAtHouse : ScaleAtShield, Duration).Eased(Ease.InBack))
            .Join(this.TweenRotation(Turn, Duration).Eased(Ease.Linear))
            .Join(this.TweenValue(TrailWidth, 0, Duration, width => trail.Width = width).Eased(Ease.InCubic));

        onHit();
        if (explode)
        {
            PlayExplosion();
        }
        else
        {
            // The explosion is started and left to play, but the bounce is awaited, so a blocked
            // throw completes 0.85 s after onHit.
            await BounceAsync(awayFrom: target);
        }
    }

    public void PlayExplosion()
    {
        Debug.Log("Audio playback starts");
        Sounds.Explosion.Play();
        explosion.PlayAt(Node.WorldPosition);
    }

    protected override void OnEnable()
    {
        // Taken only on the first enable, before a throw has moved the node.
        _defaultPosition ??= Node.Position;
        Node.At(_defaultPosition.Value).Rotated(0).Scaled(1);
        glow.Active = true;
        trail.Node.Active = false;
    }

    private async Task BounceAsync(Vector2 awayFrom)
    {
        // The bounce goes to the side opposite the target: a target at X = 200 gives -420, one at
        // X = -200 gives 420.
        var sea = BounceTarget with { X = float.CopySign(BounceTarget.X, -awayFrom.X) };
        Sounds.DynamiteBounce.Play();
        await this.Sequence()
            .Append(this.TweenJump(sea, BouncePower, BounceDuration))
            .Join(this.TweenRotation(-Turn / 2, BounceDuration).Eased(Ease.Linear));
        splash.PlayAt(sea);
    }
}
