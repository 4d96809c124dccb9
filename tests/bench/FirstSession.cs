/*
 * Plays a fixed sequence of first-time activities, handing each to the pilot's Record under the
 * name that its frames are reported by. The order matters: every step has to leave the game where
 * the next one can make its first tap, so the visits close their popup and the wheel goes back
 * until the throw button answers. The level-up comes last and ends on a new board, which is the
 * state that the idle measurement in WholeGame starts from.
 */
using Gildmoor.Network;
using Gildmoor.Playthroughs;

namespace Gildmoor.Bench;

/// <summary>A new player's first minutes. Nothing has been warmed up: every move, raid and popup is the run's first.</summary>
internal static class FirstSession
{
    public static void Play(BenchPilot game)
    {
        game.Record("signing in", () => game.LeaveMenu("Anna Lee"));
        game.Record("the tutorial", () => game.PlayTutorial());
        game.Record("the start popups", game.CollectTutorialReward);
        game.Record("the shop", () => Visit(game, game.OpenShop, "ShopPopup/Close"));
        game.Record("the friends", () => Visit(game, () => game.Tap("FriendsButton"), "CommunityPopup/Close"));
        game.Record("the challenge", () => Visit(game, () => game.Tap("ChallengeButton"), "CCOverviewPopup/Close"));
        game.Record("the settings", () => Visit(game, () => game.ChooseInSideMenu("SettingsEntry"), "SettingsPopup/Close"));
        game.Record("the news", () => Visit(game, () => game.ChooseInSideMenu("NewsEntry"), "NewsPopup/Close"));
        game.Record("the wheel", () => SpinWheel(game));
        game.Record("an attack", () => game.MoveOnto(BoardCellType.Attack));
        game.Record("a steal", () => game.MoveOnto(BoardCellType.Steal));
        game.Record("a level-up", () => LevelUp(game));
    }

    private static void Visit(Pilot game, Action open, string closeButton)
    {
        open();
        // The close button has to answer and the screen be unblocked before the extra half second,
        // so the popup's opening falls inside the recorded activity.
        game.WaitUntilTappable(closeButton);
        game.WaitUntilUnblocked();
        game.Wait(0.5f);
        game.Tap(closeButton);
    }

    private static void SpinWheel(Pilot game)
    {
        game.Tap("WheelButton");
        game.Tap("SpinButton");
        game.Tap("CollectButton");
        game.WaitUntilTappable("BuyButton");
        game.Tap("BackButton");
        game.WaitUntilTappable("ThrowButton");
    }

    private static void LevelUp(Pilot game)
    {
        game.Await(CheatRequest.Send(new CheatCommandRequest("level")));
        game.ThrowOnto(BoardCellType.Coins);
        game.SailOn();
        game.DismissPopupsUntil(() => game.CanTap("BoardButton"), "the new village");
        game.Wait(1);
        // A popup can still come up after the board button first answers, so the same condition is
        // cleared again a second later, before the tap.
        game.DismissPopupsUntil(() => game.CanTap("BoardButton"), "the new village");
        game.Tap("BoardButton");
        game.DismissPopupsUntil(() => game.CanTap("ThrowButton"), "the new board");
    }
}
