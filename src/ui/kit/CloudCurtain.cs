using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Two banks of cloud that meet to cover the stage, and the keyframes that move them.</summary>
public sealed class CloudCurtain
{
    public const float Seconds = 0.45f;

    private const float Travel = 900;

    private readonly Node _left = Kit.Image("Curtain/CloudLeft").Node;
    private readonly Node _right = Kit.Image("Curtain/CloudRight").Node;

    public CloudCurtain() => Root = new Node("Clouds", new HitArea()).Fill().With(_right, _left).Hidden();

    public Node Root { get; }

    /// <summary>Adds the banks' movement to a clip: each key is a time, and whether they are apart then.</summary>
    public AnimationClip Animate(AnimationClip clip, params (float Time, bool IsOpen)[] keys)
    {
        return clip.Move(_left, Keys(-Travel)).Move(_right, Keys(Travel));

        Keyframe[] Keys(float apart) =>
            [.. keys.Select(key => (Keyframe)(key.Time, key.IsOpen ? apart : 0, 0, key.IsOpen ? Ease.InCubic : Ease.OutCubic))];
    }
}
