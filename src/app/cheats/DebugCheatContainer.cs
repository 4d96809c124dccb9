using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Opens the console when three hidden buttons have been pressed in the right order. It works once.</summary>
/// <param name="buttons">Left, middle and right: the digits 1, 2 and 3.</param>
public sealed class DebugCheatContainer(DebugConsole console, IReadOnlyList<Button> buttons) : Component
{
    private const string DEFAULT_COMBINATION = "0000000000";

    // The last presses, newest first.
    private string _combination = DEFAULT_COMBINATION;
    private bool _isSpent;

    private static string RIGHT_COMBINATION => ApplicationConfig.Instance.ConsoleAccessCode;

    protected override void OnCreate()
    {
        foreach (var (index, button) in buttons.Index())
        {
            button.OnClick += () => Press(index + 1);
        }
    }

    protected override void OnEnable() => _combination = DEFAULT_COMBINATION;

    private void Press(int digit)
    {
        _combination = $"{digit}{_combination[..^1]}";
        if (!_isSpent && _combination == RIGHT_COMBINATION)
        {
            _isSpent = true;
            console.Toggle();
        }
    }
}
