using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The spins bar, with either the countdown or the spins that do not fit in it underneath.</summary>
public sealed class SpinsView(ProgressBar bar, Node die, Label timer, Label? overloadValue = null) : Component
{
    public const string RollsTimerText = "rolls_timer";
    public const string RollsTimerSpinsText = "rolls_timer_spins";
    public const string RollsOverloadText = "rolls_overload";

    /// <summary>Stands for an amount of free spins that the server has not named.</summary>
    public const int UnknownAmount = -1;

    private const int Capacity = 50;

    private int? _spinsCount;

    public bool ShowMax { get; init; }
    public bool IsOverloadActive { get; private set; }
    public bool IsTimerActive => timer.Node.Active;

    public void Refresh(int spinsCount)
    {
        var shown = overloadValue is null ? spinsCount : Math.Clamp(spinsCount, 0, Capacity);
        bar.Repaint((float)shown / Capacity, ShowMax ? $"{shown}/{Capacity}" : $"{shown}", noAnimation: _spinsCount is null);
        if (overloadValue is not null)
        {
            overloadValue.Node.Active = IsOverloadActive = spinsCount > Capacity;
            overloadValue.Text = string.Format(RollsOverloadText.Localize(), Math.Max(spinsCount - Capacity, 0));
        }

        // The two share a line, and the countdown would notice only at its next tick.
        timer.Enabled = !IsOverloadActive;
        if (_spinsCount is { } before && before != spinsCount)
        {
            die.PunchScale(spinsCount > before ? 0.4f : -0.18f, 0.35f);
        }

        _spinsCount = spinsCount;
    }

    public void RepaintTimer(int freeSpinsAmount, TimeSpan dTime)
    {
        var minutes = (int)dTime.TotalMinutes;
        timer.Text = freeSpinsAmount == UnknownAmount
            ? string.Format(RollsTimerText.Localize(), minutes, dTime.Seconds)
            : string.Format(RollsTimerSpinsText.Localize(), freeSpinsAmount, minutes, dTime.Seconds);
    }

    public void ToggleTimer(bool state) => timer.Node.Active = state;

    protected override void OnCreate() => ToggleTimer(false);
}
