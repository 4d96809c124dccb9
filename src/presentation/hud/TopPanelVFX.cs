using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Starts the glints of a panel as it appears. While its buttons are blocked, only the first plays.</summary>
public sealed class TopPanelVFX(IReadOnlyList<ParticleSystem> particles) : Component
{
    private bool _blockerButtonsVFX;

    public void SetBlocker(bool isBlocked) => _blockerButtonsVFX = isBlocked;

    protected override void OnEnable()
    {
        foreach (var system in _blockerButtonsVFX ? particles.Take(1) : particles)
        {
            system.Play();
        }
    }
}
