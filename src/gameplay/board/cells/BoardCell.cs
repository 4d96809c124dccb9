/*
 * Turns one configuration entry into a kind and a reward, and runs the tile, label, item and blink
 * that show them. OnCreate records the resting position first, because Init derives the drawing
 * order from it. Init then classifies the entry, dresses the tile and follows the bet, which
 * rewrites the label of a coins cell whenever it changes. The item is optional, so the methods
 * that hide, pick or respawn it do nothing on a cell without one.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <param name="Shape">Which of the ring's tile shapes the cell has.</param>
/// <param name="Flash">Lies over the tile; the blink colours it.</param>
/// <param name="Items">Holds whatever stands on the tile.</param>
public sealed record BoardCellParts(int Shape, Image Tile, Image Flash, Node Items, Label Label);

/// <summary>One place on the ring.</summary>
public sealed class BoardCell(BoardCellParts parts, Func<Node> targetParticles) : Component
{
    private const float Dip = 10;
    private const float DipSeconds = 0.05f;
    private const float RiseSeconds = 0.1f;

    /// <summary>
    /// Read at construction, before a blink can tint the flash, so that each blink has a true
    /// colour to return to.
    /// </summary>
    private readonly Color _defaultColor = parts.Flash.Color;
    private BoardPickable? _pickable;
    private int _bet;

    public BoardCellType Type { get; private set; }
    public int Reward { get; private set; }
    public bool HavePickable => _pickable is not null;
    /// <summary>
    /// Until SetNearestCells has run, a cell is its own neighbour, so callers never get null.
    /// </summary>
    public BoardCell NextCell { get => field ?? this; private set; }
    public BoardCell PreviousCell { get => field ?? this; private set; }

    /// <summary>Where the cell rests on the board, also while it bounces.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>
    /// The order of the arms decides mixed loot: 3 spins with 100 coins gives (Spins, 3), and the
    /// coins are dropped. Loot with no amounts at all is a Coins cell with reward 0.
    /// </summary>
    public static (BoardCellType Type, int Reward) Classify(BoardCellConfigData config) => config.ThrowResult switch
    {
        PlayerMoveResultType.Loot when config.Spins != 0 => (BoardCellType.Spins, config.Spins),
        PlayerMoveResultType.Loot when config.Shields != 0 => (BoardCellType.Shields, config.Shields),
        PlayerMoveResultType.Loot => (BoardCellType.Coins, config.Coins),
        PlayerMoveResultType.Attack => (BoardCellType.Attack, 0),
        PlayerMoveResultType.Steal => (BoardCellType.Steal, 0),
        PlayerMoveResultType.CC => (BoardCellType.CC, 0),
        _ => (BoardCellType.Empty, 0),
    };

    /// <summary>
    /// Call once per cell: a second call would add the depth offset again and subscribe a second
    /// time.
    /// </summary>
    public void Init(BoardCellConfigData config, SignalBus signals, int bet)
    {
        (Type, Reward) = Classify(config);
        parts.Tile.Sprite = BoardCellLayout.TileSprite(parts.Shape, Type);
        foreach (var group in Node.GetAll<SortingGroup>())
        {
            // Lower cells are drawn in front: y = -120 adds 12, y = 120 subtracts 12. Adding keeps
            // the lead of labels over items within the cell.
            group.Order += BoardDepth.OffsetAt(Position);
        }

        parts.Label.Node.Active = Type == BoardCellType.Coins;
        SetBet(bet);
        Own(signals.Subscribe<BetChangedSignal>(signal => SetBet(signal.Bet)));
    }

    public void Refresh()
    {
        if (Type == BoardCellType.Coins)
        {
            // Widened before multiplying, since a reward of 50,000,000 at bet 100 is
            // 5,000,000,000, more than an int holds.
            parts.Label.Text = ((long)Reward * _bet).ToShortMoneyString();
        }
    }

    public void SetNearestCells(BoardCell next, BoardCell previous) => (NextCell, PreviousCell) = (next, previous);

    /// <summary>Stands something on the tile.</summary>
    public T Carry<T>(T part)
        where T : IScenePart => parts.Items.AddChild(part);

    public BoardPickable InstantiatePickable(Func<BoardPickable> template) => _pickable = Carry(template());

    public void HidePickable() => _pickable?.Hide();

    public void StepOn() => _pickable?.Pick();

    public void StepOff() => _pickable?.Spawn();

    /// <summary>
    /// Both targets are computed from the resting Position, not from where the node is now, so a
    /// bounce begun during another still ends at rest.
    /// </summary>
    public void PlayStepAnimation() => this.Sequence()
        .Append(this.TweenPosition(Position - Vector2.UnitY * Dip, DipSeconds))
        .Append(this.TweenPosition(Position, RiseSeconds));

    public void ApplyTargetEffect(CellTargetEffectData data, IEnumerable<CellsEffectModifier> modifiers)
    {
        foreach (var modifier in modifiers)
        {
            if (modifier.Type == CellsEffectModifier.EffectType.Color)
            {
                // Not awaited: the caller goes on while the cell blinks.
                BlinkAsync(data).Forget();
            }
            else
            {
                Debug.LogError("Unsupported type of the effect!");
            }
        }
    }

    public void ApplyParticleEffects() => Node.AddChild(targetParticles());

    protected override void OnCreate() => Position = Node.Position;

    private void SetBet(int bet)
    {
        _bet = bet;
        Refresh();
    }

    private async Task BlinkAsync(CellTargetEffectData data)
    {
        // Clears whatever tint an unfinished earlier blink has left.
        parts.Flash.Color = _defaultColor;
        for (var blink = 0; blink < data.TotalRepeats; blink++)
        {
            await parts.Flash.TweenColor(data.ColorEnd, data.FadeSeconds).Eased(Ease.Linear);
            await Delay(data.TimeBetweenBlinks);
            await parts.Flash.TweenColor(_defaultColor, data.FadeSeconds).Eased(Ease.Linear);
            await Delay(data.TimeBetweenRepeats);
        }
    }
}
