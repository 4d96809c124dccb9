namespace Gildmoor.Playthroughs;

public sealed class UpgradeTests
{
    [TourStop]
    public void A_card_buys_a_star_and_the_house_is_built() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.Swipe(-Vector2.UnitY);
        game.Snapshot("village-seam");
        game.Tap("BuildButton");
        game.WaitUntilTappable("Card2/Upgrade");
        game.Snapshot("village-upgrade-popup");

        game.Tap("Card2/Upgrade");
        game.WaitFor("House2/ConstructionEffect");
        game.Wait(0.4f);
        game.Snapshot("village-construction");
        game.WaitUntilGone("ConstructionEffect");

        Assert.True(game.IsShown("House2/Level1/Normal"));
        Assert.False(game.IsShown("UpgradePopup"));
        game.Snapshot("village-first-star");
    });
}
