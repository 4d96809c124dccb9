using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One house: its level's configuration joined with its owner's state.</summary>
public sealed class ProgressEntity(Player owner, ProgressLayer layer, ProgressEntityConfigData configData)
{
    public Player Owner { get; } = owner;
    public ProgressLayer Layer { get; } = layer;
    public ProgressEntityConfig Config { get; } = new(configData);

    /// <summary>Looked up each time, since every state record replaces it. A house without one is not built yet.</summary>
    public ProgressEntityState State =>
        Owner.Progress.ProgressEntities.FirstOrDefault(state => state.Index == Index)
        ?? new ProgressEntityState(new ProgressEntityStateData { Index = Index });

    public int Index => Config.Index;
    public int MaxLevel => Config.MaxLevel;
    public int Level => State.Level;
    public bool IsBroken => State.IsBroken;

    /// <summary>The coins of the next star. Past the end of the price list it is the last price.</summary>
    public int Price => Config.Prices.ElementAtOrDefault(Math.Min(Level, Config.Prices.Count - 1));

    public bool IsMaxLevel => Level == MaxLevel;
    public bool CanBeDamaged => Level > 0;
    public bool CanBeUpgraded => !IsMaxLevel && !IsBroken;

    /// <summary>None while the layer's bundle is not loaded.</summary>
    public Sprite? Sprite => SpriteAt(Level);

    public Sprite? NextSprite => SpriteAt(Level + 1);

    public Sprite? FinalSprite => SpriteAt(MaxLevel);

    private Sprite? SpriteAt(int level) => Layer.Bundle?.FindSprite($"House_{Index}_{level}");
}

public sealed class ProgressEntityConfig(ProgressEntityConfigData data)
{
    public int Index { get; } = data.Index;
    public int MaxLevel { get; } = data.MaxStars;
    public List<int> Prices { get; } = data.Prices;
}
