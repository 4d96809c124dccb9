using Gildmoor.Engine;
using R3;

namespace Gildmoor;

/// <summary>Owns the bar on the board's page. Until a bundle has brought one, there is nothing to show.</summary>
public sealed class CCProgressBarController(Node container, CCProgressBarAnimationSettings settings)
{
    private readonly ReactiveProperty<Sprite?> _rewardSprite = new();
    private readonly ReactiveProperty<string> _rewardString = new("");
    private CCProgressBar? _progressBar;
    private Sprite? _coinsRewardSprite;
    private Sprite? _spinsRewardSprite;

    public ReadOnlyReactiveProperty<Sprite?> RewardSprite => _rewardSprite;

    public ReadOnlyReactiveProperty<string> RewardString => _rewardString;

    public void Toggle(bool isShown) => _progressBar?.Toggle(isShown);

    public CCProgressBar SetProgressBar(Template template, Sprite coinsReward, Sprite spinsReward)
    {
        // Made first, so that a template which lacks a part leaves the old bar as it was.
        var bar = template.Instantiate<CCProgressBar>();
        _progressBar?.Node.Destroy();
        (_coinsRewardSprite, _spinsRewardSprite) = (coinsReward, spinsReward);
        return _progressBar = container.AddChild(bar);
    }

    public void SetState(CCStateData state) => SetLevel(state.Config, state.Count);

    /// <summary>Fills each completed level in turn, then moves on to where the state stands.</summary>
    public async Task SetStateWithAnimationAsync(IReadOnlyList<CCConfigData> completed, CCStateData state)
    {
        if (_progressBar is not { } bar)
        {
            return;
        }

        for (var i = 0; i < completed.Count; i++)
        {
            await bar.FillAsync(settings);
            SetLevel(i + 1 < completed.Count ? completed[i + 1] : state.Config, 0);
        }

        if (state.HasConfig)
        {
            await bar.SetStateWithAnimationAsync(state.Count, settings);
        }
    }

    private void SetLevel(CCConfigData? level, int tokens)
    {
        if (level is null)
        {
            return;
        }

        // There is room for one kind of reward; a level with both or neither leaves the last one on show.
        (_rewardSprite.Value, _rewardString.Value) = level.Reward switch
        {
            { Coins: { } coins, Spins: null } => (_coinsRewardSprite, coins.ToShortMoneyString()),
            { Coins: null, Spins: { } spins } => (_spinsRewardSprite, $"{spins}"),
            _ => (_rewardSprite.Value, _rewardString.Value),
        };
        _progressBar?.SetState(tokens, level.Max);
        _progressBar?.SetReward(_rewardSprite.Value, _rewardString.Value);
    }
}
