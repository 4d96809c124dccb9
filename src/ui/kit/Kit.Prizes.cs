using Gildmoor.Engine;

namespace Gildmoor;

public static partial class Kit
{
    /// <summary>Two cards of 370 by 460, side by side, for a popup that hands over coins and spins.</summary>
    public static Node Prizes(out PrizeCards cards)
    {
        cards = new PrizeCards(Prize("Coins", "Gold", "Shortage/Coins"), Prize("Spins", "Violet", "Shortage/Dice"));
        return StackLayout.Row("Prizes", 30, cards.Coins.Root, cards.Spins.Root);
    }

    /// <summary>Rains across the stage's width for as long as it is shown. Place it just above the top edge.</summary>
    public static Node Confetti() => Emitter("Confetti", FallingConfetti());

    private static RewardView Prize(string name, string card, string picture) => new(
        Image($"Kit/Card{card}").Named(name).Sized(370, 460).With(
            Text($"prize_{name.ToLowerInvariant()}", Theme.Counter).Sized(320, 52).At(Anchors.Top, 0, -35),
            Rays(330, Theme.Cream).At(0, 10),
            Image(picture).Scaled(0.6f).With(new Oscillator { Period = 2, Move = new Vector2(0, 5), Sway = 1.5f }),
            Sparkle(44, 0.2f).At(-115, 115),
            Sparkle(32, 0.7f).At(120, -30),
            Label("Amount", Theme.Outlined(62)).Sized(310, 80).At(0, -135).As(out var amount)).Node,
        amount);

    private static ParticleEffect FallingConfetti() => new()
    {
        Sprites = [Resources.Sprite("Fx/Confetti")],
        Bursts = [new(0, 14)],
        Rate = 22,
        Loops = true,
        MaxParticles = 160,
        Shape = EmitterShape.Box,
        Area = new Vector2(1100, 40),
        Lifetime = (3, 4.2f),
        Speed = (300, 900),
        Direction = (250, 290),
        Gravity = 260,
        Drag = 0.6f,
        Rotation = (0, 360),
        Spin = (-300, 300),
        Scale = (0.7f, 1.2f),
        Colors = [Theme.Gold, Theme.Coral, Theme.Blue, Theme.Green, Theme.Cream],
        OpacityOverLife = new((0.8f, 1), (1, 0)),
    };
}
