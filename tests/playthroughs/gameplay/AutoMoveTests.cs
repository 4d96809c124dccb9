/*
 * Checks how auto move starts, goes on and ends, mainly by counting the throw requests that reach
 * the server. A test fixes the cell of the next throw, starts auto move and lets a stop control, a
 * failed raid or a lack of spins end it. The AutoMove flag of PlayerMoveController tells whether
 * it is on, and an unchanged request count proves that no further throw went out.
 */
namespace Gildmoor.Playthroughs;

public class AutoMoveTests
{
    private const string ThrowRoute = "throw_dice";

    [TourStop]
    public void Holding_starts_auto_move_and_either_stop_control_ends_it() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var moves = game.Get<PlayerMoveController>();
        foreach (var stop in new[] { nameof(StopAutoMoveButton), nameof(StopAutoThrowButton) })
        {
            // The count runs on through both passes, so each one measures from its own start.
            var throws = game.Server.CountRequests(ThrowRoute);
            game.RigNextThrow(BoardCellType.Spins);
            game.StartAutoMove();
            // The second throw is fixed while the first is still being played, because auto move
            // sends it without waiting for the test.
            game.RigNextThrow(BoardCellType.Coins);
            // The stop comes once the second throw has been requested. That move is still played
            // out, but a third must not follow: the count goes from 0 to 2 in the first pass and
            // from 2 to 4 in the second.
            game.WaitUntil(() => game.Server.CountRequests(ThrowRoute) == throws + 2);
            game.Wait(0.5f);
            game.Snapshot("board-auto");

            Assert.True(game.Get<UIBlocker>().Blocked);
            game.Tap(stop);
            game.FinishMove();
            Assert.False(moves.AutoMove);
            Assert.Equal(throws + 2, game.Server.CountRequests(ThrowRoute));
        }

        Assert.True(game.Get<SwipeRecognizer>() is { Enabled: true, CanSwipe: true });
    });

    [Fact]
    public void The_ring_fills_under_the_finger_and_a_press_let_go_before_it_is_full_throws_once() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var moves = game.Get<PlayerMoveController>();
        var ring = game.Get<PlayerMoveButton>().Node.GetAll<Image>().Single(image => image.Node.Name == "Ring");
        game.RigNextThrow(BoardCellType.Coins);
        // A hold of half a second fills about half the ring, and the wide range allows for uneven
        // frames. Nothing may move yet, as the single throw comes with the release.
        game.Hold("ThrowButton", 0.5f, whileHeld: () =>
        {
            Assert.InRange(ring.FillAmount, 0.3f, 0.7f);
            Assert.False(moves.IsMoving || moves.AutoMove);
        });

        game.FinishMove();
        Assert.False(moves.AutoMove);
        Assert.Equal(1, game.Server.CountRequests(ThrowRoute));
        Assert.Equal(0, ring.FillAmount);
    });

    [Fact]
    public void The_stop_controls_give_way_to_a_popup() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.RigNextThrow(BoardCellType.Coins);
        game.StartAutoMove();
        game.Get<SpinsController>().ShowNotEnoughSpinsPopup();
        game.Wait(0.1f);
        Assert.False(game.CanTap(nameof(StopAutoMoveButton)) || game.CanTap(nameof(StopAutoThrowButton)));

        game.Tap("NotEnoughSpinsPopup/Close");
        // Closing the first popup brings up a second, and both have to go before the stop control
        // can be reached.
        game.Tap("ConnectWithFacebookPopup/Close");
        game.Tap(nameof(StopAutoMoveButton));
        game.FinishMove();
        Assert.Equal(1, game.Server.CountRequests(ThrowRoute));
    });

    [Fact]
    public void The_stop_controls_stay_at_home_during_a_raid_and_work_on_the_return() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.RigNextThrow(BoardCellType.Attack);
        game.StartAutoMove();
        game.WaitUntilTappable("AttackTarget");
        Assert.False(game.IsShown("StopFace"));
        Assert.False(game.CanTap(nameof(StopAutoMoveButton)) || game.CanTap(nameof(StopAutoThrowButton)));

        game.Tap("AttackTarget");
        game.Tap("SailHome");
        // Auto move stays on throughout the raid, so the stop has to come right after the return,
        // before a second throw is sent.
        Assert.True(game.Get<PlayerMoveController>().AutoMove);
        game.Tap(nameof(StopAutoMoveButton));
        game.FinishMove();
        Assert.Equal(1, game.Server.CountRequests(ThrowRoute));
    });

    [Fact]
    public void A_raid_that_fails_ends_auto_move() => Playthrough.Run(game =>
    {
        game.AllowErrors("Response error");
        game.EnterGameplay();
        game.RigNextThrow(BoardCellType.Attack);
        game.StartAutoMove();
        game.Server.Answer("attack_enemy", """{"status": "no attacks"}""");
        game.Tap("AttackTarget");
        game.WaitFor(nameof(MessagePopup));
        // Auto move must be off while the message is still open, not only after it is confirmed.
        Assert.False(game.Get<PlayerMoveController>().AutoMove);

        game.Tap("MessagePopup/Confirm");
        game.FinishMove();
        Assert.Equal(1, game.Server.CountRequests(ThrowRoute));
    });

    [Fact]
    public void Auto_move_ends_with_the_last_spin_or_when_the_server_has_none() => Playthrough.Run(game =>
    {
        game.AllowErrors("Not enough spins");
        game.EnterGameplay();
        game.SetSpins(1);
        game.RigNextThrow(BoardCellType.Coins);
        HoldUntilTheShortagePopup(expectedThrows: 1);

        game.SetSpins(20);
        // Only the server's spins drop to 0 while the game still believes in 20. The throw is
        // therefore sent and refused, which raises the count to 2.
        game.Cheat("spins", 0);
        HoldUntilTheShortagePopup(expectedThrows: 2);

        // The expected number is the total for the whole test. The wait of 2 seconds gives an
        // unwanted extra throw time to show up in it.
        void HoldUntilTheShortagePopup(int expectedThrows)
        {
            game.StartAutoMove();
            game.WaitFor(nameof(NotEnoughSpinsPopup));
            game.Wait(2);
            Assert.False(game.Get<PlayerMoveController>().AutoMove);
            Assert.Equal(expectedThrows, game.Server.CountRequests(ThrowRoute));
            game.Tap("NotEnoughSpinsPopup/Close");
            game.Tap("ConnectWithFacebookPopup/Close");
        }
    });
}
