using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Tells a player who has not scored yet how to join in.</summary>
public sealed class TournamentInvitationPopup(PopupFrame frame, Label timerText, Button playButton)
    : TournamentTimerPopup(frame, timerText)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        playButton.OnClick += Hide;
    }
}
