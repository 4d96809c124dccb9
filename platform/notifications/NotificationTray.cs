/*
 * Stacks banners from the top edge down, oldest first, with the list order deciding their places.
 * Show adds a banner at the end of the list; Dismiss takes one out and fades it away. Both then
 * call CloseRanks, which slides every listed banner to its place.
 */
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>The banners at the top of the screen, one under another. Each leaves by itself, or when it is tapped.</summary>
internal sealed class NotificationTray
{
    private const float Width = 1020;
    private const float Height = 190;
    private const float Gap = 20;
    private const float SlideSeconds = 0.3f;
    private const float StaySeconds = 6;

    private readonly List<Node> _banners = [];

    public void Show(LocalNotification notification)
    {
        // Starts with its centre 190 above the edge, so its lower side is 95 out of sight.
        var banner = Build(notification).At(Anchors.Top, 0, Height);
        // Added after Build, because the handler needs the finished banner.
        banner.Add(new SheetButton(() => Dismiss(banner)));
        Stage.Current.Persistent.Root.AddChild(banner);
        banner.CallAfter(StaySeconds, () => Dismiss(banner));
        _banners.Add(banner);
        CloseRanks();
    }

    /// <summary>
    /// Goes through a copy, since Dismiss removes from the list and List.ForEach throws when its
    /// own list changes.
    /// </summary>
    public void DismissAll() => _banners.ToList().ForEach(Dismiss);

    private static Node Build(LocalNotification notification)
    {
        var title = new TextStyle(42, Sheet.Ink) { Align = TextAlign.Left };
        var text = title with { Size = 34, Color = Sheet.Soft, Wrap = true, Weight = FontWeight.SemiBold };
        return new Node("NotificationBanner", new SortingGroup(Sheet.Layer + 1), new HitArea()).Sized(Width, Height).With(
            new Node("Shadow", Sheet.Rounded(Sheet.Ink.WithAlpha(0.3f))).Fill(-2, -10, -2, 0),
            new Node("Card", Sheet.Rounded(Sheet.Paper)).Fill(),
            new Node("Icon", new Image("Window/Icon")).Sized(130).At(Anchors.Left, 95, 0),
            new Node("Title", new Label(notification.Title, title) { Plain = true }).Fill(185, 112, 30, 22),
            new Node("Text", new Label(notification.Text, text) { Plain = true }).Fill(185, 18, 30, 78));
    }

    private void Dismiss(Node banner)
    {
        // A tap, the timer and DismissAll can all reach the same banner; only the call that still
        // finds it listed acts.
        if (_banners.Remove(banner))
        {
            // A fading banner is off the list but still on screen, and must take no more taps.
            banner.IgnoresPointer = true;
            banner.TweenOpacity(0, SlideSeconds).OnComplete(banner.Destroy);
            CloseRanks();
        }
    }

    private void CloseRanks()
    {
        foreach (var (place, banner) in _banners.Index())
        {
            // Positions are centres, counted upwards from the top edge. Place 0 gives 95 - 210 =
            // -115, so the banner spans -20 to -210; place 1 gives -325 and begins at -230, one
            // gap lower.
            banner.TweenPosition(new Vector2(0, Height / 2 - (place + 1) * (Height + Gap)), SlideSeconds).Eased(Ease.OutCubic);
        }
    }
}
