using Gildmoor.Engine;

namespace Gildmoor;

public sealed class TournamentLeaderboardPopup(
    PopupFrame frame, Label timerText, ScrollView list, Func<TournamentCompetitorCard> makeCard)
    : TournamentTimerPopup(frame, timerText)
{
    // Long enough for the leaders to be seen first.
    private const float SecondsAtTheTop = 0.9f;

    /// <summary>The card that the list glides to after it has opened.</summary>
    public TournamentCompetitorCard? PlayerCard { get; set; }

    public TournamentCompetitorCard GetCompetitorCard() => list.Content.AddChild(makeCard());

    public override void Show()
    {
        base.Show();
        this.CallAfter(SecondsAtTheTop, ScrollToPlayer);
    }

    private void ScrollToPlayer()
    {
        if (PlayerCard is not null && list.Offset == 0)
        {
            list.ScrollTo(-list.Node.ToLocal(PlayerCard.Node.WorldPosition).Y, glide: true);
        }
    }
}
