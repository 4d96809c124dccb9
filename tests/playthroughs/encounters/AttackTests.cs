/*
 * Plays the attack that follows a landing on an attack cell: a hit, a shield that holds, a change
 * of victim, and a village with nothing to hit. SailToVictim repeats moves until the neighbour
 * suits the test, and Pick changes the victim through one of the lists. The tests compare the
 * state before and after with the message on the screen, and two of them also count the requests
 * to the attack route. All but the last also take snapshots at set moments, so the waits between
 * steps matter to the pictures.
 */
namespace Gildmoor.Playthroughs;

public class AttackTests
{
    private const string AttackRoute = "attack_enemy";

    [TourStop]
    public void Dynamite_wrecks_the_tapped_house_and_pays() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        SailToVictim(game, shielded: false);
        var victim = game.Host();
        Assert.Equal(victim.FirstName, game.Text("AttackScreen/VictimName"));
        Assert.False(game.IsShown("CoinsCounter"));
        game.Snapshot("attack-targets");

        // A guest has no friends to attack.
        game.Tap("AttackFriendsButton");
        Assert.False(game.Get<AttackFriendsPopup>().IsShown);

        // Coins that are held back from the counter are still the player's.
        var coins = Me.Progress.Coins!;
        // The reward is measured on BaseValue, which the modifier below leaves alone, while Value
        // would be 1,000 lower.
        var before = coins.BaseValue;
        coins.AddModifier(-1000);
        var target = game.All<AttackTargetView>().Last(target => target.Node.Active);
        var house = target.EntityView!.Entity;
        // Noted before the tap, because the attack changes this same house object.
        var (stars, requests) = (house.Level, game.Server.CountRequests(AttackRoute));
        game.Tap(target);
        Assert.False(game.IsShown("AttackHint"));

        // The tutorial passes taps on by hand, past any block.
        target.OnTouchEnded(default);
        game.Wait(0.75f);
        game.Snapshot("attack-throw");
        game.WaitUntil(() => game.Sounds[^1] == "event:/Raid/Explosion");
        game.Wait(0.2f);
        game.Snapshot("attack-explosion");
        game.Wait(0.4f);
        game.Snapshot("attack-debris");
        game.WaitUntilTappable("SailHome");
        game.Wait(0.5f);
        game.Snapshot("attack-result");

