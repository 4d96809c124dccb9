namespace Gildmoor.Playthroughs;

/// <summary>The stretches that most playthroughs begin with.</summary>
public static class Journeys
{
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
        var scene = game.Get<GameplaySceneController>();
        game.WaitUntil(() => scene.HasStarted, "the end of the start popups");
        game.WaitUntilUnblocked();
    }
}
