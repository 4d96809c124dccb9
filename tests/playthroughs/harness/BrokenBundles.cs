using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Gildmoor.Desktop;

namespace Gildmoor.Playthroughs;

/// <summary>Copies of the packer's bundles that lack something the game names in them.</summary>
public static class BrokenBundles
{
    private const int HashBytes = 16;

    /// <summary>
    /// Serves, until the result is disposed, a bundle from which the asset of this name is gone, and every node of this name
    /// in its templates.
    /// </summary>
    public static IDisposable ServeBundleWithout(this TestServer server, string key, string lacking)
    {
        var content = Without(File.ReadAllBytes(Path.Combine(Launcher.ContentFolder, "bundles", $"{key}.bundle")), lacking);
        var path = $"/bundles/{key}.bundle";
        var address = new
        {
            Status = "ok",
            Result = new { Url = server.Url + path, HashKey = Convert.ToHexStringLower(SHA256.HashData(content), 0, HashBytes) },
        };

        var serving = new DisposableContainer();
        serving.Add(server.Answer($"get_bundle_url?key={key}&", Json.Encode(address), int.MaxValue));
        serving.Add(server.Answer(path, content, int.MaxValue));
        return serving;
    }

    private static byte[] Without(byte[] bundle, string lacking)
    {
        using var copy = new MemoryStream();
        using (var source = new ZipArchive(new MemoryStream(bundle), ZipArchiveMode.Read))
        using (var target = new ZipArchive(copy, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var entry in source.Entries)
            {
                using var from = entry.Open();
                using var to = target.CreateEntry(entry.FullName).Open();
                if (!entry.FullName.EndsWith(".json", StringComparison.Ordinal))
                {
                    from.CopyTo(to);
                    continue;
                }

                var json = JsonNode.Parse(from)!;
                Remove(json, lacking);
                to.Write(Encoding.UTF8.GetBytes(json.ToJsonString()));
            }
        }

        return copy.ToArray();
    }

    /// <summary>Takes out the properties of the name, such as a manifest's entries, and the nodes of the name.</summary>
    private static void Remove(JsonNode? json, string name)
    {
        if (json is JsonObject properties)
        {
            properties.Remove(name);
            properties.ToList().ForEach(property => Remove(property.Value, name));
        }
        else if (json is JsonArray items)
        {
            items.Where(item => item is JsonObject node && (string?)node["name"] == name).ToList()
                .ForEach(item => items.Remove(item));
            items.ToList().ForEach(item => Remove(item, name));
        }
    }
}
