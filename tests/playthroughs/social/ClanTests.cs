/*
 * Plays through the life of a clan by way of its screens: founding, joining, chatting, asking for
 * dice, removing members and leaving. Tests with Anna and Boris use two devices in one world, and
 * their Play blocks alternate. A later block on a device goes on from the screen and the log that
 * the earlier one left, so the order of the blocks matters. The other tests use one game, with
 * neighbours from the server as company or with prepared answers.
 */
namespace Gildmoor.Playthroughs;

public sealed class ClanTests
{
    [TourStop]
    public void Two_players_found_join_chat_and_part()
    {
        // The braces and the sprite tag must come out as typed. Passing either text through string
        // formatting or rich text would change it or throw.
        const string Name = "{0} Gulls";
        const string Greeting = "Ahoy {1}! <sprite name=\"Coin\"/> is only text, and this line is long enough to wrap.";
        using var world = new World();
        var (anna, boris) = (world.NewDevice(), world.NewDevice());
        anna.Play(game =>
        {
            game.EnterClans("Anna Lee");
            game.Look("clans");
            game.Tap("FoundClan");
            // Two letters are too few for a name, which brings up the warning read below.
            game.Type("CreateClan/ClanName", "Oy");
            game.Tap("CreateClan/Create");
            game.WaitFor("ClanWarningPopup/Warning");
            game.Look("warning");
            game.ReadWarning("clan_warning_short_name");
            game.Tap("CreateClan/ChooseBadge");
            game.Look("badges");
            game.Tap("Badge10");
            game.Type("CreateClan/Description", "We fish at dawn and throw at dusk.");
            game.Look("create");
            game.Tap("CreateClan/Back");

            // A reward that is being held back must not be paid for a second time.
            var balance = Me.Progress.Coins!.BaseValue;
            // The modifier stays out of BaseValue, and the price must come off that base. With
            // 1000 coins and a price of 100 the result is 900, not 893.
            Me.Progress.Coins.AddModifier(-7);
            game.FoundClan(Name);
            var price = game.Get<GameConfig>().Clans.CreationPrice;
            Assert.Equal(balance - price, Me.Progress.Coins.BaseValue);
        });
        boris.Play(game =>
        {
            // The long surname, like the long greeting, is there to strain the layout that
            // AssertNothingSpills checks in the chat and in the member list.
            game.EnterClans("Boris Wolfeschlegelsteinhausen");
            game.OpenClan(Name);
            game.Tap("ClanInfoPopup/Join");
            game.Say(Greeting);
            game.Tap("AskForDice");
            game.WaitForText("0/5", "Request");
        });
        anna.Play(game =>
        {
            game.WaitForText(Greeting, "Messages");
            game.Say("Welcome aboard!");
            game.Look("chat");
            game.AssertNothingSpills("Messages/Message", "Messages/Notice", "Messages/Request");
            game.Tap("Request/Help");
            game.WaitForText("1/5", "Request");
            // A player can help a request once, so a second tap gives a warning instead of moving
            // 1/5 to 2/5.
            game.Tap("Request/Helped");
            game.ReadWarning("clan_warning_already_helped");

            game.Tap("MyClanCard");
            game.Tap("MyClanInfo/Edit");
            game.Type("UpdateClan/Description", "Gulls only");
            game.Look("edit");
            game.Tap("UpdateClan/Save");
            game.WaitForText("Gulls only", "MyClanInfo");
            game.Look("members");
            game.WaitForText("Boris Wolfeschlegelsteinhausen", "MyClanInfo/Member");
            game.AssertNothingSpills("MyClanInfo/Member");
            game.Tap("Member/Remove");
            game.Look("remove");
            game.Tap("RemoveMemberConfirmPopup/Yes");
            // The one member left is Anna, the leader.
            game.WaitUntil(() => game.FindAll("MyClanInfo/Member").Count == 1);
        });
        boris.Play(game =>
        {
            // Boris did nothing himself: his game has to learn of the removal from the server and
            // offer founding a clan again.
            game.WaitFor("FoundClan");
            Assert.Null(Clan.Mine);
        });
    }

