/*
 * The constructor builds the whole screen, and PlayAsync runs one showing of it: it puts the nodes
 * on the stage, starts a clock tween and waits until the close button completes _closed. The clock
 * feeds ShowProgress and, if it gets to its end, Finish, which reports the reward. Closing earlier
 * kills the clock, so no reward is reported. The nodes are destroyed at the end, so each showing
 * needs a new instance.
 */
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>Plays the house film over the whole game, under a countdown. It can be closed at any time, and shows once.</summary>
internal sealed class AdPlayer
{
    private const float FadeSeconds = 0.25f;
    private const float BarY = 860;

    private static readonly Color Glass = Sheet.Ink.WithAlpha(0.72f);
    private static readonly Color Earned = Color.Hex("#1F9D48");

    /// <summary>
    /// Completed with TrySetResult, since a second press during the closing fade would make
    /// SetResult throw.
    /// </summary>
    private readonly TaskCompletionSource _closed = new();
    private readonly Action _onClicked;
    private readonly Action _onWatched;
    private readonly Node _root;
    private readonly Image _status;
    private readonly Label _countdown;
    private readonly Node _progress;
    private readonly Image _close;

    public AdPlayer(Action onClicked, Action onWatched)
    {
        (_onClicked, _onWatched) = (onClicked, onWatched);
        _root = new Node("HouseAd", new SortingGroup(Sheet.Layer - 1), new HitArea(), new Clip()).Fill().With(
            new HouseFilm(),
            Pill("Status", "", Glass, out _countdown).Sized(400, 96).At(-300, BarY).As(out _status),
            new Node("CloseAd", new HitArea(16), new SheetButton(() => _closed.TrySetResult())).Add(Sheet.Rounded(Glass))
                .Sized(96).At(452, BarY).As(out _close)
                .With(new Node("Cross", new Image("Icons/Close")).Sized(56)),
            Pill("Notice", "House ad", Glass, out _).Sized(250, 96).At(-375, -BarY),
            Pill("LearnMore", "Learn more", Sheet.Accent, out _).Sized(320, 96).At(340, -BarY)
                .With(new HitArea(), new SheetButton(LearnMore)),
            new Node("Progress", Image.Solid(Color.Hex("#FFC629"))).Sized(Stage.Bounds.Width, 14).Pivoted(0, 0)
                .At(Anchors.BottomLeft, 0, 0).Scaled(0, 1).As(out _progress));
    }

    /// <summary>Ends when the video has left the screen.</summary>
    public async Task PlayAsync()
    {
        Stage.Current.Persistent.Root.AddChild(_root);
        // The status pill is built with an empty text, so this gives it its first count.
        ShowProgress(0);
        _ = _root.Faded(0).TweenOpacity(1, FadeSeconds);
        var clock = _root.TweenValue(0, 1, HouseFilm.Seconds, ShowProgress).Eased(Ease.Linear).OnComplete(Finish);
        // The end of the film does not complete this: the ad stays up until the player closes it.
        await _closed.Task;

        // The fade must not count as watching.
        clock.Kill();
        await _root.TweenOpacity(0, FadeSeconds);
        _root.Destroy();
    }

    private static Image Pill(string name, string text, Color color, out Label label) =>
        new Node(name).Add(Sheet.Rounded(color))
            .With(new Node("Text").Add(new Label(Phone.Translate(text), new TextStyle(40, Color.White))).Fill(16).As(out label));

    private void ShowProgress(float share)
    {
        _progress.Scale = new Vector2(share, 1);
        // Rounds up, so at a share of 0.3 the 5.6 seconds left show as 6. The floor of 1 keeps a 0
        // from showing at a share of 1, before Finish replaces the text.
        var seconds = Math.Max(1, MathF.Ceiling((1 - share) * HouseFilm.Seconds));
        _countdown.Text = string.Format(Phone.Translate("Reward in {0}"), seconds);
    }

    private void Finish()
    {
        _countdown.Text = Phone.Translate("Reward earned");
        _status.Color = Earned;
        _status.PunchScale(0.15f, 0.4f);
        _close.Color = Earned;
        _close.With(new Oscillator { Period = 0.9f, Pulse = 0.1f });
        _onWatched();
    }

    /// <summary>
    /// Leaves _closed and the clock alone, so the ad stays open behind the sheet.
    /// </summary>
    private void LearnMore()
    {
        _onClicked();
        new Sheet("AdSheet", "Our own video", "On a phone the advertiser's page would open now. Nothing is sent from here.")
            .AskAsync("Done").Forget();
    }
}
