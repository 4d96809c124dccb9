namespace Gildmoor.Engine;

/// <summary>Advances a stage's tweens in the order in which they were made.</summary>
internal sealed class TweenRunner : IFrameSystem
{
    private readonly List<Tween> _tweens = [];

    /// <summary>The wobble that is showing on each node.</summary>
    public Dictionary<(Node, Wobble.Property), Wobble> Wobbles { get; } = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(Node owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner && !tween.IsNested)
            {
                tween.Kill();
            }
        }
    }

    public void Advance(float deltaTime)
    {
        // A tween made by a callback waits for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].IsNested)
            {
                Advance(_tweens[i], deltaTime);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || tween.IsComplete || tween.IsKilled);
    }

    private static void Advance(Tween tween, float deltaTime)
    {
        try
        {
            tween.Elapsed += deltaTime;
            tween.Seek(tween.Elapsed);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            tween.Kill();
        }
    }
}