    [TourStop]
    public void The_leader_of_a_closed_clan_declines_and_then_accepts()
    {
        using var world = new World();
        var (anna, boris) = (world.NewDevice(), world.NewDevice());
        anna.Play(game =>
        {
            game.EnterClans("Anna Lee");
            game.FoundClan("Secret Cove", open: false);
            game.Tap("MyClanCard");
        });
        boris.Play(game =>
        {
            game.EnterClans("Boris Day");
            game.OpenClan("Secret Cove");
            // The fault hits one request. The first tap ends in the joining error, and the second,
            // with nothing reset between them, gets through.
            game.Server.Fail("member/join", Fault.Error);
            game.AllowErrors("POST request failed");
            game.Tap("ClanInfoPopup/Request");
            game.WaitForLog("Clan joining error");
            game.Tap("ClanInfoPopup/Request");
            game.WaitForLog("Clan joining status");
            game.WaitFor("ClanInfoPopup/Pending");
            game.Tap("ClanInfoPopup/Close");
        });
        anna.Play(game =>
        {
            game.WaitFor("JoinRequest");
            game.Look("requests");
            game.Tap("JoinRequest/Decline");
            game.WaitUntilGone("JoinRequest");
        });
        boris.Play(game =>
        {
            game.OpenClan("Secret Cove");
            game.Tap("ClanInfoPopup/Request");
            // The log still holds the line from his first accepted request, so waiting for the
            // text alone would end at once. The second line belongs to this request.
            game.WaitUntil(() => game.LogLines.Count(line => line.Contains("Clan joining status")) == 2);
        });
        anna.Play(game =>
        {
            game.Tap("JoinRequest/Accept");
            game.WaitForText("Boris Day", "Member");
        });
        boris.Play(game =>
        {
            game.Tap("MyClanCard");
            game.WaitFor("MyClanInfo/Member");
            // An ordinary member sees the list but gets neither of the leader's controls.
            Assert.False(game.IsShown("MyClanInfo/Edit") || game.IsShown("Member/Remove"));
        });
    }

    [TourStop]
    public void Neighbours_fill_a_request_for_dice_and_the_player_leaves() => Playthrough.Run(game =>
    {
        // With no coins the create button is shown in its disabled form, and tapping it explains
        // what is missing.
        game.EnterClans("Anna Lee", coins: 0);
        game.Tap("FoundClan");
        game.Tap("DisabledCreate");
        game.Tap("NotEnoughCoinsPopup/Close");
        game.Tap("CreateClan/Back");
        game.OpenClan("Salty Puffins");
        game.Look("clan-info");
        game.Tap("ClanInfoPopup/Join");

        game.Tap("Chat/Write");
        game.Type("KeyboardBar/Field", "Never sent");
        game.Look("keyboard");
        // A tap outside the keyboard bar drops the draft, and the request count proves that
        // nothing was sent.
        game.TapAt(Vector2.Zero);
        game.WaitUntilGone("KeyboardBar");
        Assert.Equal(0, game.Server.CountRequests("send_text"));

        var spins = Me.Progress.Spins!.Value;
        game.Tap("AskForDice");
        game.WaitUntil(() => game.Texts("Request/Name").Contains("Anna Lee"));
        game.Tap("Cooldown");
        game.ReadWarning("clan_warning_unable_to_request");
        game.Look("cooldown");
        // No second player takes part, so the help has to come from the neighbours. The skips move
        // the clock on by 25 seconds in all without a real wait.
        for (var helps = 0; helps < 5; helps++)
        {
            game.Server.SkipTime(TimeSpan.FromSeconds(5));
        }

        game.WaitUntil(() => !game.Texts("Request/Name").Contains("Anna Lee"));
        // Five helps pay five spins, compared with the number noted before asking.
        game.WaitUntil(() => Me.Progress.Spins.Value == spins + 5);

        game.Tap("MyClanCard");
        game.Tap("MyClanInfo/Browse");
        game.WaitForText("Lucky Sixes", "ClanEditPopup");
        // The player's own clan is left out of the clans on offer.
        Assert.DoesNotContain("Salty Puffins", game.Texts("ClanEditPopup"));
        game.TapText("Lucky Sixes");
        game.Tap("ClanInfoPopup/DisabledJoin");
        game.ReadWarning("clan_warning_leave_before_join");
        game.Tap("ClanInfoPopup/Close");
        game.Tap("ClanEditPopup/Close");
        game.Tap("MyClanInfo/Leave");
        game.Tap("LeaveClanConfirmationPopup/Yes");
        game.WaitFor("FoundClan");
    });

    [Fact]
    public void A_clan_left_while_the_player_turns_to_the_friends_stays_behind_them() => Playthrough.Run(game =>
    {
        game.EnterClans("Anna Lee");
        game.FoundClan("Quiet Cove");
        game.Tap("MyClanCard");
        // The answer to the leave is held until the block ends, so the player is already on the
        // friends tab when it arrives.
        using (game.Server.Hold("member/leave"))
        {
            game.Tap("MyClanInfo/Leave");
            game.Tap("LeaveClanConfirmationPopup/Yes");
            game.Tap("CommunityTabs/title_friends");
        }

        game.WaitForLog("Clan left status");
        // A wrong jump back to the clans would come after the log line, so it gets a second to
        // show itself before the checks.
        game.Wait(1);
        Assert.True(game.IsShown("FriendList"));
        Assert.False(game.IsShown("ClanView"));
        game.Tap("CommunityTabs/title_teams");
        game.WaitFor("FoundClan");
    });

