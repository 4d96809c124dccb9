using Gildmoor.Network;

namespace Gildmoor.Playthroughs;

/// <summary>Holds the offers on the board, and what their popups say, against the server's records.</summary>
internal static class OfferCheck
{
    private const string SpecialButton = nameof(SpecialOfferButton);

    // A countdown may lag a record that came a moment ago, and reading a popup takes a while.
    private const int Slack = 2;

    public static void CompareOffers(this RunningGame game, Diary diary)
    {
        // The game hears of the server's offers only with a whole state, and coming back to its window fetches one.
        diary.Note("checks the offers");
        game.LeaveAndComeBack();
        game.GoHome(diary);

        var state = game.Await(RemoteProgressRequest.Send(null))!;
        var fetchedAt = game.Stage.Elapsed;
        double SecondsLeft(long timeLeft) => timeLeft - (game.Stage.Elapsed - fetchedAt);

        if (game.IsShown(SpecialButton))
        {
            var offer = state.SpecialOffersData?.Find(record => record.Key == "special_chest");
            Assert.True(offer is not null, $"The special offer stands where the server has none.\n\n{game.Describe()}");
            Expect(game.Text(SpecialButton), SecondsLeft(offer.TimeLeft), left => left.MinutesTimerFormat(), game);
            game.Tap(SpecialButton);
            Expect(game.Text("SpecialOfferPopup/Timer"), SecondsLeft(offer.TimeLeft), OfferSight.SpecialPopupTimer, game);
            Assert.Equal(OfferSight.SpecialCoins(offer.Params.Coins ?? 0), game.Text("SpecialOfferPopup/Coins"));
            game.Tap("SpecialOfferPopup/Close");
        }

        foreach (var offer in game.Get<MainPageOffersManager>().Offers.Where(offer => game.IsShown(offer.Key)).ToList())
        {
            var record = state.MainPageOffersData?.Find(record => record.Key == offer.Key);
            Assert.True(record is not null, $"The offer {offer.Key} stands where the server has none.\n\n{game.Describe()}");
            Expect(game.Text(offer.Key), SecondsLeft(record.TimeLeft), left => left.TimerFormat(), game);
            game.Tap(offer.Key);
            var message = game.Text("MainPageOfferPopup/MessageTop").Split(' ');
            Assert.Contains(record.PayoutData.Coins?.ToShortMoneyString(), message);
            game.Tap("MainPageOfferPopup/Close");
            game.WaitUntilGone("MainPageOfferPopup");
        }

        game.GoHome(diary);
    }

    private static void Expect(string shown, double secondsLeft, Func<TimeSpan, string> format, RunningGame game)
    {
        var due = OfferSight.AboutAsLong(secondsLeft, format, Slack);
        Assert.True(due.Contains(shown), $"An offer reads {shown} where the server has {due[Slack]}.\n\n{game.Describe()}");
    }
}
