/*
 * Plays the clan list, the clan chat and the friends list with server answers of 200 to 300
 * entries, and checks that few row nodes exist while the far end can still be reached. The tests
 * lay out their answers before the tap or scene load that asks for them, because an answer set
 * later would miss the request. They then compare the number of live row views with MostRows and
 * look for overlong names leaving their cards. ScrollUntil does the travelling in the clan and
 * chat tests.
 */
namespace Gildmoor.Playthroughs;

/// <summary>Lists of hundreds keep only the rows in view.</summary>
public sealed class LongListTests
{
    /// <summary>
    /// Upper bound on row views alive at once. The range checks start at 1, so a list that shows
    /// nothing fails as well.
    /// </summary>
    private const int MostRows = 16;
    private const string Wide = "WWWWWWWWWWWWWWW";

    [TourStop]
    public void Clans_come_a_page_at_a_time_by_wheel_and_by_drag() => Playthrough.Run(game =>
    {
        game.EnterClans("Anna Lee");
        // EnterClans has already opened the clan tab, so step off it, set the answers, and come
        // back to a list made from them.
        game.Tap("CommunityTabs/title_friends");
        foreach (var (page, count) in new[] { (1, 100), (2, 100), (3, 50) })
        {
            // The first id is page * 100 - 99, so page 3 with a count of 50 holds clans 201 to
            // 250.
            var clans = Enumerable.Range(page * 100 - 99, count)
                .Select(id =>
                    new ClanResponseData { Id = id, Name = id == 249 ? Wide : $"Clan {id}", Badge = id % 13, TotalStars = id });
            game.Server.Answer($"list?page={page}", Json.Encode(new { Results = clans }));
        }

        game.Tap("CommunityTabs/title_teams");
        game.WaitForText("Clan 1");
        // Clan 150 lies on page 2 and Clan 250 ends page 3, so scrolling has to bring in both
        // further pages.
        ScrollUntil(game, "Clan 150", () => game.Wheel("ClanList/Clans", -3));
        ScrollUntil(game, "Clan 250", () => game.Drag("ClanList/Clans", new Vector2(0, 500), 0.15f));
        game.WaitForText(Wide, "ClanCard");
        game.AssertNothingSpills("ClanCard");
        game.Wheel("ClanList/Clans", -20);
        game.Look("many-clans");

        Assert.InRange(game.All<ClanCard>().Count, 1, MostRows);
        // Range(2, 3) gives pages 2, 3 and 4. Page 3 came with only 50 clans, so even the wheel
        // turns past its end must not ask for page 4.
        Assert.Equal([1, 1, 0], Enumerable.Range(2, 3).Select(page => game.Server.CountRequests($"list?page={page}")));
    });

    [TourStop]
    public void A_long_chat_opens_at_its_newest_message() => Playthrough.Run(game =>
    {
        game.EnterClans("Anna Lee");
        // The last three rows cover the hard cases: 198 is a notice (198 % 9 == 0), 199 a run of
        // 150 letters, and 200 the newest, stamped with the start time itself.
        var messages = Enumerable.Range(1, 200).Select(id => new ChatMessageData
        {
            Id = id,
            Type = id % 9 == 0 ? MessageType.Notification : MessageType.Message,
            Text = id == 199 ? new string('W', 150) : $"Message {id} {{",
            Creator = new PlayerMetaData { Id = $"sender {id % 7}", FirstName = Wide, LastName = Wide },
            CreatedAt = TestServer.StartTime.UtcDateTime.AddMinutes(id - 200),
        });
        using var chat =
            game.Server.Answer("clan/chat", Json.Encode(new ClanChatResponseData { AllMessages = [.. messages] }), times: 2);
        game.FoundClan("Chatterboxes");
        game.WaitForText("Message 200 {");
        game.Look("long-chat");
        game.AssertNothingSpills("Messages/Message", "Messages/Notice");

        ScrollUntil(game, "Message 1 {", () => game.Wheel("Chat/Messages", 20));
        Assert.InRange(game.All<MessageView>().Count, 1, MostRows);
    });

    [Fact]
    public void The_best_250_of_300_friends_are_listed() => Playthrough.Run(game =>
    {
        game.EnterGameplay("Anna Lee");
        // The made-up users borrow the ids of real friends, repeated in turn until there are 300.
        var friends = game.Await(FriendsConfigRequest.Send())!;
        var users =
            Enumerable.Range(0, 300).Select(index => new PlayerMetaData
            {
                Id = friends[index % friends.Count].Progress.Id,
                FirstName = Wide,
                LastName = Wide,
            });
        game.Server.Answer("game/friends", Json.Encode(users));

        game.Tap("FriendsButton");
        game.WaitForText(string.Format("friends_lbl_count".Localize(), 300, 250));

        Assert.Equal(250, game.Get<CommunityPopup>().Node.GetAll<Engine.RecyclingList<Player>>().Single().Count);
        // The top row carries the highest star count, so the friends are ranked by stars.
        Assert.Equal(SocialKit.Stars(friends.Max(friend => friend.Progress.Stars)), game.Texts("Friend/Stars")[0]);
        Assert.InRange(game.All<FriendsCard>().Count, 1, MostRows);
        game.WaitForText($"{Wide} {Wide}", "Friend");
        game.AssertNothingSpills("Friend");
    });

    [Fact]
    public void The_first_list_of_friends_fills_as_they_come() => Playthrough.Run(game =>
    {
        game.EnterGameplay("Anna Lee");
        var friend = new PlayerMetaData { Id = game.Await(FriendsConfigRequest.Send())![0].Progress.Id };
        game.Server.Answer("game/friends", Json.Encode(Enumerable.Repeat(friend, 250)));
        game.Get<ScenesTransitionController>().ReloadScene();
        game.WaitForScene(SceneIndex.Gameplay);
        game.CloseStartPopups();

        // While progress answers are held back, a first row must appear within a second and the
        // count must still read as updating.
        using (game.Server.Hold("online_progress"))
        {
            game.Tap("FriendsButton");
            game.WaitFor("Friends/Friend", seconds: 1);
            Assert.Contains("list_lbl_updating".Localize(), game.Text("FriendList/Count"));
        }
    });

    private static void ScrollUntil(RunningGame game, string text, Action scroll)
    {
        // Looks before each move, so text already in view costs no scroll. After 200 moves the
        // loop gives up and the wait below reports the missing text.
        for (var moves = 0; moves < 200 && !game.Texts().Contains(text); moves++)
        {
            scroll();
        }

        game.WaitForText(text);
    }
}
