/*
 * Checks what a player sees when news of other players arrives while the game is running. One test
 * plays two devices against each other on one server, and the others bring in news through a
 * simulated raider or by handing raw JSON to the notification handler. Between them they cover a
 * raid and a theft, a server that goes away and returns, toasts that queue up, and events that
 * must stay hidden. SailToPlayer prepares the server so that a raid hits a chosen player.
 */
using Gildmoor.Server;

namespace Gildmoor.Playthroughs;

public class LiveEventsTests
{
    [TourStop]
    public void A_player_sees_at_once_what_another_does_to_their_village()
    {
        using var world = new World();
        var (anna, boris) = (world.NewDevice(), world.NewDevice());
        var borisId = boris.Play(game =>
        {
            game.EnterGameplay("Boris Bay");
            game.Cheat("coins", 900_000);
            game.GoToVillage();
            game.Await(Me.Progress.RequestAndUpdateAsync());

            // Two stars: nobody is sent to a village without any.
            for (var star = 0; star < 2; star++)
            {
                game.Upgrade(0);
                game.WatchConstruction();
            }

            return Me.Progress.Id!;
        });

        // Boris's game stays open between his turns, so what he sees next has to reach him without
        // a new start.
        anna.Play(game =>
        {
            game.EnterGameplay("Anna Lee");
            SailToPlayer(game, BoardCellType.Attack, borisId);
            game.FinishMove();
        });
        boris.Play(game =>
        {
            // Anna signed in as "Anna Lee", but the toast is expected to use only her first name.
            game.WaitForText(string.Format("toast_attack".Localize(), "Anna"), "Toast");
            // Two stars were built and the attack destroys one level, so the counter has to fall
            // from 2 to 1.
            game.WaitForText("1", "StarsCounter", seconds: 1);
            game.WaitFor("House0/Level1/Damaged", seconds: 1);
            game.Wait(1.5f);
            game.Snapshot("live-attacked");
            Assert.True(Me.Progress.CurrentLayer!.Entities[0].IsBroken);
            Assert.Single(game.All<ProgressScreenFixButton>(), button => game.IsShown(button.Node.Path));
            // The attack's toast has to leave before the theft, whose toast is looked for under
            // the same name.
            game.WaitUntilGone("Toast");
        });

        var before = boris.Play(_ => Me.Progress.Coins!.Value);
        var haul = anna.Play(game =>
        {
            SailToPlayer(game, BoardCellType.Steal, borisId);
            // Read only after the sailing, whose throws may change the coins too, so that the
            // difference holds just what the last move brought in.
            var coins = Me.Progress.Coins!.BaseValue;
            game.FinishMove();
            return Me.Progress.Coins!.BaseValue - coins;
        });
        boris.Play(game =>
        {
            // With a haul of zero the coin counter would match even if nothing had been stolen.
            // With 1000 coins before and a haul of 300, it has to show 700.
            Assert.True(haul > 0);
            game.WaitForText(string.Format("toast_steal".Localize(), "Anna"), "Toast");
            game.WaitForText((before - haul).ToMoneyString(), "CoinsCounter", seconds: 1.5f);
            game.Snapshot("live-robbed");
        });
    }

    [Fact]
    public void The_channel_comes_back_with_the_server_and_brings_its_news() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var channel = game.Get<WsController>();
        game.WaitUntil(() => channel.IsOpen);

        game.Server.Stop();
        // Two failures show that the game tries again by itself after a first attempt has failed,
        // before the server returns.
        game.WaitUntil(() => channel.FailedAttempts >= 2);
        Assert.False(channel.IsOpen);
        game.Server.Start();

