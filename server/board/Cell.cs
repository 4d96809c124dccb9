/*
 * Describes what a board cell is and what it pays on a given island. Amounts are for a bet of 1;
 * `Throws` multiplies them by the bet. The shared instances cover the kinds without a pile, while
 * `Coins` builds one for a pile.
 */
namespace Gildmoor.Server;

/// <summary>One cell of the ring. A coins cell names one of the <see cref="Tuning.CoinPiles"/>.</summary>
internal sealed record Cell(CellKind Kind, int Pile = 0)
{
    public static readonly Cell Empty = new(CellKind.Empty);
    public static readonly Cell Spins = new(CellKind.Spins);
    public static readonly Cell Shields = new(CellKind.Shields);
    public static readonly Cell Attack = new(CellKind.Attack);
    public static readonly Cell Steal = new(CellKind.Steal);
    public static readonly Cell Challenge = new(CellKind.Challenge);

    /// <summary>
    /// Indexed by the same pile number as `Tuning.CoinPiles`, so the two must keep the same order
    /// and a new pile needs an entry in both.
    /// </summary>
    private static readonly string[] PileNames = ["coins_1_1", "coins_1_2", "coins_1_3", "coins_2_1", "coins_2_2", "coins_2_3"];

    /// <summary>
    /// Coins, spins and shields share "loot"; `Describe` tells them apart through its type, which
    /// is null for the other kinds.
    /// </summary>
    public string Outcome => Kind switch
    {
        CellKind.Empty => "empty",
        CellKind.Attack => "attack",
        CellKind.Steal => "steal",
        CellKind.Challenge => "collectibles_challenge",
        _ => "loot",
    };

    public static Cell Coins(int pile) => new(CellKind.Coins, pile);

    public long CoinsOn(Island island) => Kind == CellKind.Coins ? island.Pay(Tuning.CoinPiles[Pile]) : 0;

    public object Describe(Island island) => new
    {
        ThrowResult = Outcome,
        Type = Kind switch
        {
            CellKind.Coins => PileNames[Pile],
            CellKind.Spins => "spins",
            CellKind.Shields => "shields",
            _ => null,
        },
        Coins = CoinsOn(island),
        Spins = Kind == CellKind.Spins ? Tuning.SpinsPerCell : 0,
        Shields = Kind == CellKind.Shields ? 1 : 0,
    };
}
