/*
 * Sends one hostile-looking player name through news, toasts, raids, the leaderboard, friends,
 * chat and clan pages, and checks that it comes out unchanged. The name reaches the game by
 * typing, by signing in with it, or inside doctored server answers. AssertAsWritten then waits for
 * it in a named place and compares the label's text with the plain or the escaped form, depending
 * on the kind of label.
 */
namespace Gildmoor.Playthroughs;

/// <summary>What players write is shown as written, wherever it turns up.</summary>
public sealed class WrittenTextTests
{
    // The tag works without a space too, which lets it pass for a first name.
    private const string Tag = "<spritename=Dice/>";
    /// <summary>
    /// Joins a format placeholder, a rich text tag and a lone brace. Passing it through
    /// string.Format as the format would throw, and an unescaped label would swallow the tag.
    /// </summary>
    private const string Name = "{1}" + Tag + "{";
    private const string User = $$"""{"uuid": "rogue", "first_name": "{{Name}}"}""";

    [Fact]
    public void In_the_news_toasts_raids_and_the_leaderboard() => Playthrough.Run(game =>
    {
        // Guards the test itself: if labels stopped reading the tag, both widths would match and
        // the checks below would prove little.
        Assert.True(WidthOf(Tag) < WidthOf(RichText.Escape(Tag)) / 2, "The tag must be one that a label would read.");
        game.Server.Answer("village_events_logs", $$"""[{"type": "steal", "data": {"from_user": {{User}} } }]""", times: 2);
        game.LeaveMenu(Name);
        game.DismissPopupsUntil(() => game.Get<NewsPopup>().IsShown, "the news");
        AssertAsWritten(game, "NewsCard");
        game.CloseStartPopups();

        foreach (var type in Enum.GetValues<ActionType>())
        {
            // The closing braces stand apart because two in a row would be taken for the end of an
            // interpolation in a $$ string.
            var action = $$"""{"type": "{{type}}", "data": {"from_user": {{User}} } }""";
            game.Get<NotificationHandler>().Handle(new WsData(WsMessageType.Action, action));
            AssertAsWritten(game, "Toast");
            game.WaitUntilGone("Toast");
        }

        foreach (var raid in new[] { BoardCellType.Attack, BoardCellType.Steal })
        {
            game.ThrowOntoDoctored(raid, move => move["enemy"]!["user"]!["first_name"] = Name);
            AssertAsWritten(game, "VictimName");
            game.DismissPopupsUntil(() => game.IsShown("Results"), "the result");
            AssertAsWritten(game, "Results");
            if (raid == BoardCellType.Attack)
            {
                game.DismissPopupsUntil(() => game.IsShown(nameof(TournamentLeaderboardPopup)), "the leaderboard");
                AssertAsWritten(game, nameof(TournamentLeaderboardPopup));
            }

            game.FinishMove();
        }
    });

    [Fact]
    public void In_the_friends_the_chat_and_the_clan() => Playthrough.Run(game =>
    {
        game.EnterClans(Name);
        game.Tap("FoundClan");
        game.Type("CreateClan/ClanName", "Rogues");
        game.Type("CreateClan/Description", Name);
        AssertAsWritten(game, "CreateClan/Description");
        game.Tap("CreateClan/Create");
        AssertAsWritten(game, "Messages/Notice");
        game.Say(Name);
        AssertAsWritten(game, "Message/Name", "Message/Text");

        game.Tap("MyClanCard");
        AssertAsWritten(game, "Header/Description", "Member");

        // The server would not take a clan's name as long as this one.
        game.Server.Answer("clan/list", Json.Encode(new { Results = new[] { new ClanResponseData { Id = 1, Name = Name } } }));
        game.Tap("MyClanInfo/Browse");
        AssertAsWritten(game, "ClanCard");
        game.Tap("ClanEditPopup/Close");

        var friend = game.Await(FriendsConfigRequest.Send())![0].Progress.Id;
        // Swaps the made-up uuid for a real friend's id, while the name stays as it is.
        game.Server.Answer("game/friends", $"[{User.Replace("rogue", friend)}]");
        game.Server.Answer("online_progress", "{}");
        game.Tap("CommunityTabs/title_friends");
        AssertAsWritten(game, "Friend");
    });

    private static float WidthOf(string text) => new Label(text, Theme.Body).Measure(0).X;

    private static void AssertAsWritten(Pilot game, params string[] places)
    {
        foreach (var place in places)
        {
            // Searches by a fragment found in both forms of the name, so a wrongly escaped label
            // is still found and then fails the comparison.
            var label = game.WaitForText("spritename", place);
            // Plain labels must hold the raw name and the others its escaped form. Contains is
            // used because the name may sit inside a longer sentence.
            Assert.Contains(label.Plain ? Name : RichText.Escape(Name), label.Text);
        }
    }
}
