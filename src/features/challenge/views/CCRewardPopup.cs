namespace Gildmoor;

/// <summary>What the levels that one move completed pay together.</summary>
public sealed class CCRewardPopup(PopupFrame frame, RewardView coinsRewardView, RewardView spinsRewardView) : Popup(frame)
{
    /// <summary>Ends when the player has closed it.</summary>
    public Task ShowAsync(long? coins, int? spins)
    {
        coinsRewardView.Show(coins?.ToMoneyString());
        spinsRewardView.Show(spins is null ? null : $"{spins}");
        Show();
        return Until(() => !IsShown);
    }
}
