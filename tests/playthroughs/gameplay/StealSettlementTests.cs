/*
 * Plays a steal through to its settlement, once with a doctored throw and once with a refused
 * steal_enemy request, and checks that the player ends up back at home either way.
 */
using System.Text.Json.Nodes;

namespace Gildmoor.Playthroughs;

/// <summary>How a steal is settled with the server, and what the player is told of it.</summary>
public sealed class StealSettlementTests
{
    [Fact]
    public void Only_the_digs_shown_are_asked_for_and_told() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.Tap("BetButton");
        // Only three digs count, so the 9 is left out: 0 + 5 + 2 = 7 goes to the server, and the
        // bet of 2 makes it 14 on the screen.
        game.ThrowOntoDoctored(BoardCellType.Steal, move => move["results"] = new JsonArray(0, 5, 2, 9));
        game.DismissPopupsUntil(() => game.IsShown("Results"), "the result");
        game.Wait(1);

        Assert.Equal(("14", "14"), (game.Text("Haul/Total"), game.Text("Results/Amount")));
        var settlement = game.LogLines.Last(line => line.Contains("steal_enemy"));
        Assert.Contains("\"result\":7}", settlement);
        game.AssertAtHome();
    });

    [Fact]
    public void A_refusal_without_a_result_is_an_error_that_reloads_the_board() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.AllowErrors("Failed to finish Steal");
        game.Server.Answer("steal_enemy", """{"status": "no steals"}""");
        game.ThrowOnto(BoardCellType.Steal);
        game.DismissPopupsUntil(() => game.IsShown("MessagePopup"), "the refusal");
        game.WaitForText("default_error_title".Localize(), "MessagePopup");

        game.Tap("MessagePopup/Confirm");
        // The reload must be seen to begin, or the wait for the Gameplay scene could end on the
        // one still loaded.
        game.WaitUntil(() => game.Get<ScenesTransitionController>().IsLoadingScene, "the reload");
        game.WaitForScene(SceneIndex.Gameplay);
        game.CloseStartPopups();
        game.AssertAtHome();
    });
}
