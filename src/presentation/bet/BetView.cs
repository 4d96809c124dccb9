/*
 * Shows the bet as localized text and passes clicks to one replaceable action, which is looked up
 * at the moment of the click.
 */
using Gildmoor.Engine;

namespace Gildmoor;

public sealed class BetView(Button button, Label betLabel) : Component
{
    private Action? _onClick;

    public void UpdateLabel(int bet)
    {
        var text = string.Format("bet_counter".Localize(), bet);
        // Bet may be assigned its old value again; only a changed text makes the label jump.
        if (text != betLabel.Text)
        {
            betLabel.Text = text;
            betLabel.PunchScale(0.35f, 0.3f);
        }
    }

    public void SetOnClickAction(Action value) => _onClick = value;

    protected override void OnCreate() => button.OnClick += () => _onClick?.Invoke();
}
