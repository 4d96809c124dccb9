using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The icons that rewards fly to.</summary>
public sealed class FlightTargets(HudLayout hud, BoardHudLayout boardHud)
{
    public Node Coins => hud.CoinIcon;
    public Node Stars => hud.StarIcon;
    public Node Spins => boardHud.DiceIcon;

    // A shop that has counters of its own points these at them.
    public Node ShopCoins { get; set; } = hud.CoinIcon;
    public Node ShopSpins { get; set; } = boardHud.DiceIcon;
}
