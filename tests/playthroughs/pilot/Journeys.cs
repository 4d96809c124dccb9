namespace Gildmoor.Playthroughs;

/// <summary>The stretches that most playthroughs begin with.</summary>
public static class Journeys
{
    // The buttons that get rid of a popup which comes up by itself, at the start or during a move.
    private static readonly string[] Dismissals = ["LevelUpRewardPopup/Claim", "Collect", "Close"];

    // A raid is got rid of by playing it.
    private static readonly string[] RaidSteps = ["AttackTarget", "StealTarget/DigCross", "SailHome"];

    /// <summary>From launch to a board that takes input, as a guest or signed in under a name.</summary>
    public static void EnterGameplay(this Pilot game, string? name = null)
    {
        game.LeaveMenu(name);
        game.CloseStartPopups();
    }

    /// <summary>From launch until the curtain has opened on the gameplay scene.</summary>
    public static void LeaveMenu(this Pilot game, string? name = null)
    {
        var transitions = game.Get<ScenesTransitionController>();
        game.WaitUntil(() => game.IsShown("ConsentPopup") || game.IsShown("Onboarding/Guest") || transitions.IsLoadingScene);
        if (game.IsShown("ConsentPopup"))
        {
            game.Tap("ConsentPopup/Accept");
        }

        // A player with an account is let in without being asked.
        if (!transitions.IsLoadingScene && name is null)
        {
            game.Tap("Onboarding/Guest");
            game.Tap("PlayAsGuestPopup/PlayAsGuest");
        }
        else if (!transitions.IsLoadingScene)
        {
            game.Tap("Onboarding/SignIn");
            game.SignInAs(name!);
        }

        game.WaitForScene(SceneIndex.Gameplay);
    }

    /// <summary>Builds the gameplay scene anew, and goes on to a board that takes input.</summary>
    public static void ReloadGameplay(this Pilot game)
    {
        game.Get<ScenesTransitionController>().ReloadScene();
        game.WaitForScene(SceneIndex.Gameplay);
        game.CloseStartPopups();
    }

    /// <summary>Switches to another window and straight back.</summary>
    public static void LeaveAndComeBack(this Pilot game)
    {
        game.SetFocus(false);
        game.SetFocus(true);
    }

    /// <summary>Fills in the sign-in sheet that a sign-in button has brought up.</summary>
    public static void SignInAs(this Pilot game, string name)
    {
        game.Type("SignInSheet/Name", name);
        game.Tap("SignInSheet/Confirm");
    }

    public static void WaitForScene(this Pilot game, SceneIndex scene)
    {
        var transitions = game.Get<ScenesTransitionController>();
        game.WaitUntil(() => transitions.CurrentSceneIndex == scene && !transitions.IsLoadingScene, $"the {scene} scene");
    }

    public static void CloseStartPopups(this Pilot game)
    {
        var (scene, tournament) = (game.Get<GameplaySceneController>(), game.Get<TournamentController>());
        game.DismissPopupsUntil(() => scene.HasShownStartPopups && !tournament.HasPopupsDue, "the end of the start popups");
        game.WaitUntilUnblocked();
    }

    /// <summary>Plays on until the condition holds, getting rid of the popups that come up by themselves.</summary>
    public static void DismissPopupsUntil(this Pilot game, Func<bool> isDone, string what)
    {
        const int MostPopups = 40;
        for (var popups = 0; popups < MostPopups; popups++)
        {
            game.WaitUntil(() => isDone() || game.FindDismissal() is not null, what);
            if (isDone())
            {
                return;
            }

            game.Dismiss();
        }

        throw new PlaythroughException($"Popups keep coming before {what}.\n\n{game.Describe()}");
    }

    /// <summary>Taps what gets rid of the popup in front, if there is one, and lets it go.</summary>
    public static void Dismiss(this Pilot game)
    {
        const float Closing = 0.3f;
        if (game.FindDismissal() is { } button)
        {
            game.Tap(button);
            game.Wait(Closing);
        }
    }

    private static string? FindDismissal(this Pilot game) =>
        Array.Find(PopupsManager.IsAnyPopupOpened ? Dismissals : RaidSteps, game.CanTap);
}
