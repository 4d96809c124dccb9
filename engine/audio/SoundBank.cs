namespace Gildmoor.Engine;

/// <summary>Turns "event:/X/Y" into the clip "sounds/X/Y.wav", decoded off the frame thread when first asked for.</summary>
internal sealed class SoundBank
{
    private const string EventPrefix = "event:/";

    private readonly Dictionary<string, Task<AudioClip>> _clips = [];

    /// <summary>None on a stage without resources, and for an unknown event, which is logged.</summary>
    public Task<AudioClip>? Find(string path)
    {
        if (_clips.TryGetValue(path, out var clip) || Resources.Bundle is not { } bundle)
        {
            return clip;
        }

        var file = $"sounds/{path.Replace(EventPrefix, "")}.wav";
        if (!bundle.HasFile(file))
        {
            Log.Error($"The audio event \"{path}\" is missing.");
            return null;
        }

        clip = _clips[path] = Task.Run(() => AudioClip.FromWave(bundle.FindFile(file)));
        clip.Forget();
        return clip;
    }
}
