namespace Gildmoor;

// A counter repaints only when it is told to, so that its number changes as the reward lands.

public readonly record struct CoinsChangedSignal;

public readonly record struct SpinsChangedSignal;

/// <param name="Value">How many shields the row is to show.</param>
public readonly record struct ShieldsChangedSignal(int Value);

/// <summary>Lets the stars counter reveal one more of the server's changes.</summary>
public readonly record struct StarsVisualUpdateSignal;

/// <summary>A star has landed on the counter, or an attack has taken one.</summary>
public readonly record struct StarsChangedSignal(StarsChangedSignal.FireFrom From)
{
    public enum FireFrom
    {
        Destroyed,
        Updated,
    }
}
