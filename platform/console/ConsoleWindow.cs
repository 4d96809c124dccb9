/*
 * Shows the log in a recycling list above a command field. A LogHistory gathers entries from the
 * moment the window is made, and OnUpdate moves them into the list only while the panel is visible
 * and something has changed. A submitted line goes to the ConsoleCommands, whose answers come back
 * through the log. The canvas holds the open state; inside it the panel and the tab take turns.
 */
using Gildmoor.Engine;

namespace Gildmoor.Platform;

/// <summary>
/// The log over a command line, across the top of the stage. It keeps the log while it is closed, and once open it folds into
/// a tab at the edge, so that the game can be played.
/// </summary>
public sealed class ConsoleWindow : Component
{
    private const float Height = 1100;
    private const float BarHeight = 112;
    private const float LineWidth = 1020;

    private static readonly Color Night = Color.Hex("#161B36");
    private static readonly TextStyle LineStyle = new(28, Sheet.Well)
    {
        Weight = FontWeight.SemiBold,
        Align = TextAlign.Left,
        Wrap = true,
        Overflow = TextOverflow.Spill,
    };

    private readonly LogHistory _history = new();
    private readonly Label _version = new("", LineStyle with { Size = 24, Color = Sheet.Well.WithAlpha(0.6f), Wrap = false });
    /// <summary>
    /// Only measures. It shares the style and the Plain setting of the rows, so its wrapped height
    /// is theirs too.
    /// </summary>
    private readonly Label _ruler = new("", LineStyle) { Plain = true };
    private readonly RecyclingList<Line> _list;
    private readonly Node _canvas;
    private readonly Node _panel;
    private readonly Node _tab;
    /// <summary>
    /// Measured lines by entry, kept between refreshes so that only new entries have to be
    /// measured.
    /// </summary>
    private Dictionary<LogEntry, Line> _lines = [];

    public ConsoleWindow(ConsoleCommands commands)
    {
        // The list leaves 112 free at the top for the bar and 128 at the bottom for the field,
        // whose upper edge is at 68 + 48 = 116.
        _list = ScrollView.Create("Log").Fill(0, BarHeight + 16, 0, BarHeight).Node
            .Add(new RecyclingList<Line> { Spacing = 12, Padding = 12 })
            .Rows(() => new Node("Line").Add(new Label("", LineStyle) { Plain = true }), Repaint, line => line.Height);
        var field = Sheet.Field("Command", "Type a command, or help", characterLimit: 80).Sized(LineWidth + 20, 96);
        field.Submitted += line =>
        {
            // The field is emptied and focused again for the next command. Scrolling to the end
            // comes before the command runs, so that OnUpdate finds the list at its end and
            // follows the output.
            field.Text = "";
            field.Focus();
            _list.Scroll.ScrollToEnd();
            commands.Execute(line);
        };

        _panel = new Node("Console", Image.Solid(Night.WithAlpha(0.97f)), new HitArea())
            .Sized(Stage.Bounds.Width, Height).At(Anchors.Top, 0, -Height / 2).With(
                _list,
                new Node("Bar", Image.Solid(Sheet.Ink)).Fill(0, Height - BarHeight, 0, 0).With(
                    new Node("Title", new Label("Debug console", LineStyle with { Size = 44 })).Sized(500, 60).At(-260, 12),
                    new Node("Version", _version).Sized(500, 30).At(-260, -32),
                    Control("Clear", "Clear", _history.Clear).Sized(190, 84).At(215, 0),
                    Control("Fold", "Fold", () => SetFolded(true)).Sized(190, 84).At(425, 0)),
                field.At(Anchors.Bottom, 0, 68));
        _tab = Control("ConsoleTab", ">_", () => SetFolded(false)).Sized(130, 96).At(Anchors.Left, 40, 0).Hidden();
        _canvas = new Node("Canvas").Fill().With(_panel, _tab).Hidden();
        // The component sits outside the canvas, so hiding the canvas does not deactivate the
        // component's own node.
        new Node(nameof(ConsoleWindow), this).Fill().With(_canvas);
    }

    /// <summary>The line under the title, which tells which build of the game is running.</summary>
    public Label Version => _version;

    /// <summary>
    /// Leaves the fold alone: a console closed as a tab opens again as a tab.
    /// </summary>
    public bool IsOpen
    {
        get => _canvas.Active;
        set => _canvas.Active = value;
    }

    protected override void OnUpdate()
    {
        // While the panel is hidden HasChanged stays set, so the first update after it shows again
        // catches up in one go.
        if (!_panel.IsActiveInScene || !_history.HasChanged)
        {
            return;
        }

        // The list follows the log unless the reader has scrolled back.
        var follows = _list.Scroll.IsAtEnd;
        var entries = _history.Read();
        // Entries that compare equal share a line, and without Distinct the second of them would
        // make ToDictionary throw. Lines whose entries have left the history are dropped here.
        _lines = entries.Distinct().ToDictionary(entry => entry, entry => _lines.GetValueOrDefault(entry) ?? Measure(entry));
        // Goes through the entries, not the dictionary, so repeated messages still get a row each,
        // in log order.
        _list.Show(entries.Select(entry => _lines[entry]));
        if (follows)
        {
            _list.Scroll.ScrollToEnd();
        }
    }

    protected override void OnDestroy() => _history.Dispose();

    private static Node Control(string name, string text, Action onClick) =>
        new Node(name, Sheet.Rounded(Sheet.Accent), new HitArea(6), new SheetButton(onClick))
            .With(new Node("Text", new Label(text, new TextStyle(38, Color.White))).Fill(12));

    private static void Repaint(Label label, Line line)
    {
        // A row is reused for other entries, so its height, text and colour must all be set each
        // time.
        label.Sized(LineWidth, line.Height).Text = line.Entry.Message;
        label.Color = line.Entry.Level switch
        {
            LogLevel.Error => Color.Hex("#FF8577"),
            LogLevel.Warning => Color.Hex("#FFD95A"),
            _ => Color.White,
        };
    }

    private Line Measure(LogEntry entry)
    {
        _ruler.Text = entry.Message;
        return new Line(entry, _ruler.Measure(LineWidth).Y);
    }

    private void SetFolded(bool isFolded) => (_panel.Active, _tab.Active) = (!isFolded, isFolded);

    private sealed record Line(LogEntry Entry, float Height);
}
