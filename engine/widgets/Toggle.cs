namespace Gildmoor.Engine;

/// <summary>A state that a click flips, shown by one of two nodes. In a group a click only turns it on.</summary>
public sealed class Toggle : Component, IClickHandler
{
    private readonly Node? _whenOn;
    private readonly Node? _whenOff;

    public Toggle(Node? whenOn = null, Node? whenOff = null)
    {
        (_whenOn, _whenOff) = (whenOn, whenOff);
        Repaint();
    }

    /// <summary>Raised on every click, after the change that it made.</summary>
    public event Action? Clicked;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            Repaint();
            if (value)
            {
                Group?.TurnOffAllBut(this);
            }
        }
    }

    internal ToggleGroup? Group { get; set; }

    public void OnPointerClick(Touch touch)
    {
        IsOn = Group is not null || !IsOn;
        Clicked?.Invoke();
    }

    private void Repaint()
    {
        _whenOn?.Active = IsOn;
        _whenOff?.Active = !IsOn;
    }
}
