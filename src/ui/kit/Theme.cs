/*
 * Supplies the kit's palette, the text styles built on it, and the names of its button and ribbon
 * looks. A tint picks a sprite by its member name and an outline through On, which copies
 * ButtonText and changes only the outline. Static fields initialize in textual order, so the
 * colours must stand above the styles that use them.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The colours that the kit's buttons come in.</summary>
public enum Tint
{
    /// <summary>
    /// Member names complete sprite paths, as Green does in "Kit/ButtonGreen", so renaming one
    /// changes which picture is requested.
    /// </summary>
    Green,
    Blue,
    Gold,
    Coral,
    Orange,
    /// <summary>
    /// Violet and Stone have no case of their own in On and take its default outline, the same hex
    /// as Ink.
    /// </summary>
    Violet,
    Stone,
}

public enum Ribbon
{
    Red,
    Blue,
    Gold,
    Violet,
    Green,
}

/// <summary>The interface's colours and type.</summary>
public static class Theme
{
    /// <summary>
    /// Outlined reads this while Title initializes; declared below Title, it would still hold its
    /// default value there.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#38204A");
    public static readonly Color Cream = Color.Hex("#FFF3D6");
    public static readonly Color Gold = Color.Hex("#FFC629");
    public static readonly Color Coral = Color.Hex("#F4513F");
    public static readonly Color Blue = Color.Hex("#2FA1F5");
    public static readonly Color Green = Color.Hex("#6BD42F");
    public static readonly Color Navy = Color.Hex("#27407F");
    public static readonly Color Brown = Color.Hex("#7A4530");
    public static readonly Color Hint = Color.Hex("#9A8FB8");
    public static readonly Color Dim = Color.Hex("#141E50CC");

    // White and outlined, for anything on a picture or a colour.
    public static readonly TextStyle Title = Outlined(72);
    public static readonly TextStyle ButtonText = Outlined(54);
    public static readonly TextStyle Counter = Outlined(40);
    public static readonly TextStyle Caption = Outlined(34);
    public static readonly TextStyle Small = Outlined(28);

    // Plain, for anything on cream.
    public static readonly TextStyle Heading = new(46, Ink);
    public static readonly TextStyle Body = new(40, Brown) { Wrap = true };
    public static readonly TextStyle Note = new(32, Brown) { Wrap = true, Weight = FontWeight.SemiBold };
    public static readonly TextStyle Typed = new(40, Ink);

    /// <summary>
    /// Its colour also tints the shade over resting video buttons.
    /// </summary>
    public static readonly TextStyle IdleTab = new(38, Color.Hex("#BCCBFF"));

    public static TextStyle Outlined(float size) => new(size, Color.White) { Outline = Ink };

    /// <summary>Button text, outlined in the dark of the button's own colour.</summary>
    public static TextStyle On(Tint tint) => ButtonText with
    {
        Outline = Color.Hex(tint switch
        {
            Tint.Green => "#0B5A1B",
            Tint.Blue => "#10226E",
            Tint.Gold or Tint.Orange => "#6B2410",
            Tint.Coral => "#5E0F2C",
            _ => "#38204A",
        }),
    };
}
