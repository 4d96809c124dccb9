/*
 * Checks when the local reminders are scheduled, shown, moved on and cancelled. Days pass by
 * skipping the server's time, so real waits stay within seconds. Scheduled reads the list from the
 * phone's notifications, and Find picks one by its localized title, failing unless exactly one
 * matches.
 */
using Gildmoor.Platform;

namespace Gildmoor.Playthroughs;

public sealed class NotificationTests
{
    private const string Banner = "NotificationBanner";

    private static IReadOnlyCollection<LocalNotification> Scheduled => ((BannerNotifications)Phone.Notifications).Scheduled;

    [TourStop]
    public void The_spins_and_the_wheel_are_announced_when_they_are_due() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.SetSpins(10);
        game.Await(Me.Progress.UpdateAsync(bonusWheelData: new BonusWheelData { FreeSpinsCount = 0 }));
        var full = Find("pn_full_spins_title").FireTime;
        Assert.Equal(Me.Progress.FullSpinsTime!.Value, full.ToUnixTimeSeconds(), tolerance: 1);
        // Whatever the hour of the start, the wheel is due at noon on the following day.
        Assert.Equal(TestServer.StartTime.Date.AddDays(1).AddHours(12), Find("pn_bonus_wheel_title").FireTime.DateTime);

        // Stops three seconds short of the due time: after two more the banner must still be
        // absent, and then it has three to appear.
        game.Server.SkipTime(full - Time.UtcNow - TimeSpan.FromSeconds(3));
        game.Wait(2);
        Assert.False(game.IsShown(Banner));
        game.WaitForText("pn_full_spins_title".Localize(), Banner, seconds: 3);

        game.Server.SkipTime(TimeSpan.FromDays(1));
        game.WaitForText("pn_bonus_wheel_title".Localize(), seconds: 2);
        game.Wait(0.5f);
        game.Snapshot("notification-banners");
        game.WaitUntilGone(Banner);
    });

    [Fact]
    public void Coming_back_moves_the_reminders_on_and_full_spins_cancel_theirs() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // Each return picks the next of five texts. Entering the game has used text 0, so the
        // returns give 1 to 4 and then wrap round to 0.
        foreach (var turn in new[] { 1, 2, 3, 4, 0 })
        {
            game.SetFocus(false);
            game.Server.SkipTime(TimeSpan.FromHours(1));
            game.SetFocus(true);
            game.Wait(0.5f);

            // Four days lies between the reminders for three and seven days, so one match is left.
            var week = Assert.Single(Scheduled, each => each.FireTime > Time.UtcNow.AddDays(4));
            Assert.Equal($"pn_7days_text_{turn}".Localize(), week.Text);
            Assert.Equal(7, (week.FireTime - Time.UtcNow).TotalDays, tolerance: 0.001);
        }

        game.SetSpins(10);
        // Called for its assertion: the reminder must exist before the purchase can be seen to
        // cancel it.
        Find("pn_full_spins_title");
        game.OpenShop();
        game.Buy("Spins2/Buy");
        Assert.DoesNotContain(Scheduled, each => each.Title == "pn_full_spins_title".Localize());
    });

    [Fact]
    public void A_reminder_that_fell_due_while_the_game_was_closed_shows_once_at_the_next_start()
    {
        using var world = new World();
        var device = world.NewDevice();
        device.Play(game => game.EnterGameplay());
        device.Quit();

        device.Play(game =>
        {
            // Four days pass the three-day reminder but not the seven-day one.
            game.Server.SkipTime(TimeSpan.FromDays(4));
            game.WaitForText("pn_3days_text_0".Localize());
            Assert.DoesNotContain(Scheduled, each => each.Text == "pn_3days_text_0".Localize());

            game.EnterGameplay();
            Assert.False(game.IsShown(Banner));
            Assert.Equal("pn_3days_text_1".Localize(), Find("pn_3days_title_1").Text);
            Assert.Equal("pn_7days_text_1".Localize(), Find("pn_7days_title_0").Text);
        });
    }

    private static LocalNotification Find(string titleKey) => Assert.Single(Scheduled, each => each.Title == titleKey.Localize());
}
