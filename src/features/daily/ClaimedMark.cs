using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The green tick on a reward that has been paid. It is stamped on in a burst of confetti.</summary>
public sealed class ClaimedMark : Component
{
    private const float CLAIMING_DELAY = 1;
    private const float StampSeconds = 0.35f;
    private const float StampScale = 3;

    private readonly Node _tick;
    private readonly ParticleSystem _confetti = new(RewardEffects.ConfettiBurst);

    public ClaimedMark(float size) =>
        new Node("Mark", this).With(new Node("Confetti", _confetti), _tick = Kit.Icon("Check", size).Named("Claimed").Node);

    public void Set(bool claimed) => _tick.Active = claimed;

    public Task StampAsync()
    {
        Set(true);
        _tick.Scaled(StampScale).TweenScale(1, StampSeconds).Eased(Ease.OutBack);
        _confetti.Play();
        return Delay(CLAIMING_DELAY);
    }
}
