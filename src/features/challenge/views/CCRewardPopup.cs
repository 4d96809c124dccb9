namespace Gildmoor;

/// <summary>What the levels that one move completed pay together.</summary>
public sealed class CCRewardPopup(PopupFrame frame, PrizeCards prizes) : Popup(frame)
{
    /// <summary>Ends when the player has closed it.</summary>
    public Task ShowAsync(long? coins, int? spins)
    {
        prizes.Show(coins, spins);
        Show();
        return Until(() => !IsShown);
    }
}
