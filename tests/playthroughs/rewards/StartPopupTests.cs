/*
 * Two runs on one device check the queue of popups at the start of the game: the first leaves a
 * level, a gift and a raid pending and is killed, the second notes each popup's type as it opens.
 */
using Gildmoor.Server;

namespace Gildmoor.Playthroughs;

public class StartPopupTests
{
    [Fact]
    public void With_everything_pending_the_popups_come_in_their_order_and_one_at_a_time()
    {
        using var world = new World();
        var device = world.NewDevice();
        device.Play(game =>
        {
            game.LeaveMenu();
            game.Cheat("level");
            game.Cheat("gift", 2);
            game.Server.SendRaider(Me.Progress.Id!, RaidKind.Steal);
        });
        device.Kill();

        device.Play(game =>
        {
            game.LeaveMenu();
            var scene = game.Get<GameplaySceneController>();
            List<Type> shown = [];
            while (!scene.HasStarted)
            {
                // Either event ends the wait, so the loop also gets out when the scene starts with
                // no further popup.
                game.WaitUntil(() => scene.HasStarted || PopupsManager.IsAnyPopupOpened);
                game.Wait(1);
                // SingleOrDefault throws when two popups are shown together, which is the check
                // for one at a time; with none shown the loop goes round again.
                if (game.All<Popup>().SingleOrDefault(popup => popup.IsShown) is { } open)
                {
                    shown.Add(open.GetType());
                    game.DismissPopupsUntil(() => !open.IsShown, $"the end of {open.Node.Name}");
                }
            }

            game.CloseStartPopups();
            Assert.Equal(
                [
                    typeof(LevelUpRewardPopup), typeof(DailyRewardPopup), typeof(CCOverviewPopup), typeof(NewsPopup),
                    typeof(SpecialOfferPopup), typeof(InvitationSentRewardPopup), typeof(MainPageOfferPopup),
                    typeof(TournamentInvitationPopup),
                ],
                shown);
        });
    }
}
