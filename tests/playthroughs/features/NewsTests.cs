/*
 * Checks the news popup that reports raids made while the player was away. The first test plays
 * twice on one device, with raids and clock skips between the sessions, and reads the cards at the
 * second start. The second test makes the fetch fail, then closes the popup while the repeated
 * fetch is still held up.
 */
using Gildmoor.Server;

namespace Gildmoor.Playthroughs;

public class NewsTests
{
    private const string NewsRoute = "village_events_logs";

    [TourStop]
    public void Raids_during_an_absence_are_told_at_the_next_start_oldest_first()
    {
        // The world and its device outlive both sessions, so the second start finds the same
        // player.
        using var world = new World();
        var device = world.NewDevice();
        var id = device.Play(game =>
        {
            game.EnterGameplay("Anna Lee");
            game.GoToVillage();
            game.Upgrade(0);
            game.WatchConstruction();
            return Me.Progress.Id!;
        });
        device.Quit();
        world.Server.SendRaider(id, RaidKind.Attack);
        world.Server.SkipTime(TimeSpan.FromHours(23));
        world.Server.SendRaider(id, RaidKind.Steal);
        // The attack is now 23 + 3 = 26 hours old and shows as 1d; the theft is 3 hours old and
        // shows as 3h.
        world.Server.SkipTime(TimeSpan.FromHours(3));

        device.Play(game =>
        {
            game.LeaveMenu();
            game.DismissPopupsUntil(() => game.Get<NewsPopup>().IsShown, "the news");
            game.WaitFor("NewsCard");
            game.Wait(1);
            game.Snapshot("news");

            Assert.Equal(["1d", "3h"], game.Texts("NewsCard/Age"));
            Assert.True(game.IsShown("NewsCard/Attack") && game.IsShown("NewsCard/Steal") && !game.IsShown("NewsCard/Shield"));
            var placeholder = SpriteUtility.Load(Player.DefaultAvatarFileName);
            // A sprite other than the placeholder shows that each raider's own avatar has loaded.
            Assert.All(game.FindAll("NewsCard/Avatar"), avatar => Assert.NotSame(placeholder, avatar.Require<Image>().Sprite));
            Assert.False(game.Get<GameplaySceneController>().HasStarted);
            game.CloseStartPopups();
            Assert.Empty(game.All<NewsCard>());
        });
    }

    [Fact]
    public void A_failed_fetch_is_repeated_and_a_popup_closed_early_stays_empty() => Playthrough.Run(game =>
    {
        game.AllowErrors("request failed");
        game.Server.Fail(NewsRoute);
        game.LeaveMenu();
        game.DismissPopupsUntil(() => game.IsShown("MessagePopup"), "the error");
        // Sent before the retry, so that there is a raid to show and an empty popup cannot pass
        // for want of news.
        game.Server.SendRaider(Me.Progress.Id!, RaidKind.Steal);
        game.WaitUntilGone("Toast");

        // The hold keeps the repeated fetch unfinished while the popup is closed. It ends with the
        // block, and the second of waiting below gives a late card time to appear.
        using (game.Server.Hold("server_time"))
        {
            game.TapText("ok".Localize());
            game.Tap("NewsPopup/Close");
            game.WaitUntilGone("NewsPopup");
        }

        game.Wait(1);
        Assert.Empty(game.All<NewsCard>());
        game.CloseStartPopups();
    });
}
