using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The shield that springs up before a house and takes the blow.</summary>
public sealed class AttackShieldView(Animator animator, ParticleGroup burst) : Component
{
    // Nearer the edge, the shield would be cut off.
    private const float FarthestX = 330;

    /// <summary>Where on the stage the dynamite meets the shield.</summary>
    public Vector2 Target => Node.WorldPosition;

    public void PlayShowAnimation(Vector2 house)
    {
        Node.WorldPosition = house with { X = Math.Clamp(house.X, -FarthestX, FarthestX) };
        Node.Active = true;
        animator.Play("Show");
    }

    public void PlayBreakAnimation()
    {
        Debug.Log("Audio playback starts");
        Sounds.ShieldBreak.Play();
        animator.Play("Break");
        burst.PlayAt(Target);
    }
}
