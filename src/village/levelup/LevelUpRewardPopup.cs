namespace Gildmoor;

/// <summary>The gift for reaching a new island. The only way out of it is to claim.</summary>
public sealed class LevelUpRewardPopup(PopupFrame frame, PrizeCards prizes, RewardedVideoButton adButton, Button claimButton)
    : Popup(frame)
{
    private Action<bool>? _onClaimed;

    public void SetReward(long? coins, int? spins) => prizes.Show(coins, spins);

    /// <param name="onClaimed">Told whether the reward is to be doubled.</param>
    public void Show(Action<bool> onClaimed)
    {
        _onClaimed = onClaimed;
        Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        claimButton.OnClick += () => _onClaimed?.Invoke(false);
        adButton.OnRewardReceived += _ => _onClaimed?.Invoke(true);
    }
}
