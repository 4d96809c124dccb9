using Autofac;

namespace Gildmoor.Playthroughs;

/// <summary>Gets from anywhere to a free board as a sensible player would: by touch alone, through the exits.</summary>
internal static class WayHome
{
    private const float LongestWay = 240;
    private const float Glance = 0.4f;

    // Long enough for a popup that is due to have come up.
    private const float QuietSeconds = 2.5f;

    /// <summary>The controls that close something, or see it through; the earlier, the better.</summary>
    private static readonly string[] Exits =
    [
        "KeyboardBar/Done", "Cancel", "CloseAd", "ConsentPopup/Accept", "PlayAsGuest", "Claim", "Collect", "CollectButton",
        "Close", "Confirm", "Ok", "No", "Play", "SetSail", "Onboarding/Guest", "SailHome", "AttackTarget/Sights", "StealTarget",
        "CloseMenu", "CloseMap", "BoardButton", "BackButton", "Back", nameof(StopAutoMoveButton),
    ];

    public static bool IsInTutorial(this Pilot game) =>
        game.Game.Services.ResolveOptional<TutorialController>()?.CurrentTutorial is { IsDestroyed: false };

    /// <summary>The tutorial's hand, while it shows a gesture.</summary>
    public static Node? FindHand(this Pilot game) =>
        game.IsInTutorial() && game.Get<TutorialHand>().Node is { IsActiveInScene: true } hand ? hand : null;

    public static void GoHome(this Pilot game, Diary? diary = null)
    {
        var stage = game.Stage;
        var (start, busyAt) = (stage.Elapsed, stage.Elapsed);
        while (stage.Elapsed < busyAt + QuietSeconds)
        {
            if (stage.Elapsed > start + LongestWay)
            {
                throw new PlaythroughException($"Stuck: no way to a free board in {LongestWay} s.\n\n{game.Describe()}");
            }

            if (!game.IsAtHome())
            {
                game.StepHomewards(diary);
                busyAt = stage.Elapsed;
            }

            game.Wait(Glance);
        }
    }

    /// <summary>Takes the best exit within reach, if there is one.</summary>
    public static void StepHomewards(this Pilot game, Diary? diary = null)
    {
        var controls = new Sight(game.Stage).Reachable();
        var best = Exits.Select(exit => controls.FindAll(control => control.Is(exit))).FirstOrDefault(found => found.Count > 0);
        if (best is not null)
        {
            // In turn, since a spot that has been dug still takes the touch.
            var exit = best[(int)game.Stage.Elapsed % best.Count];
            diary?.Note($"leaves by {exit.Node.Path}");
            game.TapAt(exit.Point);
        }
        else if (game.FindHand() is { } hand)
        {
            diary?.Note("follows the hand");
            game.Imitate(hand);
        }
    }

    private static bool IsAtHome(this Pilot game) =>
        game.Game.Services.ResolveOptional<PlayerMoveController>() is { IsMoving: false }
        && !game.IsInTutorial()
        && game.CanTap("ThrowButton");
}
