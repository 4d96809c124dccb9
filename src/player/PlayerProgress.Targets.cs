namespace Gildmoor;

public sealed partial class PlayerProgress
{
    /// <summary>The level of the next victim, known early so that its village can be downloaded in time.</summary>
    public abstract class TargetProgress
    {
        public event Action<int?>? OnLevelChanged;

        public int? Level { get; set => Change(ref field, value, OnLevelChanged); }

        public void Update(TargetData data) => Level = data.Level ?? Level;
    }

    public sealed class AttackTargetProgress : TargetProgress;

    public sealed class StealTargetProgress : TargetProgress;
}
