namespace Gildmoor.Engine;

/// <summary>
/// Turns "event:/X/Y" into the clip "sounds/X/Y.wav". A short clip is decoded off the frame thread when first asked for
/// and kept; a longer one is read from the bundle as each playing of it goes.
/// </summary>
internal sealed class SoundBank(Func<Bundle?> findBundle)
{
    private const string EventPrefix = "event:/";

    // Kept whole, the jingles and swooshes took 10 MB between their playings; a window of each that plays takes a few
    // kilobytes, and their files are stored unpacked, so reading them as they play costs little.
    private const int LargestKeptBytes = 64 << 10;

    private readonly Dictionary<string, Task<AudioClip>> _clips = [];

    public SoundBank()
        : this(() => Resources.Bundle)
    {
    }

    /// <summary>None on a stage without resources, and for an unknown event, which is logged.</summary>
    public Task<AudioClip>? Find(string path)
    {
        if (_clips.TryGetValue(path, out var clip) || findBundle() is not { } bundle)
        {
            return clip;
        }

        var name = $"sounds/{path.Replace(EventPrefix, "")}.wav";
        if (bundle.OpenFile(name) is not { } file)
        {
            Log.Error($"The audio event \"{path}\" is missing.");
            return null;
        }

        clip = file.Length > LargestKeptBytes
            ? Task.Run(() => AudioClip.Streaming(file))
            : _clips[path] = Task.Run(() => AudioClip.FromWave(bundle.FindFile(name)));
        clip.Forget();
        return clip;
    }
}
