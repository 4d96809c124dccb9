/*
 * Draws the side menu's button and a tall plank wall with a sea view at the top. Wall, Plank and
 * View measure from the top left corner, and AddTo moves the finished wall by half its size to
 * centre it. The rope and the gold ledge are painted late, to cover the planks' left ends and the
 * seam under the view.
 */
namespace Gildmoor.Assets;

/// <summary>The side menu's button, and its wall: planks under a view of the sea, edged with a rope.</summary>
public sealed class SideMenuArt : IAssetSource
{
    private const double Width = 720;
    private const double Height = 1920;
    private const double RopeX = 34;
    private const double ViewHeight = 350;
    /// <summary>
    /// Twelve planks of 131 make 1572, just enough for the 1920 - 350 = 1570 below the view. A
    /// taller wall or a thinner plank needs more rows in Wall, and more height needs more than 75
    /// rope strands, which are 26 apart.
    /// </summary>
    private const double PlankHeight = 131;

    public void AddTo(Content content) => content.Resources.Add(
    [
        KitShapes.Centred("SideMenu/Button", 116, 120, Group(
            KitShapes.Slab(116, 120, Blue, radius: 30, lip: 10).At(-58, -60),
            Icons.Menu.At(0, -8, 0.72))),
        new Picture("SideMenu/Wall", Width, Height, Wall().At(-Width / 2, -Height / 2)),
    ]);

    private static Drawing Wall() => Group(
        Rect(20, -40, 60, Height + 80).Fill(ShadowNavy.Alpha(0.6)).Blurred(8),
        Repeat(12, i => Plank(i).At(0, ViewHeight + i * PlankHeight)),
        Rect(RopeX, ViewHeight, Width, 90).Fill(Fade(Ink.Alpha(0.5), Ink.Alpha(0))),
        View().ClippedTo(Rect(RopeX, 0, Width, ViewHeight)),
        Rect(RopeX, ViewHeight - 14, Width, 30).Solid(Gold).Inked(6),
        Rect(RopeX - 15, -10, 30, Height + 20).Fill(Round(Sand)).Stroke(Ink, 5),
        Repeat(75, i => Line("M-13 8Q0 4 13-8", Wood.Shade(0.3), 4).At(RopeX, i * 26)));

    /// <summary>
    /// The row number alone varies the plank. Shades run 0.12, 0.24, 0.18 and repeat, while joints
    /// fall at 160, 393, 166, 399 and so on. Neighbouring rows step by 233 or wrap back by 227, so
    /// their joints never line up. The four studs sit 20 to each side of the joint, at heights 28
    /// and 104.
    /// </summary>
    private static Drawing Plank(int row)
    {
        var wood = Wood.Shade(0.12 + 0.06 * (row * 5 % 3));
        var joint = 160 + row * 233 % 460;
        return Group(
            Rect(RopeX, 0, Width, PlankHeight).Fill(Fade(wood.Light(0.14), wood.Shade(0.12))),
            Repeat(4, i => Line("M0 0q60-7 120 0t130 0", wood.Shade(0.3).Alpha(0.45), 2.5)
                .At(60 + (row * 157 + i * 211) % 480, 24 + i * 27)),
            Ellipse(80 + row * 317 % 580, 66, 17, 8).Stroke(wood.Shade(0.35).Alpha(0.6), 3),
            Line($"M{RopeX} 5H{Width}", wood.Light(0.4), 3),
            Line($"M{RopeX} 0H{Width}M{joint} 0V{PlankHeight}", wood.Shade(0.65), 5),
            Repeat(4, i => KitShapes.Stud(5).At(joint + (i % 2 * 2 - 1) * 20, 28 + i / 2 * 76)));
    }

    /// <summary>
    /// The sea starts 8 above the sky's lower edge, so no gap shows at the horizon. It runs 2 past
    /// the view's height, where Wall clips it.
    /// </summary>
    private static Drawing View()
    {
        var cloud = Blob((-80, 22), (-70, -18), (-20, -44), (34, -30), (84, -4), (76, 24)).Fill(Fade(White, Steel.Light(0.4)));
        var ripple = Line("M-24 0q8 8 16 0q8 8 16 0q8 8 16 0", White.Alpha(0.7), 3.5);
        return Group(
            Rect(0, 0, Width, 230).Fill(Fade(Blue, Lagoon.Light(0.6))),
            Circle(400, 120, 200).Fill(Glow(Gold.Light(0.7))),
            cloud.At(110, 60),
            cloud.At(420, 50, 0.7),
            cloud.At(660, 180, 0.8),
            Rect(0, 222, Width, 130).Fill(Fade(Sea, Lagoon)),
            Outline("M330 350Q370 286 470 282Q600 280 650 350Z").Solid(Sand),
            ripple.At(90, 256),
            ripple.At(650, 262),
            Icons.Shell.At(590, 296, 0.45, 14));
    }
}
