/*
 * Holds the shared colours that drawings refer to by bare name, each parsed from its hex text when
 * the class is initialised. Art that needs a one-off tone calls Hex itself. Lighter, darker and
 * translucent versions are derived where they are used, through Light, Shade and Alpha, so
 * changing a value here also shifts the tones derived from it.
 */
namespace Gildmoor.Assets;

/// <summary>The game's colours. There is no black and no plain grey.</summary>
public static class Palette
{
    public static readonly Colour Ink = Hex("#38204A");
    public static readonly Colour Cream = Hex("#FFF3D6");
    public static readonly Colour Sand = Hex("#FBDF9C");
    public static readonly Colour Wood = Hex("#CF8A45");
    public static readonly Colour Gold = Hex("#FFC629");
    public static readonly Colour Orange = Hex("#FF8F2B");
    public static readonly Colour Coral = Hex("#F4513F");
    public static readonly Colour Pink = Hex("#FF86B8");
    public static readonly Colour Violet = Hex("#9B63F2");
    public static readonly Colour Navy = Hex("#27407F");
    public static readonly Colour Blue = Hex("#2FA1F5");
    public static readonly Colour Sea = Hex("#17B0E0");
    public static readonly Colour Lagoon = Hex("#74EBDD");
    public static readonly Colour Leaf = Hex("#3FB549");
    public static readonly Colour Green = Hex("#6BD42F");
    public static readonly Colour Grass = Hex("#9ADD4B");
    public static readonly Colour Stone = Hex("#B9B2C9");
    public static readonly Colour Rock = Hex("#D6A574");
    public static readonly Colour White = Hex("#FFFFFF");
    public static readonly Colour Steel = Hex("#CFDAF2");
    /// <summary>
    /// GroundShadow fades this from alpha 0.42 at the centre through 0.3 to 0 at the rim.
    /// </summary>
    public static readonly Colour ShadowNavy = Hex("#1B2A55");

    public static Colour Hex(string rgb) => Colour.Hex(rgb);
}
