namespace Gildmoor.Engine;

/// <summary>Turns "event:/X/Y" into the clip "sounds/X/Y.wav", decoded off the frame thread when first asked for.</summary>
internal sealed class SoundBank
{
    private const string EventPrefix = "event:/";
    private const int LargestKeptBytes = 1 << 20;

    private readonly Dictionary<string, Task<AudioClip>> _clips = [];

    /// <summary>None on a stage without resources, and for an unknown event, which is logged.</summary>
    public Task<AudioClip>? Find(string path)
    {
        if (_clips.TryGetValue(path, out var clip) || Resources.Bundle is not { } bundle)
        {
            return clip;
        }

        var name = $"sounds/{path.Replace(EventPrefix, "")}.wav";
        if (bundle.OpenFile(name) is not { } file)
        {
            Log.Error($"The audio event \"{path}\" is missing.");
            return null;
        }

        // The tunes would take 33 MB. Each playing of one reads it from the bundle as it goes.
        clip = file.Length > LargestKeptBytes
            ? Task.Run(() => AudioClip.Streaming(file))
            : _clips[path] = Task.Run(() => AudioClip.FromWave(bundle.FindFile(name)));
        clip.Forget();
        return clip;
    }
}
