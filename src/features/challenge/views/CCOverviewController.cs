/*
 * Stores what CCController pushes in and builds the popup from it only on opening, by a tap or
 * through CheckAsync. An open popup keeps the figures it was opened with, except for the
 * countdown, which SetTimeLeft passes on to it.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The challenge's button and the popup that it opens.</summary>
public sealed class CCOverviewController(CCOverviewButton button, UIBlocker blocker) : Component
{
    private Func<Template>? _templateProvider;
    private CCStateData? _state;
    private TimeSpan _timeLeft;
    /// <summary>
    /// Set only while a popup is open, which also bars a second one.
    /// </summary>
    private CCOverviewPopup? _popup;
    private Sprite? _rewardSprite;
    private string _rewardString = "";

    public void Toggle(bool isShown) => button.Node.Active = isShown;

    public void SetState(CCStateData state) => _state = state;

    public void SetTemplateProvider(Func<Template> provider) => _templateProvider = provider;

    public void SetRewardSprite(Sprite? sprite) => _rewardSprite = sprite;

    public void SetRewardString(string text) => _rewardString = text;

    public void SetButtonSprite(Sprite token) => button.SetSprite(token);

    public void SetTimeLeft(TimeSpan timeLeft)
    {
        _timeLeft = timeLeft;
        button.SetTimerText(timeLeft.TimerFormat());
        _popup?.SetTimerText(timeLeft.TimerFormat());
    }

    /// <summary>Ends when the popup has closed.</summary>
    public async Task ShowPopupAsync()
    {
        // A tap does nothing until both a template and a running challenge are there.
        if (_popup is not null || _templateProvider is null || _state is not { HasConfig: true })
        {
            return;
        }

        // The blocker is held just for the building; holding it longer would span the wait for the
        // player to close the popup.
        using (blocker.Hold(nameof(ShowPopupAsync)))
        {
            _popup = new CCOverviewPopup(_templateProvider().Instantiate());
        }

        _popup.SetTimerText(_timeLeft.TimerFormat());
        _popup.SetState(_state.TotalReward?.Coins ?? 0, _state.TotalReward?.Spins ?? 0);
        _popup.ProgressBar.SetState(_state.Count, _state.Config.Max);
        _popup.ProgressBar.SetReward(_rewardSprite, _rewardString);
        _popup.SetActions(TokensFor(BoardCellType.Attack), TokensFor(BoardCellType.Steal), TokensFor(BoardCellType.CC));
        await _popup.ShowOnceAsync(Node);
        // Lets the next tap open a new popup and stops SetTimeLeft from writing to the closed one.
        _popup = null;
    }

    protected override void OnCreate()
    {
        Node.Fill();
        button.OnClick += () => ShowPopupAsync().Forget();
        // Stays hidden until CCController sets a state.
        Toggle(false);
    }

    /// <summary>
    /// An outcome that the state doesn't list earns 0.
    /// </summary>
    private int TokensFor(BoardCellType outcome) => _state?.Cells.Find(cell => cell.Type == outcome)?.Count ?? 0;
}
