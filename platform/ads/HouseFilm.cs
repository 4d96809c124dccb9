using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>The picture of the house ad.</summary>
internal sealed class HouseFilm
{
    public const float Seconds = 8;

    private readonly Node _logo;

    public HouseFilm() => Node = new Node("Film", new Image("Curtain/Voyage")).With(
        new Node("Logo", new Image("Menu/Logo")).At(0, 520).Scaled(0).As(out _logo));

    public Node Node { get; }

    public void Play() => _logo.TweenScale(0.9f, 0.6f).Eased(Ease.OutBack).After(1);
}
