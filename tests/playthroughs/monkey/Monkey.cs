/*
 * Plays one random gesture per call of Act, followed by a pause, and notes each gesture in the
 * diary before making it, so a failure report ends with what led up to it. Gestures aimed at
 * controls go through OnControl, which draws a reachable control weighted by Appeal and counts the
 * try. The counts last as long as the monkey, while the whims last until ChangeMood clears them;
 * MonkeyRun calls that before each minute of play.
 */
namespace Gildmoor.Playthroughs;

/// <summary>Touches and types at random. It prefers real controls, and among them those that it has tried least.</summary>
internal sealed class Monkey
{
    private const float VideoSeconds = 9;

    // Left to chance alone it would never finish an island, and spend its life in the shop.
    private static readonly (string Path, double Appeal)[] Tastes =
    [
        ("ThrowButton", 25), ("BuildButton", 12), ("Upgrade", 12), ("VillageButton", 3), ("SpinButton", 5),
        ("SideMenuButton", 2), ("FriendsButton", 2), ("title_teams", 6), ("Join", 4),
        ("ShopButton", 0.4), ("ShopPopup/Buy", 0.1), ("ShopPopup/Close", 3), ("Close", 0.4), ("LearnMore", 0.2),
    ];

    private static readonly string[] Words =
    [
        "Anna", "Ben Bolt", "Sea Dogs", "Привет", "7", " ", "<sprite name=\"Coin\"/>", "{0} %s \\ \" ' ;--", "🎲",
        "a&b=c/../?#", new('W', 300),
    ];

    private static readonly Vector2[] Directions = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    private readonly RunningGame _game;
    /// <summary>
    /// Every choice draws from this one source, which MonkeyRun seeds, so adding or reordering a
    /// draw changes what a given seed plays.
    /// </summary>
    private readonly Chance _chance;
    private readonly Sight _sight;
    private readonly Diary _diary;
    private readonly Dictionary<string, int> _tries = [];
    private readonly Dictionary<string, double> _whims = [];
    private readonly (Action Gesture, double Weight)[] _gestures;

    public Monkey(RunningGame game, Chance chance, Diary diary)
    {
        (_game, _chance, _sight, _diary) = (game, chance, new Sight(game.Stage), diary);
        // Weights are relative, not percentages: they add up to 104.
        _gestures = [(TapControl, 70), (TapTwice, 6), (Hold, 8), (TapAnywhere, 8), (Swipe, 5), (Drag, 5), (TurnWheel, 2)];
    }

    public int ControlsTried => _tries.Count;

    /// <summary>
    /// Each read draws a new point, measured from the middle of the stage, so a caller that needs
    /// the same point twice must keep it.
    /// </summary>
    private Vector2 Anywhere => Stage.Bounds.Size * new Vector2(_chance.Between(-0.5f, 0.5f), _chance.Between(-0.5f, 0.5f));

    /// <summary>Takes new likings and dislikes, so that each stretch of play dwells on something else.</summary>
    public void ChangeMood() => _whims.Clear();

    /// <summary>One gesture, and the pause after it: often too short for the game to have come to rest.</summary>
    public void Act()
    {
        if (_game.Stage.Input.WantsText && _chance.OneIn(2))
        {
            Type();
        }
        else if (_chance.OneIn(3) && _game.FindHand() is { } hand)
        {
            _diary.Note("follows the hand");
            _game.Imitate(hand);
        }
        else
        {
            _chance.Pick(_gestures, gesture => gesture.Weight).Gesture();
        }

        _game.Wait(_chance.OneIn(3) ? _chance.Between(0, 0.1f) : _chance.Between(0.1f, 0.7f));
    }

    private void TapControl() => OnControl("taps", _game.TapAt);

    private void TapTwice() => OnControl("taps twice", point =>
    {
        _game.TapAt(point);
        _game.TapAt(point);
    });

    private void Hold() => OnControl("holds", point =>
    {
        _game.Touch(TouchPhase.Began, point);
        // StartAutoMove holds the throw button for 1 second, so this range falls on both sides of
        // that.
        _game.Wait(_chance.Between(0.3f, 1.5f));
        _game.Touch(TouchPhase.Ended, point);
    });

    private void TapAnywhere()
    {
        var point = Anywhere;
        _diary.Note($"taps at {point:0}");
        _game.TapAt(point);
    }

    private void Swipe()
    {
        var direction = _chance.Pick(Directions);
        _diary.Note($"swipes {direction}");
        // Halving keeps the middle of the swipe within the central half of the stage.
        _game.Swipe(direction, Anywhere / 2);
    }

    private void Drag()
    {
        var (from, to) = (Anywhere, Anywhere);
        _diary.Note($"drags from {from:0} to {to:0}");
        _game.Drag(from, to, _chance.Between(0.05f, 0.8f));
    }

    private void TurnWheel()
    {
        _diary.Note("turns the mouse wheel");
        _game.Stage.Input.ReportWheel(Anywhere / 2, _chance.Between(-10, 10));
    }

    private void Type()
    {
        // Text comes up at least half the time; whatever the key, the stroke carries a word.
        var key = _chance.OneIn(2) ? Key.Text : _chance.Pick(Enum.GetValues<Key>());
        var stroke = new KeyStroke(key, _chance.Pick(Words));
        _diary.Note($"presses {key}");
        _game.Stage.Input.ReportKey(stroke);
        _game.Step();
    }

    private void OnControl(string verb, Action<Vector2> gesture)
    {
        // With nothing in reach the gesture is skipped without a note or a count.
        if (_sight.Reachable() is { Count: > 0 } controls)
        {
            var control = _chance.Pick(controls, Appeal);
            var path = control.Node.Path;
            _tries[path] = _tries.GetValueOrDefault(path) + 1;
            if (control.Is("CloseAd") && _chance.OneIn(2))
            {
                _game.Wait(VideoSeconds);
            }

            _diary.Note($"{verb} {path}");
            gesture(control.Point);
        }
    }

    private double Appeal(Control control)
    {
        if (!_whims.TryGetValue(control.Node.Name, out var whim))
        {
            // Ranges from 1/4 to 4, and is kept by name, so controls that share a name share a
            // whim though their tries are counted by path.
            whim = _whims[control.Node.Name] = Math.Pow(4, _chance.Between(-1, 1));
        }

        // The first match wins, so "ShopPopup/Close" must stand before "Close" to get 3 instead of
        // 0.4. Unlisted controls get 1.
        var taste = Tastes.FirstOrDefault(taste => control.Is(taste.Path), (Path: "", Appeal: 1)).Appeal;
        // With a whim of 1, ThrowButton starts at 25 and is down to 25 / √25 = 5 after 24 tries.
        return taste * whim / Math.Sqrt(1 + _tries.GetValueOrDefault(control.Node.Path));
    }
}
