using Gildmoor.Engine;

namespace Gildmoor;

public static class Texture2DExtension
{
    /// <summary>Whether both have the same pixels in the same order.</summary>
    public static bool CompareTexture(this Texture first, Texture second)
    {
        using var firstPixels = first.TakePixels(level: 0);
        using var secondPixels = second.TakePixels(level: 0);
        return firstPixels.GetPixelSpan().SequenceEqual(secondPixels.GetPixelSpan());
    }
}
