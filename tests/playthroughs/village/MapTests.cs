/*
 * Opens the map from the village and drags it from the first island to the last, checking where it
 * settles after each gesture. It also watches the loaded bundles: the map's is preloaded, takes
 * the place of the village layers while open, and is gone once the player is back and building.
 */
namespace Gildmoor.Playthroughs;

public sealed class MapTests
{
    /// <summary>
    /// A negative Y moves on to a higher level; the opposite sign goes back.
    /// </summary>
    private static readonly Vector2 Flick = new(0, -120);

    [TourStop]
    public void The_map_opens_at_the_players_island_snaps_from_one_to_the_next_and_closes() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.GoToVillage();
        game.WaitUntil(() => LoadedBundles.Current.All.Any(bundle => bundle.Name == "map"), "the preloaded map");
        game.Tap("MapButton");
        game.WaitUntilTappable("CloseMap");
        Assert.Equal($"1. {LevelTitle.Of(0)}", game.Text("Map/Level0"));
        Assert.False(game.IsShown("Level0/Padlock"));
        Assert.True(game.IsShown("Level1/Padlock"));
        Assert.DoesNotContain(LoadedBundles.Current.All, bundle => bundle.Name.EndsWith("_progress_layer"));

        // There is nothing before the first island, so the map must spring back to it.
        game.Drag("MapSnap", -Flick);
        AssertSettlesOn(game, 0);
        game.Snapshot("map-first-island");

        // The first island holds on to a short flick; from the others a flick is enough.
        game.Drag("MapSnap", Flick * 3.5f);
        AssertSettlesOn(game, 1);
        for (var level = 2; level <= 5; level++)
        {
            game.Drag("MapSnap", Flick);
            AssertSettlesOn(game, level);
        }

        game.Snapshot("map-last-island");
        // A flick past the last island must leave the map where it is.
        game.Drag("MapSnap", Flick);
        AssertSettlesOn(game, 5);
        game.Wheel("MapSnap", -1);
        AssertSettlesOn(game, 4);

        game.Tap("CloseMap");
        game.Upgrade(0);
        game.WaitFor("House0/Level1/Normal");
        Assert.DoesNotContain(LoadedBundles.Current.All, bundle => bundle.Name == "map");
    });

    private static void AssertSettlesOn(RunningGame game, int level)
    {
        game.Wait(1);
        // The map has settled on an island when that island's height is within one unit of the
        // world's zero.
        Assert.Equal(0, game.Get<MapVisualsPreset>().Entities[level].Node.Child("Island").WorldPosition.Y, tolerance: 1);
    }
}