        var reward = coins.BaseValue - before;
        Assert.True(reward > 0);
        Assert.Equal(Message("bottom_message_attack", victim, reward), game.Text("Results/Message"));
        Assert.Equal((stars - 1, true), (house.Level, house.IsBroken));
        // Only one request may go out, although the target was touched twice: by the tap and by
        // the direct call.
        Assert.Equal(requests + 1, game.Server.CountRequests(AttackRoute));
        // Takes back the same amount that was added, so that Value can be compared with the base
        // amounts at the end.
        coins.RemoveModifier(-1000);
        game.FinishMove();
        game.AssertAtHome();
        Assert.Equal(before + reward, coins.Value);
    });

    [TourStop]
    public void A_shield_breaks_and_saves_the_house() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        SailToVictim(game, shielded: true);
        var (victim, before) = (game.Host(), Me.Progress.Coins!.Value);
        var stars = Stars(victim);

        game.Tap("AttackTarget");
        game.Wait(0.95f);
        game.Snapshot("attack-shield");
        game.WaitUntil(() => game.Sounds.Contains("event:/Raid/ShieldBreak"));
        game.Wait(0.25f);
        game.Snapshot("attack-shield-broken");
        game.WaitUntilTappable("SailHome");
        game.Wait(0.5f);
        game.Snapshot("attack-blocked");

        // The size of the reward is left open; what counts is that the message names the amount
        // the player really got.
        var reward = Me.Progress.Coins.Value - before;
        Assert.Equal(Message("bottom_message_attack_blocked", victim, reward), game.Text("Results/Message"));
        Assert.Equal(stars, Stars(victim));
        game.FinishMove();
        game.AssertAtHome();
    });

    [TourStop]
    public void The_lists_switch_the_victim_and_back() => Playthrough.Run(game =>
    {
        // Plays under a name, since a guest has no friends to pick from.
        game.EnterGameplay("Anna Lee");
        // The raid puts someone on the revenge list, which would otherwise have no offender to
        // offer.
        game.Server.SendRaider(Me.Progress.Id!, Server.RaidKind.Steal);
        game.SailTo(BoardCellType.Attack);
        var chosen = game.Host();

        var friend = Pick(game, "AttackFriendsButton", "AttackFriendsPopup/PlayerCard", "attack-friends");
        Assert.NotEqual(chosen, friend);
        var offender = Pick(game, "RevengeButton", "RevengePopup/PlayerCard", "attack-revenge");
        // The victim's card in the revenge list leads back to the neighbour that the throw had
        // chosen. The offender is then picked again, so that the move finishes against them.
        Assert.Equal(chosen, Pick(game, "RevengeButton", "RevengePopup/VictimCard"));
        Assert.Equal(offender, Pick(game, "RevengeButton", "RevengePopup/PlayerCard"));
        game.FinishMove();
        game.AssertAtHome();

        // That score is settled.
        game.SailTo(BoardCellType.Attack);
        game.Tap("RevengeButton");
        game.WaitForText("revenge_empty".Localize());
        game.Wait(0.4f);
        game.Snapshot("attack-revenge-empty");
        game.FinishMove();
    });

    [Fact]
    public void A_victim_with_nothing_built_is_left_in_peace() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // Empties the enemy's village in the server's answer to the throw, so the game arrives at
        // a victim without any house.
        game.ThrowOntoDoctored(BoardCellType.Attack, move => move["enemy"]!["village"]!.AsArray().Clear());
        game.WaitForText("attack_no_houses".Localize());
        game.FinishMove();

        game.AssertAtHome();
        Assert.Equal(0, game.Server.CountRequests(AttackRoute));
    });

    /// <summary>
    /// Builds the expected text from the same localized format the game shows, so the check does
    /// not depend on the language.
    /// </summary>
    private static string Message(string key, Player victim, long coins) =>
        string.Format(key.Localize(), victim.FirstName, coins.ToMoneyString());

    /// <summary>
    /// Adds up the levels of all houses, so damage to any one of them lowers the sum.
    /// </summary>
    private static int Stars(Player player) => player.Progress.ProgressEntities.Sum(house => house.Level);

    // Whether a neighbour has a shield is up to the server's luck.
    private static void SailToVictim(RunningGame game, bool shielded)
    {
        game.SailTo(BoardCellType.Attack);
        // The comparison with zero binds first: with no shields and shielded true, false != true
        // holds and the search goes on. Each unsuitable neighbour costs a complete move, and the
        // loop has no limit of its own.
        while (game.Host().Progress.Shields > 0 != shielded)
        {
            game.FinishMove();
            game.SailTo(BoardCellType.Attack);
        }
    }

    /// <summary>
    /// Picks a card from a list and returns the new host, after checking that both the game's state
    /// and the screen carry the name on the card.
    /// </summary>
    private static Player Pick(RunningGame game, string list, string card, string? snapshot = null)
    {
        game.Tap(list);
        game.WaitUntilTappable($"{card}/Pick");
        game.Wait(0.3f);
        if (snapshot is not null)
        {
            game.Snapshot(snapshot);
        }

        var name = game.Text($"{card}/Name");
        game.Tap($"{card}/Pick");
        // The old targets have to go first, or the wait for tappable ones would be met by those of
        // the previous victim.
        game.WaitUntilGone("AttackTarget");
        game.WaitUntilTappable("AttackTarget");
        Assert.Equal((name, name), (game.Host().FirstName, game.Text("AttackScreen/VictimName")));
        return game.Host();
    }
}
