/*
 * Plays from the start into gameplay and checks that the log names each lasting service's start
 * once and in the listed order.
 */
namespace Gildmoor.Playthroughs;

public class BootTests
{
    private static readonly string[] Steps =
    [
        "Binding Project Container", "Audio controller has been bound", "Ws Controller has been bound",
        "Facebook Controller has been bound", "Me has been bound", "Kernel has been bound", "Analytics has been bound",
        "Apple Sign In has been bound", "Game Config has been bound", "Initializing Kernel", "Initializing IAP Controller",
        "Initializing Cloud Messaging", "Initializing Advertisement", "Initializing Analytics",
        "Initializing Facebook Controller", "Transiting to scene",
    ];

    [Fact]
    public void The_lasting_services_start_in_order_and_once_for_all_scenes() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // Each log line gives the steps it ends with, so unrelated lines vanish, while a repeated
        // or misplaced step breaks the equality.
        Assert.Equal(Steps, game.LogLines.SelectMany(line => Steps.Where(step => line.EndsWith(step, StringComparison.Ordinal))));
    });
}
