/*
 * Tests the harness itself: its input, its waits, its fake server and the separation of its games.
 * Tests of one game go through Playthrough.Run, while those that need two players or a restart
 * make a World and play on its devices. Controls under test are built on the spot and put in front
 * of the game by AddInFront, requests go out through Probe, and FailureOf turns an expected
 * failure into its message.
 */
using Gildmoor.Network;

namespace Gildmoor.Playthroughs;

/// <summary>Every other playthrough is worth only as much as these: the harness must fail when it should.</summary>
public class HarnessTests
{
    [Fact]
    public void A_tap_goes_through_hit_testing_and_a_failure_names_what_is_in_the_way() => Playthrough.Run(game =>
    {
        var clicks = 0;
        var button = Kit.Button("Probe", Tint.Green, null, Kit.Label("Caption", Theme.Caption, "Try me")).Sized(300, 120);
        // Added after the shelf, the lid lies over the button, but it lets taps through as long as
        // it is hidden.
        var cover = new Node("Lid", new HitArea()).Fill().Hidden();
        button.OnClick += () => clicks++;
        AddInFront(game, new Node("Bench").Fill().With(new Node("Shelf").With(button), cover));

        // A path may skip levels: the Shelf between Bench and Probe is not named. The order still
        // counts, which is why Shelf/Bench finds nothing below.
        game.Tap("Bench/Probe");
        game.TapText("Try me");
        Assert.Equal((2, "Try me"), (clicks, game.Text("Probe")));

        cover.Active = true;
        Assert.Contains("Probe is covered by Persistent/Bench/Lid", FailureOf(() => game.WaitUntilTappable("Probe", 1)));
        cover.Active = false;
        button.Node.Position = new Vector2(2000, 0);
        Assert.Contains("Probe is off the screen", FailureOf(() => game.WaitUntilTappable("Probe", 1)));
        Assert.Contains("no node has that name", FailureOf(() => game.WaitFor("Shelf/Bench", 1)));
    });

    [Fact]
    public void Holding_swiping_dragging_and_the_wheel_reach_their_controls() => Playthrough.Run(game =>
    {
        var holds = 0;
        var button = Kit.Button("Probe", Tint.Green, new Button { Holding = true }).Sized(300, 120).At(0, 800);
        var list = ScrollView.Create("ProbeList").Sized(800, 1000);
        button.OnHold += () => holds++;
        // The row is 9000 high in a list of 1000, which leaves far more to scroll than the 100
        // asked for.
        list.Content.With(new StackLayout(Axis.Vertical, 0)).With(new Node("Row").Sized(800, 9000));
        AddInFront(game, new Node("Bench").Fill().With(button, list));

        game.Hold("Probe", 1);
        Assert.Equal(1, holds);

        Action[] scrolls =
        [
            () => game.Swipe(Vector2.UnitY), () => game.Drag("ProbeList", new Vector2(0, 300)), () => game.Wheel("ProbeList", -2),
        ];
        Assert.All(scrolls, scroll =>
        {
            // Each gesture starts from the top, so that none passes on the strength of the one
            // before.
            list.ScrollTo(0);
            scroll();
            game.Wait(1);
            Assert.InRange(list.Offset, 100, list.MaxOffset);
        });
    });

    [Fact]
    public void Two_devices_are_two_players_and_a_killed_game_comes_back_as_the_same_one()
    {
        using var world = new World();
        var (anna, ben) = (world.NewDevice(), world.NewDevice());

        var annasId = anna.Play(Enter);
        Assert.NotEqual(annasId, ben.Play(Enter));
        Assert.Equal(1234, anna.Play(game => game.Cheat("coins", 1234).Coins));
        // Kill drops the running game but keeps its data folder, from which the next play finds
        // the same player.
        anna.Kill();
        Assert.Equal(annasId, anna.Play(Enter));

        // Runs inside the device's own copy of the code, so Me is that game's player; only the
        // text is carried back.
        static string? Enter(RunningGame game)
        {
            game.EnterGameplay();
            return Me.Progress.Id;
        }
    }

    [Theory]
    [InlineData("error")]
    [InlineData("missing text")]
    [InlineData("missing sprite")]
    [InlineData("forgotten task")]
    [InlineData("unobserved task")]
    [InlineData("block")]
    public void A_playthrough_fails_on_a_fault_that_it_never_looked_for(string fault)
    {
        var failure = FailureOf(() => Playthrough.Run(game =>
        {
            // Boots the game, so that the fault meets a running one.
            game.Step();
            Cause(game, fault);
        }));

        // A failure also quotes the last log lines, where the word may stand anyway. Only the part
        // before them tells that the fault itself was the complaint.
        Assert.Contains("sabotage", failure.Split("Last log lines")[0]);
    }

