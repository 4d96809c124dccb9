namespace Gildmoor;

/// <summary>
/// A base value plus temporary offsets. A reward that is granted but not shown yet is held back by a modifier of minus
/// its amount, and appears when that modifier is removed.
/// </summary>
public abstract class Modifiable<TSelf, T>
    where TSelf : Modifiable<TSelf, T>
    where T : struct, IBinaryInteger<T>
{
    private readonly List<T> _modifiers = [];
    private Action<T>? _onIncreasedAction;

    public T BaseValue { get; private set; }

    public T Value => _modifiers.Aggregate(BaseValue, (sum, modifier) => sum + modifier);

    /// <summary>Sets the callback that is told by how much the base value rose.</summary>
    public TSelf OnIncreased(Action<T>? callback)
    {
        _onIncreasedAction = callback;
        return (TSelf)this;
    }

    public void SetBaseValue(T value)
    {
        var previous = BaseValue;
        BaseValue = value;
        if (value > previous)
        {
            _onIncreasedAction?.Invoke(value - previous);
        }
    }

    public void AddModifier(T modifier)
    {
        if (!T.IsZero(modifier))
        {
            _modifiers.Add(modifier);
        }
    }

    public void RemoveModifier(T modifier) => _modifiers.Remove(modifier);

    public void RemoveAllModifiers() => _modifiers.Clear();

    public override string ToString() => $"{Value}";
}

public sealed class ModifiableInt : Modifiable<ModifiableInt, int>;

public sealed class ModifiableLong : Modifiable<ModifiableLong, long>;
