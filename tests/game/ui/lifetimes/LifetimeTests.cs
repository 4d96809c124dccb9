/*
 * Each test builds a part, hangs it on buttons that live outside it, destroys the part's node and
 * clicks the buttons again. The buttons come from Entries and sit under the persistent root, so
 * they outlive the part. Clicks before the node goes show that the handler was attached, and a
 * count that stays at 1 shows that it was taken off.
 */
using Gildmoor.Engine;

namespace Gildmoor.Tests;

/// <summary>A handler that a part hangs on a button leaves with the part, though the button stays.</summary>
public sealed class LifetimeTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_side_menu_stops_closing_on_its_entries_once_it_is_gone()
    {
        var signals = new SignalBus().Declare<ToggleSwipeBlockSignal>();
        var closed = 0;
        // Counts the signal that the menu sends when an entry is clicked, which stands here for
        // closing.
        using var listening = signals.Subscribe<ToggleSwipeBlockSignal>(_ => closed++);
        var (entries, entry) = Entries();
        var animator = new Animator(new AnimationClip(SideMenuView.ShowState), new AnimationClip(SideMenuView.HideState));
        var view = new SideMenuView(new Node("Panel"), animator);
        var menu = new SideMenuController(new NoConfig(), signals, view, entries, new Label("", new TextStyle(30, default)));
        var node = _stage.Persistent.Root.AddChild(new Node("SideMenu", animator, view, menu));

        Click(entry);
        node.Destroy();
        Click(entry);

        Assert.Equal(1, closed);
    }

    [Fact]
    public void The_attack_panel_takes_every_listener_off_its_buttons_as_it_goes()
    {
        var (_, friends) = Entries();
        var (_, revenge) = Entries();
        var clicks = 0;
        var parts = new VictimPanel.Parts(new Node("Panel"), new PlayerAvatarView(new Image()), new Label("", new TextStyle(30, default)));
        var panel = new AttackTopPanel(parts, friends, revenge, new Label("", new TextStyle(30, default)));
        var node = _stage.Persistent.Root.AddChild(panel).Node;
        panel.SubscribeOnFriends(() => clicks++);
        panel.SubscribeOnRevenge(() => clicks++);

        Click(friends);
        node.Destroy();
        Click(friends);
        // The revenge button is clicked only after the panel is gone, so a listener left on it
        // would raise the count to 2.
        Click(revenge);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_hidden_buttons_open_no_console_once_their_watcher_is_gone()
    {
        var scene = _stage.Persistent.Root.AddChild(new SceneRoot());
        var console = new DebugConsole(scene);
        Button[] buttons = [Entries().Entry, Entries().Entry, Entries().Entry];
        var watcher = _stage.Persistent.Root.AddChild(new Node("HiddenButtons").Add(new DebugCheatContainer(console, buttons)));

        watcher.Node.Destroy();
        // The code is clicked from its last digit to its first.
        foreach (var digit in ApplicationConfig.Instance.ConsoleAccessCode.Reverse())
        {
            // Digits are characters, so '1' maps to index 0 and '3' to index 2; a code with other
            // digits would run outside the array.
            Click(buttons[digit - '1']);
        }

        Assert.False(DebugConsole.IsEnabled);
    }

    private (Node Entries, Button Entry) Entries()
    {
        var button = new Button { PlaysSound = false };
        var entries = _stage.Persistent.Root.AddChild(new Node("Entries").With(new Node("Entry", button)));
        // Both are returned because the side menu takes the parent node, whereas the click needs
        // the button.
        return (entries, button);
    }

    /// <summary>
    /// Calls the handler directly, so neither layout nor hit testing has to put the button under
    /// the touch.
    /// </summary>
    private static void Click(Button button) => button.OnPointerClick(new Touch(0, TouchPhase.Ended, Vector2.Zero));

    private sealed class NoConfig : IGameConfig
    {
        /// <summary>
        /// Leaves every setting at its default, which is null for a class.
        /// </summary>
        public void Get<T>(out T? data) => data = default;
    }
}