        game.WaitUntil(() => channel.IsOpen);
        game.Server.SendRaider(Me.Progress.Id!, RaidKind.Steal);
        // The raider's name is not known here, so only the part of the template after its last
        // placeholder is awaited.
        game.WaitForText("toast_steal".Localize().Split("{0}")[^1], "Toast");
    });

    [TourStop]
    public void Toasts_take_turns_and_a_tap_sends_one_away() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.MoveOnto(BoardCellType.Shields);
        game.GoToVillage();
        game.Upgrade(0);
        game.WatchConstruction();
        var shields = Me.Progress.Shields;
        game.Server.SendRaider(Me.Progress.Id!, RaidKind.Attack);
        game.WaitFor("Toast");
        var first = game.Text("Toast");
        // The name holds markup and a placeholder on purpose: both must appear as plain text.
        // These two events arrive while the first toast is up, so they have to wait.
        Push(game, """{"type": "resource_request", "data": {"from_user": {"first_name": "<b>{0}"}, "resources_received": 5}}""");
        Push(game, """{"type": "steal", "data": {"from_user": {}}}""");

        // Too early: the card is still sliding in.
        game.Get<WsEventCard>().StartHiding();
        game.Wait(1.5f);
        game.Snapshot("live-shield");
        // The first toast is still there, so the early call to hide it had no effect and the
        // waiting events did not replace it.
        Assert.Equal(first, game.Text("Toast"));
        Assert.Equal(shields - 1, game.Get<CommonUI>().CurrentShields);

        game.Tap("Toast");
        var second = string.Format("toast_dice".Localize(), "<b>{0}", 5);
        game.WaitForText(second, "Toast", seconds: 0.6f);
        // Left untapped, the second toast must last through this wait. The third then has 1.2
        // seconds to take its place, under the name used for a sender who has none.
        game.Wait(2.6f);
        game.Snapshot("live-dice");
        Assert.Equal(second, game.Text("Toast"));
        game.WaitForText(string.Format("toast_steal".Localize(), "Anonymous"), "Toast", seconds: 1.2f);
        game.Wait(3.5f);
        Assert.False(game.IsShown("Toast"));
    });

    [Fact]
    public void A_broken_event_or_one_behind_the_curtain_shows_nothing() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // Stands before the push, because the text "plenty" cannot be read as a reward and the
        // handler logs the failure.
        game.AllowErrors("JsonException", "Unable to create card data");
        Push(game, """{"type": "attack", "data": {"reward": "plenty"}}""");
        game.WaitForLog("Notifications: Unable to create card data");

        game.Get<ScenesTransitionController>().ReloadScene();
        // Sent right after the reload was requested, without a step between, so the scene is still
        // changing when the event arrives.
        Push(game, """{"type": "steal", "data": {}}""");
        Assert.DoesNotContain(Sounds.Toast.ToString(), game.Sounds);
        game.WaitForScene(SceneIndex.Gameplay);
    });

    /// <summary>
    /// Goes past the server and the socket, so a test can send malformed data and decide the exact
    /// moment.
    /// </summary>
    private static void Push(Pilot game, string action) =>
        game.Get<NotificationHandler>().Handle(new WsData(WsMessageType.Action, action));

    /// <summary>The server picks the victims, so this throws past the game until the wanted one is next in line.</summary>
    private static void SailToPlayer(RunningGame game, BoardCellType raid, string victimId)
    {
        const int Throws = 500;
        game.SetSpins(Throws);
        // Each round asks the server who is next and, if it is someone else, spends a throw to
        // make it choose again. A throw without a result fails the assertion, so the loop does not
        // go on once the server refuses.
        while (NextVictim(game.Cheat(Moves.CheatFor(raid).Command)) != victimId)
        {
            Assert.NotNull(game.ThrowOverTheWire()["result"]);
        }

        // The throws went past the game, so it has to load the server's state before it can sail
        // to the chosen victim.
        game.ReloadGameplay();
        game.SailTo(raid);
        Assert.Equal(victimId, game.Host().Progress.Id);

        string? NextVictim(PlayerProgressData state) =>
            raid == BoardCellType.Attack ? state.AttackTargetData!.Id : state.StealTargetData!.Id;
    }
}
