/*
 * Opens each packed level bundle as a plain zip and checks its JSON without the game's own loader.
 * Levels turns the file names into test cases, so a bundle added to the folder is checked with no
 * change here. Read parses one entry, and Children and Child walk its nodes, with Child failing if
 * a name is missing or doubled.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;

namespace Gildmoor.Tests;

/// <summary>Holds every packed island to the shape that the village and the board rely on.</summary>
public sealed class LevelBundleTests
{
    private static readonly DirectoryInfo Folder = new(Path.Combine(AppContext.BaseDirectory, "content", "bundles"));

    public static TheoryData<string> Levels => [.. Folder.GetFiles("*_progress_layer.bundle").Select(file => file.Name)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_house_has_both_looks_and_a_card_at_every_star_level(string level)
    {
        var sprites = Read(level, "manifest.json")["sprites"]!.AsObject();
        var houses = Children(Child(Read(level, "templates/Village.json"), "Houses"));

        Assert.Equal(5, houses.Length);
        foreach (var (index, house) in houses.Index())
        {
            // Both ends count, so each house has six star levels, and an island 60 looks and 30
            // cards.
            for (var stars = 0; stars <= 5; stars++)
            {
                var looks = Children(Child(house, $"Level{stars}"));
                // Compared as a sequence, so Normal has to come first.
                Assert.Equal(["Normal", "Damaged"], looks.Select(look => (string?)look["name"]));
                // Cards go by the house's place in the list, from House_0_0 to House_4_5.
                Assert.True(sprites.ContainsKey($"House_{index}_{stars}"));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Dig_spots_leave_room_for_their_markers(string level)
    {
        var spots = Children(Child(Read(level, "templates/Village.json"), "DigSpots"))
            .Select(spot => new Vector2((float)spot["position"]![0]!, (float)spot["position"]![1]!)).ToArray();

        Assert.Equal(4, spots.Length);
        // Each spot is measured against those before it, which covers the six pairs once. The
        // distance is a straight line: 200 across and 100 up make about 224 and pass.
        Assert.All(spots, (spot, i) => Assert.All(spots[..i], other => Assert.True(Vector2.Distance(spot, other) >= 220)));
    }

    private static JsonNode Read(string bundle, string entry)
    {
        using var zip = ZipFile.OpenRead(Path.Combine(Folder.FullName, bundle));
        // Parse reads the entry to its end, so the node stays usable after the zip is closed.
        return JsonNode.Parse(zip.GetEntry(entry)!.Open())!;
    }

    private static JsonNode[] Children(JsonNode node) => [.. node["children"]!.AsArray().OfType<JsonNode>()];

    private static JsonNode Child(JsonNode node, string name) => Children(node).Single(child => (string?)child["name"] == name);
}
