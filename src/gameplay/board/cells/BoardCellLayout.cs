/*
 * Builds the visible parts of a cell and the things that stand on it. Cell runs as a template and
 * leaves the tile in its Empty look; BoardCell.Init later asks TileSprite for the real one.
 * BoardVisualsController then calls Item or Coins, according to the kind, and hangs the result on
 * the cell. The target particles are handed to the cell as a factory, so each use makes a fresh
 * node that removes itself.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Dresses the bare cells of a board's template, and makes what stands on them.</summary>
public static class BoardCellLayout
{
    /// <summary>
    /// A fade takes 0.1 * 0.5 + 0.1 = 0.15 seconds, so one repeat lasts 0.15 + 0.04 + 0.15 = 0.34
    /// and all three about 1.02.
    /// </summary>
    public static readonly CellTargetEffectData Blink =
        new(Color.White.WithAlpha(0.75f), PulseTime: 0.1f, TotalRepeats: 3, TimeBetweenBlinks: 0.04f);

    private const float ItemSize = 102;
    private const float TargetSeconds = 1.6f;
    private const int CoinsInAPile = 5000;

    private static readonly TextStyle Amount = Theme.Outlined(39);

    /// <summary>
    /// Needs a sprite for each pairing of shape and kind in use, such as Board/Tile_2_Coins.
    /// </summary>
    public static Sprite TileSprite(int shape, BoardCellType type) => Resources.Sprite($"Board/Tile_{shape}_{type}");

    public static BoardCell Cell(TemplateData data)
    {
        var shape = (int)data.Number("shape");
        var tile = new Image(TileSprite(shape, BoardCellType.Empty));
        // Starts transparent; BoardCell takes this as the colour to which a blink returns.
        var flash = new Image($"Board/TileLight_{shape}") { Color = Color.White.WithAlpha(0) };
        var items = new Node("Items", new SortingGroup(order: BoardDepth.Items));
        var label = Kit.Label("Amount", Amount).Sized(130, 50).At(0, -17).With(new SortingGroup(order: BoardDepth.Labels));
        data.Node.With(new Node("Tile", tile), new Node("Flash", flash), items, label);
        return new BoardCell(new BoardCellParts(shape, tile, flash, items, label), TargetParticles);
    }

    /// <summary>The picture over a coins cell's amount.</summary>
    public static Node Coins(int reward, float phase)
    {
        // The reward is compared before the bet: 4999 shows one coin and 5000 a pile, at any bet.
        var coins = reward < CoinsInAPile ? Kit.Icon("Coin", 68) : Kit.Icon("Coins", 80);
        return coins.At(0, 22).With(new Oscillator { Period = 2.8f, Phase = phase, Sway = 5 }).Node;
    }

    /// <param name="phase">Where its bobbing starts, from 0 to 1.</param>
    public static BoardPickable Item(BoardCellType type, string icon, float phase)
    {
        // The oscillator moves only the picture, while the clips move the Body around it, so the
        // two motions add up and the shadow stays down during the bobbing.
        var picture = Kit.Icon(icon, ItemSize).At(0, 9)
            .With(new Oscillator { Period = 2.2f, Phase = phase, Move = new Vector2(0, 4), Sway = 3 });
        var animator = ItemAnimator();
        // The pickable sits on the outer node, which Toggle switches; the Hidden clip switches
        // only Body. An item that is toggled back on therefore stays hidden if it had been picked.
        return new Node($"{type}Item", animator)
            .With(new Node("Body").With(Kit.Image("Fx/Shadow", Theme.Ink.WithAlpha(0.45f)).Sized(84, 30).At(0, -26), picture))
            .Add(new BoardPickable(type, animator, picture));
    }

    private static Animator ItemAnimator()
    {
        const string Idle = "Idle";
        const string Pick = BoardPickable.PickTrigger;
        const string Spawn = BoardPickable.SpawnTrigger;
        // Pick rises and shrinks for 0.5 seconds and passes to Hidden, which lasts until Spawn
        // leads back to Idle. Pick starts only from Idle or Spawn, so an item that is already
        // hidden can't be picked again.
        return new Animator(
            new AnimationClip(Idle),
            new AnimationClip(Pick, 0.5f) { Next = BoardPickable.HiddenState }
                .Move("Body", (0, 0, 0), (0.3f, 0, 210, Ease.OutCubic))
                .Scale("Body", (0, 1), (0.28f, 1.45f, Ease.OutBack), (0.5f, 0, Ease.InBack))
                .Opacity("Body/Shadow", (0, 1), (0.06f, 0)),
            new AnimationClip(BoardPickable.HiddenState).Active("Body", (0, false)),
            new AnimationClip(Spawn, 0.35f) { Next = Idle }.Scale("Body", (0, 0.2f), (0.35f, 1, Ease.OutBack)))
        {
            DefaultState = Idle,
            Transitions = [new(Pick) { Trigger = Pick, From = [Idle, Spawn] }, new(Spawn) { Trigger = Spawn }],
        };
    }

    private static Node TargetParticles()
    {
        var sparkles = new ParticleEffect
        {
            Sprites = [Resources.Sprite("Fx/Sparkle")],
            Bursts = [new(0, 6)],
            Rate = 16,
            Duration = 0.9f,
            Shape = EmitterShape.Box,
            Area = new Vector2(120, 60),
            Lifetime = (0.4f, 0.7f),
            Speed = (110, 240),
            Direction = (80, 100),
            Scale = (0.45f, 0.95f),
            Spin = (-120, 120),
            Colors = [Color.White, Theme.Cream, Theme.Gold],
            ScaleOverLife = new((0, 0.3f), (0.25f, 1), (1, 0)),
        };
        var ring = Kit.Image("Fx/Ring", Theme.Cream).Sized(250, 190);
        var ripple = new AnimationClip("Ripple", 0.5f)
            .Scale(ring, (0, 0.35f), (0.5f, 1.25f, Ease.OutCubic))
            .Opacity(ring, (0.15f, 1), (0.5f, 0));
        var node = new Node("Target", new SortingGroup(order: BoardDepth.Dice)).With(
            ring,
            Kit.Emitter("Sparkles", sparkles),
            Animator.Playing(ripple));
        // Sparkles are emitted for 0.9 seconds and live up to 0.7, so the last is gone at 1.6,
        // which is TargetSeconds. Lengthen them together, or the effect is cut off.
        node.CallAfter(TargetSeconds, node.Destroy);
        return node;
    }
}
