namespace Gildmoor;

public sealed record OldDiceThrowResult(DiceThrowSettings FirstDiceSettings, DiceThrowSettings SecondDiceSettings)
{
    /// <summary>The values shown.</summary>
    public OldDiceValues Values { get; init; }

    public static OldDiceThrowResult Generate(Vector3 force, float torque)
    {
        var settings = DiceThrowSettings.Generate(force, torque, 2);
        return new OldDiceThrowResult(settings[0], settings[1]);
    }

    /// <summary>A throw without any twist: dull, but it always lands well.</summary>
    public static OldDiceThrowResult Level(Vector3 force)
    {
        var level = new DiceThrowSettings(Quaternion.Identity, force, Vector3.Zero);
        return new OldDiceThrowResult(level, level);
    }
}
