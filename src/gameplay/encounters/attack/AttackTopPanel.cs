using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The victim's banner between the buttons of the two lists, over a line that says what to do.</summary>
public sealed class AttackTopPanel(VictimPanel.Parts parts, Button friendsButton, Button revengeButton, Label hint)
    : VictimPanel(parts)
{
    public void ToggleButtons(bool friends, bool revenge)
    {
        friendsButton.SetAvailable(friends);
        revengeButton.SetAvailable(revenge);
    }

    /// <param name="key">None takes the line away.</param>
    public void ShowHint(string? key)
    {
        hint.Node.Active = key is not null;
        hint.Text = key?.Localize() ?? "";
    }

    public void SubscribeOnFriends(Action action) => friendsButton.OnClick += action;

    public void SubscribeOnRevenge(Action action) => revengeButton.OnClick += action;

    protected override void OnCreate() => OnEnd(() =>
    {
        friendsButton.RemoveAllListeners();
        revengeButton.RemoveAllListeners();
    });
}
