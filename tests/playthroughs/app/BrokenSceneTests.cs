/*
 * Checks that a board build that fails while a timeout message is already up still ends in a
 * playable board.
 */
namespace Gildmoor.Playthroughs;

public sealed class BrokenSceneTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_board_that_fails_behind_another_message_is_still_reloaded(bool isPlainMessage) => Playthrough.Run(game =>
    {
        game.AllowErrors("ConnectionLostTitle");
        game.EnterGameplay();
        if (isPlainMessage)
        {
            ReinitController.ShowErrorMessageByType(ErrorType.Timeout);
        }
        else
        {
            ReinitController.ShowErrorMessage(ErrorType.Timeout);
        }

        // The failure is set up before the build that is to meet it.
        game.Server.Fail("board_config");
        game.Await(game.Get<BoardController>().BuildBoardAsync());
        game.GoHome();
        game.MoveOnto(BoardCellType.Coins);
    });
}