    [Fact]
    public void Each_game_has_its_own_statics_and_a_restart_keeps_only_what_was_stored()
    {
        using var world = new World();
        var (anna, ben) = (world.NewDevice(), world.NewDevice());
        var (name, seen) = ("Anna", Language.English);

        anna.Play(game =>
        {
            PlayerPrefs.SetString("name", name);
            ApplicationConfig.Instance = new ApplicationConfig { Slug = name };
            // The lambda works on a copy of its captured variables; the new value is brought back
            // when the play ends.
            seen = Language.German;
        });

        Assert.Equal(Language.German, seen);
        // Between two plays the game only stands still, so its statics last. Quitting ends that
        // copy of the code: the stored name returns, but the slug is the default again.
        Assert.Equal(("Anna", "Anna"), anna.Play(Remembered));
        Assert.Equal(("", "quorvin"), ben.Play(Remembered));
        anna.Quit();
        Assert.Equal(("Anna", "quorvin"), anna.Play(Remembered));

        static (string?, string) Remembered(RunningGame game) => (PlayerPrefs.GetString("name"), ApplicationConfig.GameSlug);
    }

    [Theory]
    [InlineData(Fault.Drop, true, 0)]
    [InlineData(Fault.LostAnswer, true, 0)]
    [InlineData(Fault.Timeout, true, 20)]
    [InlineData(Fault.Error, false, 0)]
    [InlineData(Fault.Rubbish, false, 0)]
    [InlineData(Fault.Empty, false, 0)]
    public void A_fault_spoils_one_request_and_only_a_time_out_takes_game_time(Fault fault, bool isTimeout, int seconds) =>
        Playthrough.Run(game =>
        {
            Assert.Null(Probe(game));
            var start = game.Stage.Elapsed;
            game.Server.Fail("probe", fault);

            // Without a failure this is null, which equals neither true nor false, so the false
            // cases demand an error too.
            Assert.Equal(isTimeout, Probe(game)?.IsTimeout);
            // A time-out must take at least 19.9 seconds of game time, the others no more than
            // 0.1.
            Assert.InRange(game.Stage.Elapsed - start, seconds - 0.1, seconds == 0 ? 0.1 : double.MaxValue);
            Assert.Null(Probe(game));
            // One request before the fault, one spoilt and one after: a failed request is counted
            // and is not sent again.
            Assert.Equal(3, game.Server.CountRequests("probe"));
        });

    [Fact]
    public void The_server_can_keep_an_answer_back_and_come_back_at_the_same_address() => Playthrough.Run(game =>
    {
        Task held;
        using (game.Server.Hold("probe"))
        {
            // Not awaited here, since the answer only comes once the hold is disposed. The next
            // step then finishes the pending work, and the task with it.
            held = TollgateServer.Client.GetAsync($"{game.Server.Url}/server_time?probe");
            game.Wait(1);
            Assert.False(held.IsCompleted);
        }

        game.Step();
        Assert.True(held.IsCompletedSuccessfully);

        game.Server.Stop();
        Assert.True(Probe(game)?.IsTimeout);
        game.Server.Start();
        Assert.Null(Probe(game));

        game.Server.SkipTime(TimeSpan.FromDays(3));
        // Days drops the fraction, so the seconds played so far do not matter.
        Assert.Equal(3, (Time.UtcNow - TestServer.StartTime).Days);
    });

    private static void AddInFront(RunningGame game, Node node)
    {
        // Half of the largest short, 16383, sorts the node in front of the game's own screens.
        node.Add(new SortingGroup(short.MaxValue / 2));
        game.Stage.Persistent.Root.AddChild(node);
    }

    private static string FailureOf(Action action) => Assert.ThrowsAny<Exception>(action).Message;

    /// <summary>
    /// Yields null when the request succeeds. The word probe in the address is what Fail, Hold and
    /// CountRequests are given to find it by.
    /// </summary>
    private static ErrorResponse? Probe(RunningGame game)
    {
        ErrorResponse? failure = null;
        game.Await(TollgateServer.Client.GetAsync<object>($"{game.Server.Url}/server_time?probe", error => failure = error));
        return failure;
    }

    /// <summary>
    /// An error or missing content is caught by the log check of a step. A block, or a failed task
    /// that nobody looks at, may only come out in the closing checks of RunningGame.Finish. Any
    /// text not listed here causes the block.
    /// </summary>
    private static void Cause(RunningGame game, string fault)
    {
        Action cause = fault switch
        {
            "error" => () => Debug.LogError("sabotage"),
            "missing text" => () => "sabotage".Localize(),
            "missing sprite" => () => Resources.Sprite("sabotage"),
            "forgotten task" => () => FailAsync().Forget(),
            "unobserved task" => () => _ = FailAsync(),
            _ => () => game.Get<UIBlocker>().Block("sabotage"),
        };
        cause();
        game.Step();

        static async Task FailAsync()
        {
            // Lets the task be handed over before it fails; the step after the cause gives it the
            // chance to go on.
            await Task.Yield();
            throw new InvalidOperationException("sabotage");
        }
    }
}
