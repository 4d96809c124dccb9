/*
 * Play fills the running game's server first and only then lets the game sign in, under the name
 * that Crowd made the friends for. Visit then tours friends, chat and clans in turn, each screen
 * being reached from the one before. Two pilots drive the same game: one waits and taps outside
 * the measurements, the other records frames. Open and Scroll add to the lists that Figures later
 * reads, so Figures means something only after Visit has finished.
 */
using System.Diagnostics;
using Gildmoor.Desktop;
using Gildmoor.Playthroughs;

namespace Gildmoor.Bench;

/// <summary>Opens the 250 friends, the chat of 200 messages and the 250 clans, and scrolls each by drag and by wheel.</summary>
internal sealed class LongLists(DesktopGame desktop)
{
    private const int OpeningFrames = 60;
    private const int ScrollingFrames = 600;
    private const int FramesPerStroke = 20;
    private const float FingerStep = 30;
    private const float NotchesPerStroke = 5;
    private const long Finger = 1;

    // About where a pause begins to be seen.
    private const double StallMilliseconds = 100;

    private readonly WindowPilot _game = new(desktop);
    private readonly BenchPilot _recorder = new(desktop);
    private readonly List<(string Name, List<Frame> Frames)> _openings = [];
    private readonly List<(string Name, List<Frame> Frames)> _scrollings = [];
    private TimeSpan _friendsFetch;

    public static LongLists Play(DesktopGame desktop)
    {
        using var crowd = new Crowd(ApplicationConfig.Instance.ProductionServerUrl!);
        crowd.Gather();
        var lists = new LongLists(desktop);
        lists.Visit();
        return lists;
    }

    /// <summary>
    /// Each scrolling is named after its list and gesture, as in friends_drag_frame_ms. The floor
    /// and the fetch carry no limit and are only reported.
    /// </summary>
    public List<Figure> Figures(double floor) =>
    [
        new("floor_ms", floor),
        new("friends_fetch_s", _friendsFetch.TotalSeconds),
        .. _openings.Select(opening =>
            new Figure($"{opening.Name}_open_worst_ms", opening.Frames.Max(frame => frame.Milliseconds), StallMilliseconds)),
        .. _scrollings.SelectMany(scrolling => Frame.Figures(scrolling.Frames, floor, $"{scrolling.Name}_")),
    ];

    private void Visit()
    {
        _game.EnterGameplay(Crowd.PlayerName);
        Open("friends", "FriendsButton", "Friends/Friend");
        // The label with the full count shows that all the friends have arrived, so the scrolling
        // does not start on a list that is still filling.
        _game.WaitForText(string.Format("friends_lbl_count".Localize(), Crowd.Size, Crowd.Size), seconds: 300);
        Scroll<Player>("friends", "FriendList/Friends", Crowd.Size);

        var start = Stopwatch.GetTimestamp();
        // The friends are requested once more on their own, so the time covers the request without
        // the opening of the popup.
        _game.Await(FriendsConfigRequest.Send(), seconds: 300);
        _friendsFetch = Stopwatch.GetElapsedTime(start);

        Open("chat", "CommunityTabs/title_teams", "Messages/Message");
        Scroll<ChatView.Entry>("chat", "Chat/Messages", Crowd.Messages);

        // The player's own clan is not listed.
        _game.Tap("MyClanCard");
        Open("clans", "MyClanInfo/Browse", "ClanEditPopup/ClanCard");
        Scroll<Clan>("clans", "ClanEditPopup/Clans", Crowd.Size - 1);
    }

    /// <summary>Times the frames from a tap on, which have to bring up the first row.</summary>
    private void Open(string name, string button, string row)
    {
        // Found before the recording starts, so that the search is not part of the timed frames.
        var point = _game.WaitUntilTappable(button).WorldRect.Center;
        // The first recorded frame presses and the second releases; the other 58 only let the
        // screen open.
        var tap = new Queue<TouchPhase>([TouchPhase.Began, TouchPhase.Ended]);
        _openings.Add((name, _recorder.Record(name, OpeningFrames, () =>
        {
            if (tap.TryDequeue(out var phase))
            {
                desktop.Stage.Input.ReportTouch(Finger, phase, point);
            }
        })));
        // Fails the run if the tap brought up no row, since the recorded frames would then not
        // show the list opening.
        _game.WaitFor(row, seconds: 1);
    }

    private void Scroll<TItem>(string name, string target, int count)
    {
        var list = _game.WaitUntilTappable(target).Require<RecyclingList<TItem>>();
        var (input, middle) = (desktop.Stage.Input, list.Node.WorldRect.Center);
        // One stroke moves the finger from 300 units on one side of the middle to 270 on the
        // other, in steps of 30. Press and release fall on steps 0 and 19.
        Record("drag", (step, direction) => input.ReportTouch(
            Finger,
            step switch { 0 => TouchPhase.Began, FramesPerStroke - 1 => TouchPhase.Ended, _ => TouchPhase.Moved },
            middle + Vector2.UnitY * direction * FingerStep * (step - FramesPerStroke / 2)));
        // Five notches over 20 frames make a quarter notch a frame. The sign is opposite to the
        // drag's, so that a direction means the same way through the list for both gestures.
        Record("wheel", (_, direction) => input.ReportWheel(middle, -direction * NotchesPerStroke / FramesPerStroke));
        // Checked after both gestures, when the strokes have had the chance to bring in rows that
        // were missing at first.
        if (list.Count != count)
        {
            throw new InvalidOperationException($"The list of {name} has {list.Count} rows, not {count}.");
        }

        // Stroke after stroke, turning round at the top and at the very last row.
        void Record(string gesture, Action<int, int> stroke)
        {
            var (frame, direction) = (0, 1);
            _scrollings.Add(($"{name}_{gesture}", _recorder.Record(name, ScrollingFrames, () =>
            {
                // Steps run from 0 to 19 and frame 20 begins the next stroke, so 600 frames make
                // 30 strokes.
                var step = frame++ % FramesPerStroke;
                if (step == 0)
                {
                    // Chosen only at the start of a stroke, so none reverses midway. The end turns
                    // the strokes back only when every expected row is there; until then they keep
                    // pushing on.
                    direction = list.Scroll.Offset <= 1 ? 1 : list.Scroll.IsAtEnd && list.Count >= count ? -1 : direction;
                }

                stroke(step, direction);
            })));
        }
    }
}
