using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>
/// Two banks of cloud that meet to cover the stage, and the keyframes that move them. The banks billow all the while, so a
/// curtain held shut while the game waits still moves.
/// </summary>
public sealed class CloudCurtain
{
    public const float Seconds = 0.45f;

    // The banks swell from a size a little over their own, so that at their smallest they still reach past the stage's edges.
    private const float Swell = 0.035f;

    private readonly Image _left = Bank("Curtain/CloudLeft", Anchors.Left, period: 2.7f);
    private readonly Image _right = Bank("Curtain/CloudRight", Anchors.Right, period: 3.3f);

    public CloudCurtain() => Root = new Node("Clouds", new HitArea()).Fill().With(_right, _left).Hidden();

    public Node Root { get; }

    /// <summary>Adds the banks' movement to a clip: each key is a time, and whether they are apart then.</summary>
    public AnimationClip Animate(AnimationClip clip, params (float Time, bool IsOpen)[] keys)
    {
        return clip.Move(_left.Node, Keys(-_left.Node.Size.X)).Move(_right.Node, Keys(_right.Node.Size.X));

        Keyframe[] Keys(float apart) =>
            [.. keys.Select(key => (Keyframe)(key.Time, key.IsOpen ? apart : 0, 0, key.IsOpen ? Ease.InCubic : Ease.OutCubic))];
    }

    private static Image Bank(string sprite, Anchors side, float period)
    {
        var bank = Kit.Image(sprite).At(side, 0, 0).Pivoted(side.Min.X, 0.5f).Scaled(1 + Swell)
            .With(new Oscillator { Period = period, Pulse = Swell / (1 + Swell) });
        bank.Node.Size = bank.Sprite!.Size;
        return bank;
    }
}
