/*
 * Registers each sound as a WAV file whose maker asks the cache first and composes only if the
 * cache calls back. The cache key joins the sound's name to the text of the embedded sources, so
 * one edited source changes the key of every sound here.
 */
namespace Gildmoor.Assets.Audio;

/// <summary>Every tune and effect, synthesised again only when a file of this folder has changed.</summary>
internal sealed class SoundSource : IAssetSource
{
    private static readonly Dictionary<string, Func<Mix>> Music = new()
    {
        ["Music/Menu"] = MenuTune.Compose,
        ["Music/Board"] = BoardTune.Compose,
        ["Music/Attack"] = AttackTune.Compose,
        ["Music/Steal"] = StealTune.Compose,
    };

    public void AddTo(Content content)
    {
        var sources = ReadSources();
        Dictionary<string, Func<Mix>>[] groups =
            [Music, InterfaceEffects.All, BoardEffects.All, RewardEffects.All, VillageEffects.All, RaidEffects.All];
        foreach (var (name, compose) in groups.SelectMany(group => group))
        {
            // The sources are the same for each sound, so the name is what keeps their keys apart.
            // "Music/Menu" becomes "sounds/Music/Menu.wav".
            content.Resources.AddFile(
                $"sounds/{name}.wav", () => AssetCache.GetOrMake(name + sources, "wav", () => WaveFile.Encode(compose())));
        }
    }

    private static string ReadSources()
    {
        var packer = typeof(SoundSource).Assembly;
        return string.Concat(packer.GetManifestResourceNames().Where(name => name.StartsWith("sound/")).Order().Select(Read));

        string Read(string name)
        {
            using var reader = new StreamReader(packer.GetManifestResourceStream(name)!);
            return reader.ReadToEnd();
        }
    }
}
