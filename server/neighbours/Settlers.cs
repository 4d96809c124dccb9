/*
 * Fills a world that has no simulated players yet. Populate settles one neighbour per name, groups
 * those of a high enough level into crews of six, and gives each of the first clans a crew, a
 * greeting and an open dice request. The order of Names and FirstClans matters, because position
 * decides level, account id and crew.
 */
namespace Gildmoor.Server;

/// <summary>The simulated neighbours and their clans, as a new server finds them.</summary>
internal static class Settlers
{
    private const int MembersPerClan = 6;

    /// <summary>
    /// A name's position becomes its account id and its level, so reordering the list changes who
    /// ends up in which clan.
    /// </summary>
    private static readonly string[] Names =
    [
        "Mabel Thistle", "Otto Barnacle", "Priya Saltmarsh", "Finn Driftwood", "Greta Copperpot", "Hugo Marlin", "Isla Puffin",
        "Jasper Quill", "Kiko Lantern", "Leon Tidewell", "Mira Honeydew", "Nils Anchor", "Olive Wren", "Pablo Kettle",
        "Quinn Harbour", "Rosa Pennywhistle", "Sami Breeze", "Tilda Mossgrove", "Umar Keel", "Vera Starling", "Wally Crumpet",
        "Ximena Coral", "Yuri Frostbeard", "Zadie Pebble", "Arlo Gull", "Bea Marigold", "Cosmo Rudder", "Dara Fernhill",
        "Emil Sprocket", "Freya Amberly", "Gus Periwinkle", "Hana Willow", "Ivo Cobble", "Juno Skipper", "Kofi Sunhat",
        "Lotte Bramble", "Milo Compass", "Nadia Seaglass", "Oscar Muffin", "Pia Goldfinch",
    ];

    private static readonly (string Name, string Greeting, ClanSettings Settings)[] FirstClans =
    [
        ("Salty Puffins", "Ahoy, and welcome aboard!", new("Everyone is welcome. Ask for rolls, we love to help.", 0, true, 0)),
        ("Lucky Sixes", "Two sixes in a row today!", new("We throw every day and share what we find.", 3, true, 0)),
        ("Lantern Club", "The kettle is on.", new("A quiet harbour. Knock, and we will let you in.", 6, false, 0)),
        ("Gilded Anchors", "Shields up, everyone.", new("For seasoned builders only.", 9, false, 100)),
    ];

    public static void Populate(World world)
    {
        // One simulated player is enough to skip everything, so calling this again adds no
        // duplicates.
        if (Neighbours.Ids(world).Any())
        {
            return;
        }

        // ToList settles all 40 at once. Left lazy, the loop below would stop drawing after the
        // fourth crew, and the remaining neighbours would never be created.
        var neighbours = Names.Select((name, index) => Settle(world, name, index)).ToList();

        // Those left over have no clan, and apply to the ones that players found.
        var crews = neighbours.Where(neighbour => neighbour.Level >= Tuning.ClanUnlockLevel).Chunk(MembersPerClan);
        // Zip ends with the shorter side, so at most 4 × 6 = 24 neighbours get a clan. Chunk may
        // make the last crew smaller, but crew[1] needs at least two in it.
        foreach (var ((name, greeting, settings), crew) in FirstClans.Zip(crews))
        {
            var clan = Clans.Found(world, crew[0], name, settings);
            foreach (var member in crew.Skip(1))
            {
                Clans.Enrol(world, clan, member);
            }

            Chat.Say(world, crew[0], greeting);
            Chat.Ask(world, crew[1], ChatMessage.DiceRequest);
        }
    }

    private static Player Settle(World world, string name, int index)
    {
        var account = new SocialAccount(index + 1, name);
        // Account ids start at 1, and levels run through the islands and begin again: with 10
        // islands, index 12 would give account 13 and level 2.
        var neighbour = world.Players.Add(new Player
        {
            IsSimulated = true,
            FirstName = account.FirstName,
            LastName = account.LastName,
            ExternalId = account.UserId,
            Level = index % Tuning.Islands.Length,
        });
        // The stream is seeded with the id, so the player is added first. Rebuild comes last
        // because it draws the stars of the empty plots from this stream.
        neighbour.Luck = Luck.For(world, neighbour.Id);
        Neighbours.Rebuild(neighbour);
        return neighbour;
    }
}