    [Fact]
    public void A_request_that_a_player_and_the_neighbours_fill_pays_with_the_chat_closed()
    {
        using var world = new World();
        var (anna, boris) = (world.NewDevice(), world.NewDevice());
        anna.Play(game => JoinNeighbours(game, "Anna Lee"));
        // Play hands back what the block returns, which carries Boris's number of spins over to
        // his last block.
        var spins = boris.Play(game =>
        {
            JoinNeighbours(game, "Boris Day");
            game.SetSpins(0);
            game.Tap("AskForDice");
            game.WaitForText("Boris Day", "Request");
            game.Tap("CommunityPopup/Close");
            game.WaitUntilGone("Chat");
            return Me.Progress.Spins!.Value;
        });
        anna.Play(game =>
        {
            game.WaitForText("Boris Day", "Request");
            // Neighbours may have open requests of their own, so several buttons can match; the
            // one with the smallest Y is taken, and the wait for Boris's name to vanish confirms
            // the choice.
            game.Tap(game.FindAll("Request/Help").MinBy(help => help.WorldPosition.Y)!);
            game.WaitFor("Request/Helped");
            game.Server.SkipTime(TimeSpan.FromSeconds(5));
            game.WaitUntil(() => !game.Texts("Request/Name").Contains("Boris Day"));
        });
        boris.Play(game =>
        {
            // The toast names the helper by first name, with the one die that she gave.
            game.WaitForText(string.Format("toast_dice".Localize(), "Anna", 1), "Toast");
            // Anna's one and four from the neighbours make five. The displayed counter is read,
            // because the payment has to reach the board while the chat is closed.
            game.WaitUntil(() => game.Counters().Spins == spins + 5);
        });

        static void JoinNeighbours(RunningGame game, string name)
        {
            game.EnterClans(name);
            game.OpenClan("Salty Puffins");
            game.Tap("ClanInfoPopup/Join");
            game.WaitFor("MyClanCard");
        }
    }

    [Fact]
    public void Twelve_drawn_badges_are_offered_and_the_chosen_one_is_the_clans() => Playthrough.Run(game =>
    {
        game.EnterClans("Anna Lee");
        var badges = game.Get<BadgesData>();
        var sprites = Enumerable.Range(0, badges.GetBadgesCount()).Select(badges.GetSprite).ToList();
        Assert.True(sprites.Count >= 12, $"There are only {sprites.Count} badges.");
        Assert.All(sprites, Assert.NotNull);
        // Equal counts mean that no two badges share a sprite.
        Assert.Equal(sprites.Count, sprites.Distinct().Count());

        game.Tap("FoundClan");
        game.Tap("CreateClan/ChooseBadge");
        game.WaitFor("BadgesPopup/Badge0");
        var offered = Enumerable.Range(0, sprites.Count).Select(index => game.FindAll($"BadgesPopup/Badge{index}/Picture"));
        Assert.Equal(sprites, offered.Select(found => Assert.Single(found).Get<Image>()!.Sprite));

        // The last badge is chosen, index 11 of twelve, so a clan that fell back to badge 0 would
        // be noticed.
        var chosen = sprites.Count - 1;
        game.Tap($"BadgesPopup/Badge{chosen}");
        game.WaitUntilGone("BadgesPopup");
        game.Type("CreateClan/ClanName", "Badge Bearers");
        game.Tap("CreateClan/Create");
        game.WaitFor("MyClanCard");
        Assert.Equal(chosen, Clan.Mine!.Badge);
        Assert.Equal(sprites[chosen], game.FindAll("MyClanCard/Badge").Single().Get<Image>()!.Sprite);
    });

    [Fact]
    public void Loads_that_overlap_end_as_one_answer_with_each_user_once() => Playthrough.Run(game =>
    {
        // User b comes twice, with 9 stars and with 1. The row with 9 must stand, which puts b
        // first and a second with 5.
        const string Users = """
            [{"user": {"uuid": "b"}, "stars": 9}, {"user": {"uuid": "a"}, "stars": 5}, {"user": {"uuid": "b"}, "stars": 1}]
            """;
        game.EnterGameplay();
        game.Server.Answer("member/list", Users, times: 2);
        game.Server.Answer("join_requests/list", Users, times: 2);
        var clan = new Clan(new ClanResponseData { Id = 1 });

        // All four loads start before any is awaited, so two loads of each kind overlap. If each
        // added its rows to the same list, the users would appear more than once.
        game.Await(Task.WhenAll(clan.LoadMembers(), clan.LoadJoinRequests(), clan.LoadMembers(), clan.LoadJoinRequests()));

        Assert.Equal([(1, 9), (2, 5)], clan.AllMembers.Select(member => (member.Place, member.Player.Progress.Stars)));
        Assert.Equal(["b", "a"], clan.JoinRequests.Keys);
    });
}
