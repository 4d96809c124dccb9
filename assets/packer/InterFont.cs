/*
 * Unpacks the Inter typeface from an assembly embedded in this one. Read finds a weight in that
 * assembly's resource archive, both for Bold, used as a typeface, and for the font files that
 * AddTo puts into the resources bundle.
 */
using System.Reflection;
using SkiaSharp;

namespace Gildmoor.Assets;

/// <summary>The game's typeface, taken from the resource archive inside the font package's assembly.</summary>
internal sealed class InterFont : IAssetSource
{
    /// <summary>
    /// Must stay above Bold, whose initialiser already reads from it.
    /// </summary>
    private static readonly Assembly Package = LoadPackage();

    public static SKTypeface Bold { get; } = SKTypeface.FromData(SKData.CreateCopy(Read("Bold")));

    public void AddTo(Content content)
    {
        content.Resources.AddFile("fonts/Bold.ttf", () => Read("Bold"));
        content.Resources.AddFile("fonts/SemiBold.ttf", () => Read("SemiBold"));
    }

    private static Assembly LoadPackage()
    {
        using var reader = new BinaryReader(typeof(InterFont).Assembly.GetManifestResourceStream("Inter.dll")!);
        return Assembly.Load(reader.ReadBytes((int)reader.BaseStream.Length));
    }

    // The archive is the size of its index, then the index (version, count, entries), then the files.
    private static byte[] Read(string weight)
    {
        using var reader = new BinaryReader(Package.GetManifestResourceStream("!AvaloniaResources")!);
        // The index size does not count its own four bytes: an index of 100 puts the first file at
        // 104.
        var filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            // Each entry is read whole, in this order, even when it does not match, or the next
            // one would start in the wrong place.
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            // The full file name is compared, because "Bold.ttf" alone would also match SemiBold.
            if (path.EndsWith($"/Inter-{weight}.ttf", StringComparison.Ordinal))
            {
                reader.BaseStream.Position = filesStart + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new FileNotFoundException($"The font package has no Inter {weight}.");
    }
}
