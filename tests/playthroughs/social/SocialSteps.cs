namespace Gildmoor.Playthroughs;

/// <summary>Getting about the community popup.</summary>
internal static class SocialSteps
{
    /// <summary>From launch to the Clan tab, signed in and on the island that unlocks clans.</summary>
    public static void EnterClans(this RunningGame game, string name, int coins = 250_000)
    {
        game.EnterGameplay(name);
        game.Cheat("level");
        game.Cheat("coins", coins);
        game.ReloadGameplay();
        game.Tap("FriendsButton");
        game.Tap("CommunityTabs/title_teams");
        game.WaitFor("ClanCard");
    }

    public static void FoundClan(this RunningGame game, string name, bool open = true)
    {
        game.Tap("FoundClan");
        game.Type("CreateClan/ClanName", name);
        if (!open)
        {
            game.Tap("CreateClan/ClanType");
        }

        game.Tap("CreateClan/Create");
        game.WaitFor("MyClanCard");
    }

    /// <summary>Searches for a clan and opens its details.</summary>
    public static void OpenClan(this RunningGame game, string name)
    {
        game.Tap("StartSearch");
        game.Type(name);
        game.Tap("SearchBar/Search");
        game.WaitUntil(() => game.FindAll("ClanCard").Count == 1 && game.Text("ClanCard/Name") == name, "the one clan found");
        game.Tap("ClanCard");
        game.WaitFor("ClanInfoPopup/Member");
    }

    public static void Say(this RunningGame game, string text)
    {
        game.Tap("Chat/Write");
        game.Type("KeyboardBar/Field", text);
        game.Tap("KeyboardBar/Done");
        game.WaitForText(text, "Messages");
    }

    /// <summary>Reads a warning and waits until it has left by itself.</summary>
    public static void ReadWarning(this RunningGame game, string key)
    {
        game.WaitForText(key.Localize(), "ClanWarningPopup");
        game.WaitUntilGone("ClanWarningPopup/Warning");
    }

    /// <summary>Checks that every text on the cards shown keeps to its card, however long it is.</summary>
    public static void AssertNothingSpills(this Pilot game, params string[] cards)
    {
        foreach (var name in cards)
        {
            var shown = game.FindAll(name);
            Assert.NotEmpty(shown);
            foreach (var card in shown)
            {
                var room = card.WorldRect.Inflate(1);
                var labels = card.GetAll<Label>().Where(label => label.Node.IsActiveInScene && label.Text != "").ToList();
                Assert.NotEmpty(labels);
                foreach (var label in labels)
                {
                    // A label without a width or a height sets no bound, and its text runs on from where it stands.
                    var rect = label.Node.Rect;
                    var bounds = label.BoundsIn(rect).Transform(label.Node.LocalToWorld);
                    Assert.True(
                        !rect.IsEmpty && room.Contains(bounds),
                        $"{label.Node.Path} \"{label.Text}\" reaches {bounds} out of {card.Path} at {room}");
                }
            }
        }
    }

    public static void Look(this RunningGame game, string name)
    {
        game.Wait(0.5f);
        game.Snapshot($"social-{name}");
    }
}
