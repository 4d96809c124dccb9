namespace Gildmoor.Playthroughs;

/// <summary>Playing the tutorial as someone who knows nothing and does what the hand does.</summary>
public static class Lessons
{
    private const float Settling = 0.6f;

    /// <summary>Waits until the hand is up and at rest, and the game listens.</summary>
    public static Node WaitForHand(this Pilot game)
    {
        var hand = game.Get<TutorialHand>().Node;
        game.WaitUntil(() => hand.Active && game.Get<UIBlocker>().Keys.All(key => key is Tutorial.BLOCKER_NAME), "the hand");
        game.Wait(Settling);
        return hand;
    }

    public static void FollowHand(this Pilot game)
    {
        var hand = game.WaitForHand();
        game.Imitate(hand);
        game.WaitUntil(() => !hand.Active || hand.IsDestroyed, "the hand to be obeyed");
    }

    /// <summary>Makes the hand's gesture at once, whatever comes of it.</summary>
    public static void Imitate(this Pilot game, Node hand)
    {
        if (hand.Require<Animator>().State == "Swipe")
        {
            game.Swipe(Vector2.Normalize(hand.ToWorld(Vector2.UnitY) - hand.WorldPosition));
        }
        else
        {
            game.TapAt(hand.WorldPosition);
        }
    }

    /// <summary>Follows the hand until the last raid has come home.</summary>
    public static void PlayTutorial(this Pilot game, Action? beforeEachGesture = null)
    {
        var (tutorial, hand) = (game.Get<Tutorial>(), game.Get<TutorialHand>().Node);
        while (true)
        {
            game.WaitUntil(() => tutorial.IsDestroyed || hand.Active, "the next step");
            if (tutorial.IsDestroyed)
            {
                return;
            }

            game.WaitForHand();
            beforeEachGesture?.Invoke();
            game.FollowHand();
        }
    }

    /// <summary>From the completion popup to a free board.</summary>
    public static void CollectTutorialReward(this Pilot game)
    {
        game.Tap("TutorialCompletionPopup/Collect");
        game.CloseStartPopups();
    }
}
