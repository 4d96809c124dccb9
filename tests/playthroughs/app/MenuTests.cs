namespace Gildmoor.Playthroughs;

public class MenuTests
{
    [TourStop]
    public void The_game_opens_on_the_title_picture_with_music() => Playthrough.Run(game =>
    {
        game.WaitFor("Title/Logo");
        game.Wait(1);
        game.Snapshot("menu");
        Assert.Contains(game.Sounds, sound => sound.Contains("Menu"));
    });
}
