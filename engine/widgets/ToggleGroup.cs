namespace Gildmoor.Engine;

/// <summary>Toggles of which one is on at a time, such as tabs. The first starts on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly Toggle[] _toggles;

    public ToggleGroup(params Toggle[] toggles)
    {
        _toggles = toggles;
        foreach (var toggle in toggles)
        {
            toggle.Group = this;
        }

        Selected = 0;
    }

    /// <summary>Raised with the index of the toggle that has come on.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public int Selected
    {
        get => Array.FindIndex(_toggles, toggle => toggle.IsOn);
        set => _toggles[value].IsOn = true;
    }

    internal void TurnOffAllBut(Toggle chosen)
    {
        foreach (var toggle in _toggles.Where(toggle => toggle != chosen))
        {
            toggle.IsOn = false;
        }

        Changed?.Invoke(Selected);
    }
}
