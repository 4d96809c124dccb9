using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Stands beside the board until its offer's time is up, or the server no longer has the offer.</summary>
public sealed class SpecialOfferButton : ShowPopupButton
{
    private readonly Timer _timer;

    /// <summary>Makes the button on a medallion of its own, hidden until there is an offer.</summary>
    public SpecialOfferButton(SpecialOfferPopup popup, Image icon)
        : base(popup)
    {
        Kit.Medallion(nameof(SpecialOfferButton), icon, out var timerText, this).Hidden();
        _timer = Own(new Timer(left => timerText.Text = left.MinutesTimerFormat()));
        _timer.OnCompleted += Withdraw;
    }

    public void SetTimer(DateTime time, DateTime endTime) => _timer.Refresh(time, endTime);

    /// <summary>Counts on from the server's time left, when it differs from the button's own.</summary>
    public void FollowTimer(long timeLeft) => _timer.Follow(timeLeft);

    public void Withdraw()
    {
        _timer.StopTimer();
        Node.Active = false;
    }
}
