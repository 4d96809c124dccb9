using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A switch that keeps no state: it reports a tap, and shows what it is told.</summary>
public sealed class ToggleView(Node toggleOn, Node toggleOff, Tumbler toggleButton) : Component
{
    private Action? _onClick;

    public void Init(Action toggleClicked)
    {
        _onClick += toggleClicked;
        toggleButton.OnClick += Button_OnClick;
    }

    public void Repaint(bool state) => (toggleOn.Active, toggleOff.Active, toggleButton.Value) = (state, !state, state);

    public void Revert()
    {
        _onClick = null;
        toggleButton.OnClick -= Button_OnClick;
    }

    private void Button_OnClick() => _onClick?.Invoke();
}
