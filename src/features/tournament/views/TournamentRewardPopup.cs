namespace Gildmoor;

/// <summary>The end of a tournament. Its collect button is the only way out.</summary>
public abstract class TournamentRewardPopup(PopupFrame frame, TournamentRewardViews rewards) : Popup(frame)
{
    public TournamentRewardViews Rewards => rewards;
}

public sealed class TournamentVictoryPopup(PopupFrame frame, TournamentRewardViews rewards)
    : TournamentRewardPopup(frame, rewards);

public sealed class TournamentConsolationPopup(PopupFrame frame, TournamentRewardViews rewards)
    : TournamentRewardPopup(frame, rewards);
