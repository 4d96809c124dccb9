/*
 * Finds the icons by reflection, so a new public static property on Icons is packed without being
 * registered here.
 */
using System.Reflection;

namespace Gildmoor.Assets;

/// <summary>Packs every drawing of <see cref="Icons"/> as "Icons/Name", centred in the same box.</summary>
internal sealed class IconSprites : IAssetSource
{
    private const double Size = 100;
    /// <summary>
    /// Leaves a margin of 1 on each side of the box.
    /// </summary>
    private const double Room = 98;
    private const double Density = 2.56;

    /// <summary>
    /// The property's name becomes part of the picture's name, so renaming one changes the key. The
    /// cast requires such properties to hold a Drawing.
    /// </summary>
    public void AddTo(Content content) => content.Resources.Add(
        from icon in typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
        select new Picture($"Icons/{icon.Name}", Size, Size, Boxed((Drawing)icon.GetValue(null)!)) { Density = Density });

    private static Drawing Boxed(Drawing icon)
    {
        var bounds = icon.Bounds;
        // Centring comes first, so that scaling keeps the middle in place. Large icons shrink, for
        // example by 0.7 at 140 wide, but small ones are not enlarged.
        return icon.At(-bounds.MidX, -bounds.MidY).Scaled(Math.Min(1, Room / Math.Max(bounds.Width, bounds.Height)));
    }
}
