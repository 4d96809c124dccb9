/*
 * Keeps the open state of the side menu and passes each change to the view, the sound and the
 * swipe block. Toggle picks Show or Hide by _isOpened, which is written in SetOpened alone.
 * OnCreate hooks Hide to the buttons found in buttonsContainer, and OnEnd unhooks the same array.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Opens and closes the side menu. Choosing any entry closes it, and no page is swiped while it is open.</summary>
public sealed class SideMenuController(
    IGameConfig gameConfig, SignalBus signals, SideMenuView view, Node buttonsContainer, Label signInRewardText) : Component
{
    public const string SignInRewardFormat = "+{0}";

    private bool _isOpened;

    public void Show()
    {
        view.Show();
        SetOpened(true);
    }

    public void Hide()
    {
        view.Hide();
        SetOpened(false);
    }

    public void Toggle()
    {
        if (_isOpened)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    public void InitConfig() => SignInReward.Repaint(signInRewardText, gameConfig, SignInRewardFormat, "Side Menu");

    protected override void OnCreate()
    {
        var buttons = buttonsContainer.GetAll<Button>().ToArray();
        foreach (var button in buttons)
        {
            button.OnClick += Hide;
        }

        OnEnd(() => Array.ForEach(buttons, button => button.OnClick -= Hide));
    }

    protected override void OnStart()
    {
        // Goes straight to the view, since Hide() would also play the sound and the closing
        // animation at the start.
        view.Toggle(false);
        InitConfig();
    }

    private void SetOpened(bool isOpened)
    {
        _isOpened = isOpened;
        Sounds.SideMenu.Play();
        signals.Fire(new ToggleSwipeBlockSignal(isOpened));
    }
}
