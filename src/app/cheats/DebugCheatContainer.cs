using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Opens the console when three hidden buttons have been pressed in the right order. It works once.</summary>
/// <param name="buttons">Left, middle and right: the digits 1, 2 and 3.</param>
public sealed class DebugCheatContainer(DebugConsole console, IReadOnlyList<Button> buttons) : Component
{
    private const string DEFAULT_COMBINATION = "0000000000";

    private readonly Action?[] _presses = new Action?[buttons.Count];

    // The last presses, newest first.
    private string _combination = DEFAULT_COMBINATION;

    private static string RIGHT_COMBINATION => ApplicationConfig.Instance.ConsoleAccessCode;

    protected override void OnCreate()
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            var digit = i + 1;
            buttons[i].OnClick += _presses[i] = () => Press(digit);
        }

        OnEnd(Unsubscribe);
    }

    protected override void OnEnable() => _combination = DEFAULT_COMBINATION;

    private void Press(int digit)
    {
        _combination = $"{digit}{_combination[..^1]}";
        if (_combination == RIGHT_COMBINATION)
        {
            Unsubscribe();
            console.Toggle();
        }
    }

    private void Unsubscribe()
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].OnClick -= _presses[i];
        }
    }
}
