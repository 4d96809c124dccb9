/*
 * Steps a number by Delta on each click of either button. Both clicks go through the Value setter,
 * which checks the new number against the range before it stores and announces it. Delta and the
 * range start at zero, so set them before the first click, and set the range before Value, because
 * the setter judges by the limits of that moment.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A number that two buttons step up and down within a range.</summary>
public sealed class CounterWidget(Button increase, Button decrease) : Component
{
    public event Action? OnMaxValueReached;
    public event Action? OnMinValueReached;
    public event Action<int>? OnValueChanged;

    public int Delta { get; set; }
    public int MaxValue { get; set; }
    public int MinValue { get; set; }

    /// <summary>A value outside the range is refused, not clamped.</summary>
    public int Value
    {
        get;
        set
        {
            // Both limits belong to the range. With MaxValue 10, Value 9 and Delta 2, the click
            // asks for 11, so Value stays 9 and OnMaxValueReached is raised; landing exactly on 10
            // raises OnValueChanged instead.
            if (value > MaxValue)
            {
                OnMaxValueReached?.Invoke();
            }
            else if (value < MinValue)
            {
                OnMinValueReached?.Invoke();
            }
            else
            {
                field = value;
                OnValueChanged?.Invoke(value);
            }
        }
    }

    protected override void OnCreate()
    {
        increase.OnClick += () => Value += Delta;
        decrease.OnClick += () => Value -= Delta;
    }

    protected override void OnDestroy()
    {
        increase.RemoveAllListeners();
        decrease.RemoveAllListeners();
        (OnMaxValueReached, OnMinValueReached, OnValueChanged) = (null, null, null);
    }
}
