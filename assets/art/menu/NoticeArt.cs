/*
 * Registers three notice pictures: AddTo frames one scene for each, all 790 wide and 380, 380 and
 * 300 high. Each scene is a property that lists its layers from back to front, sea first and gull
 * last, in coordinates measured from the picture's top left corner. Boats pass through Afloat,
 * borrowed from Seascapes, which lays a ripple under the hull.
 */
using static Gildmoor.Assets.Seascapes;

namespace Gildmoor.Assets;

/// <summary>The pictures over the game's notices: the welcome, the call to update, and whatever goes wrong.</summary>
internal sealed class NoticeArt : IAssetSource
{
    private const double Width = 790;

    private static Drawing Landfall => Group(
        Vista.Noon.Sea(horizon: 170),
        Vista.Islet.At(510, 268, 0.68),
        Props.Scatter(
            (Plants.Pine(), 420, 236, 0.6),
            (Plants.BlossomTree, 720, 262, 0.6),
            (HarbourLighthouse.Look(4).AtRest, 350, 262, 0.48),
            (HarbourMill.Look(4).AtRest, 640, 254, 0.5),
            (HarbourCottage.Look(3).AtRest, 500, 262, 0.5),
            (Props.Parasol(Coral), 560, 350, 0.5),
            (Animals.Crab, 450, 340, 0.55)),
        Afloat(Boats.Sailboat(Blue)).At(120, 330, 0.62),
        Animals.Gull.At(240, 70, 1.1));

    private static Drawing Flagship => Group(
        Vista.Noon.Sea(horizon: 210),
        Vista.LighthouseIsle.At(690, 236, 0.4),
        Afloat(Boats.Ship(Blue, Gold)).At(400, 326, 0.95),
        Afloat(Boats.Rowboat(Coral)).At(130, 316, 0.55),
        Effects.Sparkle.At(250, 110, 1.4),
        Effects.Sparkle.At(550, 70, 1.1),
        Animals.Gull.At(160, 90, 1.1));

    /// <summary>
    /// The sailboat is tilted before Afloat gets it, so the hull heels by 8 degrees while the
    /// ripple stays level. At a height of 300, the horizon of 150 sits halfway down.
    /// </summary>
    private static Drawing Adrift => Group(
        Vista.Dusk.Sea(horizon: 150),
        Vista.LighthouseIsle.At(670, 186, 0.36),
        Afloat(Boats.Sailboat(Coral).Rotated(-8)).At(390, 250, 0.62),
        Group(Waters.Ripple(30), Boats.Buoy.Rotated(10)).At(180, 244, 1.2),
        Waters.SeaRock().At(70, 262, 0.6),
        Waters.SeaRock().At(590, 262, 0.45),
        Animals.Gull.At(260, 60, 1.1));

    public void AddTo(Content content) => content.Resources.Add(
        Vista.Framed("Notices/Landfall", Width, 380, Landfall),
        Vista.Framed("Notices/Flagship", Width, 380, Flagship),
        Vista.Framed("Notices/Adrift", Width, 300, Adrift));
}
