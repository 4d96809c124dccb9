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
        claimButton.OnClick += () => Claim(doubled: false);
        adButton.OnRewardReceived += _ => Claim(doubled: true);
    }

    // One showing takes one claim, whichever of its buttons comes first.
    private void Claim(bool doubled)
    {
        var onClaimed = _onClaimed;
        _onClaimed = null;
        onClaimed?.Invoke(doubled);
    }
}
