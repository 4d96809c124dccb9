/*
 * Exercises single widgets and small components on a bare Stage, without a server or a running
 * game. Most tests hang a node under the persistent root, let time run through Pass or Step, and
 * then read back the node's text, place, opacity or order. Each test has a stage of its own,
 * disposed afterwards, so no nodes carry over. A few need no stage time at all and ask the
 * component directly.
 */
using Gildmoor.Engine;

namespace Gildmoor.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_counter_refuses_to_leave_its_range()
    {
        // The counter starts at its maximum, and the handlers are added only afterwards, so the
        // setup is not among the events.
        var counter = _stage.Persistent.Root.AddChild(Kit.Stepper("Stars"));
        (counter.MinValue, counter.MaxValue, counter.Delta, counter.Value) = (1, 10, 5, 10);
        var events = new List<string>();
        counter.OnMaxValueReached += () => events.Add("max");
        counter.OnMinValueReached += () => events.Add("min");
        counter.OnValueChanged += value => events.Add($"{value}");

        foreach (var button in (string[])["Increase", "Decrease", "Decrease"])
        {
            _stage.Input.ReportTouch(0, TouchPhase.Began, counter.Node.Child(button).WorldPosition);
            _stage.Input.ReportTouch(0, TouchPhase.Ended, counter.Node.Child(button).WorldPosition);
            Pass(0.1f);
        }

        // Increase at 10 reports only "max". The first Decrease gives 5. The second would give 0,
        // below the minimum of 1, so it reports "min" and the value stays 5 instead of being cut
        // to 1.
        Assert.Equal(["max", "5", "min"], events);
        Assert.Equal("5", counter.Node.GetAll<Label>().Single().Text);
    }

    /// <summary>
    /// Growing by 30 from 100 takes 1.3 s, a huge growth or one from zero takes 5 s, and a fall
    /// takes 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(100, 130, 1.3f)]
    [InlineData(100, 1_000_000, 5)]
    [InlineData(0, 7, 5)]
    [InlineData(9_000_000_000_001, 1, 0.5f)]
    public void A_number_counts_for_longer_the_more_it_grows(long from, long to, float seconds)
    {
        var number = Number();
        var completions = 0;
        // The value is in place at once. This callback must not be counted, as the total is still
        // 0 shortly before the second count ends.
        number.AnimateToValue(from, () => completions++);
        Assert.Equal(from, number.GetValue());

        number.AnimateToValue(to, () => completions++);
        // The two passes frame the end of the count: not yet 0.05 s before the expected time, but
        // done, with the scale back to one, 0.2 s after it.
        Pass(seconds - 0.05f);
        Assert.Equal(0, completions);

        Pass(0.25f);
        Assert.Equal((1, to.ToMoneyString(), Vector2.One), (completions, number.Node.Require<Label>().Text, number.Node.Scale));
    }

    [Fact]
    public void An_interrupted_count_never_completes()
    {
        var number = Number();
        number.AnimateToValue(100);
        var completed = false;
        number.AnimateToValue(200, () => completed = true);
        Pass(1);
        var reached = number.GetValue();

        // Starting a new count to the value just reached drops the callback of the one under way.
        // The three seconds that follow would be enough for it to show up if it were still
        // pending.
        number.AnimateToValue(reached);
        Pass(3);

        Assert.False(completed);
        Assert.InRange(reached, 101, 199);
        Assert.Equal((reached, Vector2.One), (number.GetValue(), number.Node.Scale));
    }

    [Fact]
    public void Loading_dots_cycle_until_stopped()
    {
        var shown = new List<string>();
        using var text = new AnimatedLoadingText("Wait", 0.5f, shown.Add, alignWithCenter: true);

        text.Animate();
        // With 0.5 s between texts, 1.6 s shows four of them, at 0, 0.5, 1 and 1.5 s. The second
        // after the stop must add none. Centred text gets one leading space for each dot.
        Pass(1.6f);
        text.StopAnimating();
        Pass(1);

        Assert.Equal([" Wait.", "  Wait..", "   Wait...", " Wait."], shown);
    }

    /// <summary>
    /// Fifteen UTF-16 units fit. The emoji takes two, as units 15 and 16, so a cut after fifteen
    /// would split it; it is dropped whole and fourteen remain.
    /// </summary>
    [Theory]
    [InlineData("Fifteen letters", "Fifteen letters")]
    [InlineData("Sixteen letters!", "Sixteen letters...")]
    [InlineData("Fourteen units😀", "Fourteen units...")]
    public async Task A_name_panel_keeps_its_left_edge(string name, string shown)
    {
        var label = Kit.Label("Name", Theme.Heading);
        var panel = new Node("Panel").Sized(100, 60).With(label);

        panel.Add(new PlayerNameView(label, panel)).SetPlayer(await Player.Create(null, new PlayerMetaData { FirstName = name }));

        Assert.Equal(shown, label.Text);
        // The panel is 100 wide around the origin at first, so its left edge is at -50 and must
        // stay there when the width follows the name.
        Assert.Equal(-50, panel.WorldRect.Min.X, 0.01f);
        Assert.Equal(label.PreferredSize.X + 36, panel.Size.X, 0.01f);
    }

    [Theory]
    [InlineData(2280, false, 0.9508929f)]
    [InlineData(2280, true, 0.9f)]
    [InlineData(2340, false, 0.9f)]
    [InlineData(1920, false, 0.9f)]
    public void Only_a_hidden_notch_overrides_the_reported_safe_area(float height, bool isIPhone, float top)
    {
        // The reported area ends at 0.9 of the height, so a top of 0.9 means the report was taken
        // as it is.
        var reported = new Rect(Vector2.Zero, new Vector2(1080, height * 0.9f));
        var screen = new ScreenShape(new Vector2(1080, height), reported, isIPhone);
        var node = _stage.Persistent.Root.AddChild(new Node("Safe", new SafeArea(ControlAxes.Vertical) { Screen = screen }));

        Pass(0.1f);

        Assert.Equal(top, node.Anchors!.Value.Max.Y, 0.00001f);
    }

    /// <summary>
    /// The aspects 0.6 and 0.75 lie exactly on the two breakdowns and settle which side such a
    /// value belongs to.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 11.2f)]
    [InlineData(0.5625f, 10)]
    [InlineData(0.6f, 6.157f)]
    [InlineData(0.75f, 7)]
    public void The_camera_takes_the_tier_of_its_aspect(float aspect, float size)
    {
        var sizer = new CameraSizer { Breakdown = 0.6f, FirstTier = new(8, 1), SecondBreakdown = 0.75f, SecondTier = new(9, 7) };

        Assert.Equal(size, sizer.SizeFor(aspect), 0.001f);
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 0)]
    [InlineData(true, -90)]
    public void A_linked_node_keeps_its_offset_and_if_asked_its_angle_on_the_stage(bool zeroRotation, float angle)
    {
        var root = _stage.Persistent.Root;
        var leader = root.AddChild(new Node("Leader").At(100, 50));
        var turned = root.AddChild(new Node("Turned").At(-300, 0).Rotated(30));
        var follower = turned.AddChild(new Node("Follower"));
        follower.Add(new PositionLink(leader, new Vector2(0, 20)) { ZeroRotation = zeroRotation, Rotation = angle });

        leader.Position = new Vector2(250, -40);
        Pass(0.02f);

        Assert.Equal(250, follower.WorldPosition.X, 0.01f);
        Assert.Equal(-20, follower.WorldPosition.Y, 0.01f);
        // Rotation is local to a parent turned by 30, so a stage angle of -90 needs -120 here.
        // Without ZeroRotation the given angle is ignored and the rotation stays 0.
        Assert.Equal(zeroRotation ? angle - 30 : 0, follower.Rotation, 0.01f);
    }

    [Theory]
    [InlineData(120.6f, -120)]
    [InlineData(0, 0)]
    [InlineData(-250.4f, 251)]
    public void A_thing_of_the_fight_layer_is_drawn_in_front_the_lower_it_stands(float y, int order)
    {
        // Half of the height is on the parent and half on the marker, so only the height on the
        // stage gives the right order. It is negated and rounded up: 120.6 gives -120, and -250.4
        // gives 251.
        var parent = _stage.Persistent.Root.AddChild(new Node("Village").At(40, y / 2));
        var marker = parent.AddChild(new Node("Marker", new ReorderableMeshRenderer()).At(0, y / 2));
        Pass(0.01f);

        var sorting = marker.Get<SortingGroup>()!;
        Assert.Equal((Layer.Fight, order), (sorting.Layer, sorting.Order));
    }

    [Fact]
    public void Idles_that_start_together_are_out_of_step_and_start_anywhere_again_when_shown_again()
    {
        // Opacity climbs from 0 to 1 over the ten-second clip, so it tells where in the clip each
        // marker is. Steps of zero length start the idles without moving them on.
        var markers = Enumerable.Range(0, 5).Select(i => _stage.Persistent.Root.AddChild(new Node($"Marker{i}",
            new Animator(new AnimationClip("Idle", 10) { Loops = true }.Opacity("", (0, 0), (10, 1))) { DefaultState = "Idle" },
            new RandomFrameIdleAnimation()))).ToArray();
        _stage.Step(0);
        var phases = markers.Select(marker => marker.Opacity).ToArray();

        markers[0].Active = false;
        markers[0].Active = true;
        _stage.Step(0);

        Assert.Equal(5, phases.Distinct().Count());
        Assert.NotEqual(phases[0], markers[0].Opacity);
    }

    [Theory]
    [InlineData(false, true, 2)]
    [InlineData(false, false, 2)]
    [InlineData(true, true, 2)]
    [InlineData(true, false, 0)]
    public void A_delegator_passes_its_touches_on_only_while_it_may(bool enabledOnly, bool isTargetShown, int passed)
    {
        var target = new TouchRecorder();
        _stage.Persistent.Root.AddChild(new Node("Target", target)).Active = isTargetShown;
        var delegator = _stage.Persistent.Root.AddChild(new Node("Collider")).Add(new TouchDelegator(target, enabledOnly));
        // This target takes only the end of a touch, so passing it a beginning must do nothing and
        // not throw.
        var endedOnly = _stage.Persistent.Root.AddChild(new Node("EndedOnly")).Add(new TouchDelegator(new EndedRecorder()));

        delegator.OnTouchBegan(Vector2.One);
        delegator.OnTouchEnded(Vector2.One);
        endedOnly.OnTouchBegan(Vector2.One);

        Assert.Equal(passed, target.Touches);
    }

    private NumericTextAnimation Number() =>
        _stage.Persistent.Root.AddChild(Kit.Label("Coins", Theme.Counter).Node)
            .Add(new NumericTextAnimation { ToMoneyString = true });

    /// <summary>
    /// Time passes in frames of 0.01 s, and a part of a frame counts as a whole one: 0.015 s takes
    /// two.
    /// </summary>
    private void Pass(float seconds)
    {
        for (var frame = 0; frame < seconds * 100; frame++)
        {
            _stage.Step(0.01f);
        }
    }

    private sealed class TouchRecorder : Component, ITouchableOnBegan, ITouchableOnEnded
    {
        public int Touches { get; private set; }

        public void OnTouchBegan(Vector2 position) => Touches++;

        public void OnTouchEnded(Vector2 position) => Touches++;
    }

    private sealed class EndedRecorder : Component, ITouchableOnEnded
    {
        public void OnTouchEnded(Vector2 position)
        {
        }
    }
}
