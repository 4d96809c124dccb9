/*
 * Plays raids on other players' houses from the throw to the return home, and checks screen,
 * houses, balance and requests. AttackUntil repeats raids until one ends with the wanted outcome,
 * and returns the house, its stars and the coins from before the tap, from which the tests work
 * out damage and reward. Pick switches the victim through one of the lists and confirms that the
 * whole screen has followed. The number of requests on the attack route shows how many attacks
 * really reached the server.
 */
namespace Gildmoor.Playthroughs;

public class AttackTests
{
    private const string AttackRoute = "attack_enemy";

    [TourStop]
    public void Dynamite_wrecks_the_tapped_house_and_pays() => Playthrough.Run(game =>
    {
        game.EnterGameplay();

        // Coins that are held back from the counter are still the player's.
        var coins = Me.Progress.Coins!;
        // From here Value is 1000 below BaseValue. The reward is therefore measured in BaseValue,
        // and the modifier has to be removed before the last check, which reads Value.
        coins.AddModifier(-1000);
        var (house, stars, before) = AttackUntil(game, blocked: false);
        var victim = game.Host();
        Assert.Equal(victim.FirstName, game.Text("AttackScreen/VictimName"));
        Assert.False(game.IsShown("CoinsCounter"));
        game.Wait(0.7f);
        game.Snapshot("attack-throw");
        // The following snapshots are timed from the explosion. The check looks at the newest
        // sound, so it passes only while nothing else has been played after it.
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
        // A hit costs exactly one star and leaves the house broken: one that had 3 stars now has
        // 2.
        Assert.Equal((stars - 1, true), (house.Level, house.IsBroken));
        coins.RemoveModifier(-1000);
        game.FinishMove();
        game.AssertAtHome();
        Assert.Equal(before + reward, coins.Value);
    });

    [TourStop]
    public void A_shield_breaks_and_saves_the_house() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        var (house, stars, before) = AttackUntil(game, blocked: true);
        game.Wait(0.95f);
        game.Snapshot("attack-shield");
        game.WaitUntil(() => game.Sounds.Contains("event:/Raid/ShieldBreak"));
        game.Wait(0.25f);
        game.Snapshot("attack-shield-broken");
        game.WaitUntilTappable("SailHome");
        game.Wait(0.5f);
        game.Snapshot("attack-blocked");

