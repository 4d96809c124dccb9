using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One house of a village, with its stars under it. Its node stands at the house's foot.</summary>
public sealed class ProgressEntityView(IReadOnlyList<ProgressEntityLevelView> levelViews, StarPips pips) : Component
{
    private Animator? _animator;

    public Node Transform => Node;
    public ProgressEntity Entity { get; private set; } = null!;

    /// <summary>What is on the stage, which trails the house's state until the next repaint.</summary>
    public bool ShowsDamage { get; private set; }

    public static ProgressEntityView Read(TemplateData data)
    {
        // The looks get a parent of their own, which can squash and spring while the stars stay put.
        ProgressEntityLevelView[] levels = [.. data.Node.GetAll<ProgressEntityLevelView>()];
        data.Node.With(new Node(Construction.Building).With([.. levels]), StarPips.Build(levels.Length - 1).As(out var pips));
        return new ProgressEntityView(levels, pips);
    }

    public void SetAnimatorController(AnimationClip[] states)
    {
        _animator = Node.Add(new Animator(states));
        _animator.On(nameof(RefreshState), RefreshState);
        _animator.On(nameof(RefreshStateToMaxLevel), RefreshStateToMaxLevel);
    }

    public void SetEntity(ProgressEntity entity)
    {
        Entity = entity;
        RefreshState();
    }

    public void RepaintWithAnimation() => _animator?.Play(Construction.State);

    /// <summary>For the star that completed the village: by then the owner's state tells of the next one.</summary>
    public void RepaintToMaxLevel() => _animator?.Play(Construction.MaxLevelState);

    public void RefreshState() => SetState(Entity.Level, Entity.IsBroken);

    public void RefreshStateToMaxLevel() => SetState(Entity.Config.MaxLevel, Entity.IsBroken);

    private void SetState(int index, bool damaged)
    {
        for (var level = 0; level < levelViews.Count; level++)
        {
            levelViews[level].SetState(level == index, damaged);
        }

        ShowsDamage = damaged;
        pips.Show(index);
    }
}
