using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A popup about the running tournament, which tells how long it has left.</summary>
public abstract class TournamentTimerPopup(PopupFrame frame, Label timerText) : Popup(frame)
{
    public void SetTimerText(string time) => timerText.Text = FormatExtension.GetEventTimerText(time);
}