        var reward = Me.Progress.Coins!.Value - before;
        Assert.Equal(Message("bottom_message_attack_blocked", game.Host(), reward), game.Text("Results/Message"));
        // The shield takes the whole blow, so the house keeps its stars, although the attacker is
        // still paid and told a reward.
        Assert.Equal(stars, house.Level);
        game.FinishMove();
        game.AssertAtHome();
        Assert.Contains("attack shield=True", game.AnalyticsEvents());
    });

    [TourStop]
    public void The_lists_switch_the_victim_and_back() => Playthrough.Run(game =>
    {
        // This player has a friends list. One who enters without a name is a guest, for whom the
        // friends popup does not open.
        game.EnterGameplay("Anna Lee");
        // The revenge list needs someone who has raided the player, so the raider is sent before
        // the list is opened.
        game.Server.SendRaider(Me.Progress.Id!, Server.RaidKind.Steal);
        game.SailTo(BoardCellType.Attack);
        var chosen = game.Host();

        var friend = Pick(game, "AttackFriendsButton", "AttackFriendsPopup/PlayerCard", "attack-friends");
        Assert.NotEqual(chosen, friend);
        var offender = Pick(game, "RevengeButton", "RevengePopup/PlayerCard", "attack-revenge");
        // The victim card leads back to the victim the server chose first. The offender must still
        // be on offer after that, since only a finished attack settles the score.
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
    public void A_list_never_offers_the_victim_and_is_not_fetched_twice_at_once() => Playthrough.Run(game =>
    {
        const string Friends = "api/game/friends";
        const string Cards = "AttackFriendsPopup/Players";
        game.EnterGameplay("Anna Lee");
        game.SailTo(BoardCellType.Attack);
        var victim = game.Host();

        // The server puts the victim at the top of the list.
        var others = game.Await(FriendsConfigRequest.Send())!.Where(friend => !friend.Equals(victim)).ToList();
        // The prepared list starts with the current victim, whom the popup has to leave out of the
        // players and show on the separate victim card.
        PlayerMetaData[] listed = [.. others.Prepend(victim).Select(Identity)];
        game.Server.Answer(Friends, Json.Encode(listed));
        game.Tap("AttackFriendsButton");
        game.WaitUntilTappable("AttackFriendsPopup/PlayerCard/Pick");
        Assert.Equal(victim.FirstName, game.Text("AttackFriendsPopup/VictimCard/Name"));
        Assert.Contains(others[0].FirstName, game.Texts(Cards));
        Assert.DoesNotContain(victim.FirstName, game.Texts(Cards));

        var requests = game.Server.CountRequests(Friends);
        // With the route held, the first reopening leaves its request unanswered. The second must
        // join it, so two openings add one request, and the players from the earlier answer stay
        // visible meanwhile.
        using (game.Server.Hold(Friends))
        {
            for (var opening = 0; opening < 2; opening++)
            {
                game.Tap("AttackFriendsPopup/Close");
                game.WaitUntilGone("AttackFriendsPopup");
                game.Tap("AttackFriendsButton");
                // The victim card does not depend on the held answer, so it is the sign that the
                // popup is open.
                game.WaitUntilTappable("AttackFriendsPopup/VictimCard/Pick");
            }

            Assert.Equal(requests + 1, game.Server.CountRequests(Friends));
            Assert.Contains(others[0].FirstName, game.Texts(Cards));
        }

        game.FinishMove();
        game.AssertAtHome();

        static PlayerMetaData Identity(Player player) =>
            new() { Id = player.Progress.Id, FirstName = player.FirstName, ExternalId = player.Progress.ExternalId };
    });

    [Fact]
    public void A_guest_has_no_friends_list_and_only_the_first_tap_attacks() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        game.SailTo(BoardCellType.Attack);
        game.Tap("AttackFriendsButton");
        Assert.False(game.Get<AttackFriendsPopup>().IsShown);

        // The held answer keeps the first attack pending while the second tap arrives, which is
        // when a double attack could be sent.
        using (game.Server.Hold(AttackRoute))
        {
            game.Tap("AttackTarget");
            Assert.False(game.CanTap("RevengeButton"));

            // The tutorial passes taps on by hand, past any block.
            game.All<AttackTargetView>()[^1].OnTouchEnded(default);
        }

        game.FinishMove();
        Assert.Equal(1, game.Server.CountRequests(AttackRoute));
    });

    [Fact]
    public void A_victim_with_nothing_built_is_left_in_peace() => Playthrough.Run(game =>
    {
        game.EnterGameplay();
        // Empties the victim's village in the answer to the throw, so there is no house to aim at.
        // The game must say so and come home without an attack request.
        game.ThrowOntoDoctored(BoardCellType.Attack, move => move["enemy"]!["village"]!.AsArray().Clear());
        game.WaitForText("attack_no_houses".Localize());
        game.FinishMove();

        game.AssertAtHome();
        Assert.Equal(0, game.Server.CountRequests(AttackRoute));
    });

    private static string Message(string key, Player victim, long coins) =>
        string.Format(key.Localize(), victim.FirstName, coins.ToMoneyString());

    /// <summary>Attacks until the server's luck gives the outcome, and stops as that dynamite is thrown.</summary>
    private static (ProgressEntity House, int Stars, long Coins) AttackUntil(RunningGame game, bool blocked)
    {
        while (true)
        {
            game.SailTo(BoardCellType.Attack);
            game.Wait(0.5f);
            game.Snapshot("attack-targets");
            var target = game.All<AttackTargetView>().First(target => target.Node.Active);
            // The house object is live and loses its star later, so its level and the coins are
            // copied before the tap.
            var before = (target.EntityView!.Entity, target.EntityView.Entity.Level, Me.Progress.Coins!.BaseValue);
            game.Tap(target);
            game.WaitUntilGone("AttackTarget");
            // Once the targets have gone, an active shield view means that the attack was blocked.
            // With the wrong outcome the raid is played to its end before the next one starts.
            if (game.Get<AttackShieldView>().Node.Active == blocked)
            {
                return before;
            }

            game.FinishMove();
        }
    }

    /// <summary>
    /// Opens a list, picks the first player on the given card and returns the new victim. The name
    /// is read before the tap, because the popup closes with it.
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
        // The old targets must vanish before the new ones are awaited. Otherwise the wait could
        // end at once on the previous victim's houses.
        game.WaitUntilGone("AttackTarget");
        game.WaitUntilTappable("AttackTarget");
        Assert.Equal((name, name), (game.Host().FirstName, game.Text("AttackScreen/VictimName")));
        return game.Host();
    }
}
