/*
 * Draws the post office as a snail that grows and carries more buildings with each star. Look
 * lists the load in the snail's own unscaled coordinates, and Carrying scales body and load
 * together, settles them on a clearing and adds the smile as a separate ornament. Yard pieces,
 * flags and lights are added after that and use plot coordinates instead. Snail also gives other
 * scenes the creature alone, with the smile built in.
 */
using static Gildmoor.Assets.Fittings;
using static Gildmoor.Assets.MarshFittings;

namespace Gildmoor.Assets;

/// <summary>From a young snail with a letter to a giant that carries the whole post office.</summary>
internal static class MarshSnailPost
{
    private static readonly Colour Skin = Hex("#FFD98A");
    /// <summary>
    /// The shell is drawn around this point, and Entrance and Deck read it too. Some loads in Look
    /// repeat 26 as a plain number, so moving the shell means changing those as well.
    /// </summary>
    private static readonly Point ShellCentre = (26, -78);

    /// <summary>
    /// Size runs from 0.52 to 1.04. Loads inside Carrying shrink with the snail; whatever is
    /// chained on afterwards does not, so changing a size also means moving the flag, glint and
    /// light strings. The shell's top is at -78 - 86 = -164, which is why loads sit near -152 to
    /// -176.
    /// </summary>
    public static HouseLook Look(int stars) => stars switch
    {
        0 => Vacant(Blue),
        1 => Carrying(Letter.At(30, -176, 1.5, 10), 0.52, Wood).WithYard(Postbox.At(92, 30, 0.8)),
        2 => Carrying(Group(Entrance, Cabin(Coral, 44, null).At(26, -152)), 0.7, Blue).WithYard(Postbox.At(116, 34, 0.9)),
        3 => Carrying(Group(Entrance, Deck(Wood, Cabin(Coral, 72, null))), 0.84, Blue).WithYard(Mail),
        4 => Carrying(Group(Entrance, Deck(Wood, Cabin(Orange, 112, null).At(34, -8, 0.9), Cabin(Coral, 72, null).At(-18, 4)),
            LanternPost.At(122, -18)), 0.96, Blue).WithYard(Mail),
        _ => Carrying(Group(Entrance, Deck(Gold, Steeple.At(6, -12), Cabin(Orange, 84, Gold).At(52, 0, 0.85),
                Cabin(Coral, 66, Gold).At(-34, 6, 0.95)), LanternPost.At(124, -18), Coronet.At(-116, -112)), 1.04, Violet)
            .WithYard(Mail, FairyLights((-52, -158), (106, -158)), Snail(Pink).Inked(16).At(-96, 62, 0.26))
            .With(Ornaments.Flag(Blue).At(-28, -282), Ornaments.Glint.At(84, -300, 0.9)),
    };

    /// <summary>The creature alone, facing left.</summary>
    public static Drawing Snail(Colour shell) => Group(Body(shell), Grin);

    /// <summary>It covers the body's frown. A raid takes it away with the other ornaments.</summary>
    private static Drawing Grin => Group(
        Outline("M-134-78H-104C-102-56-136-56-134-78Z").Fill(Ink), Ellipse(-119, -67, 7, 4).Fill(Pink));

    private static Drawing Body(Colour shell)
    {
        // The spiral takes 64 steps of 12 degrees, a little over two turns. Its radius grows from
        // 4 to about 82 and so stays within the shell's 86.
        var whorl = Polyline(Enumerable.Range(0, 64).Select(i => Point.OnCircle(4 + i * 1.24, i * 12 + 130)));
        var stripes = Around(12, Line("M0-78q7 10 3 22", shell.Light(0.6).Alpha(0.7), 7));
        // The eye stalks come first so that the skin covers their roots. The spiral is drawn
        // twice, a pale copy shifted up and left and then the dark line, which makes it look
        // carved. The short line after the shell is the frown that stays when the smile is gone.
        return Group(
            EyeStalk.At(-132, -100, 1, -16), EyeStalk.At(-102, -102, 1, 14),
            Outline("M-118 16Q-150 10-146-30C-152-64-156-114-116-114S-84-66-62-44L90-30Q128-8 156 8Q100 34 0 32Q-80 32-118 16Z")
                .Solid(Skin),
            Line("M-124 6q16 14 32 8t32 6 32 2 32 2 32-2 32-3 32-7", Skin.Shade(0.3), 4),
            Ellipse(30, 2, 86, 16).Fill(Skin.Shade(0.5).Alpha(0.45)),
            Group(
                Circle(0, 0, 86).Solid(shell, Ball), stripes,
                whorl.Stroke(shell.Light(0.6), 4).At(-2, -3), whorl.Stroke(shell.Shade(0.6), 5)).At(ShellCentre),
            Line("M-128-68q9-12 18 0", Ink, 3.5),
            Circle(-140, -86, 6).Fill(Pink), Circle(-97, -86, 7).Fill(Pink),
            Rod("M-146-46Q-112-30-78-56", Coral, 10));
    }

    /// <summary>
    /// Pupil and highlight sit left of centre because the snail faces left.
    /// </summary>
    private static Drawing EyeStalk => Group(
        Rect(-5, -46, 10, 50, 5).Solid(Skin, Round), Circle(0, -50, 14).Solid(White, Ball),
        Circle(-3, -49, 6.5).Fill(Ink), Circle(-5, -52, 2.2).Fill(White));

    private static Drawing Letter => Group(
        Rect(-22, -15, 44, 30, 4).Solid(Cream), Line("M-20-12L0 3 20-12", Wood, 2), Circle(0, 3, 5).Fill(Coral));

    private static Drawing Postbox => Group(
        Props.Shadow(26),
        Group(Turned.Cylinder(15, 44, 15, Coral), Turned.Dome(19, 20, Coral).At(0, -44)).Inked(5),
        Line("M-8-28H6", Ink, 4), Letter.At(-1, -12, 0.4));

    private static Drawing Mail => Group(Postbox.At(138, 46), Props.Sack.At(92, 58, 0.85), Letter.At(56, 56, 0.6, -14));

    /// <summary>
    /// The large window lies in the middle of the spiral and covers its start.
    /// </summary>
    private static Drawing Entrance =>
        Group(Door(Coral).At(44, 4, 1.15), RoundWindow.At(ShellCentre), RoundWindow.At(-24, -48, 0.8));

    private static Drawing Coronet => Outline("M-15 4L-19-20-8-10 0-26 8-10 19-20 15 4Q0 9-15 4Z").Solid(Gold);

    private static Drawing Steeple => new Toadstool(24, 132, 50, 76, Gold)
    {
        IsPointed = true,
        Lean = 6,
        Facade = Clock.At(0, -98),
    }.Draw();

    /// <summary>
    /// The smile is placed at the origin with the same size as the body, so it lands exactly on the
    /// scaled frown; a different scale would leave the frown showing. The shadow follows the size
    /// too: 0.52 gives about 83.
    /// </summary>
    private static HouseLook Carrying(Drawing load, double size, Colour shell) =>
        Settled(Group(Body(shell), load).Scaled(size), 160 * size).With(new Ornament("Grin", Grin).At(0, 0, size));

    /// <summary>
    /// The window stays at 0.4 of the height, so short and tall cabins look alike.
    /// </summary>
    private static Drawing Cabin(Colour cap, double height, Colour? hem) =>
        new Toadstool(28, height, 52, 42, cap) { Hem = hem, Facade = RoundWindow.At(0, -height * 0.4, 0.8) }.Draw();

    /// <summary>
    /// The floor sits at -152, 12 below the shell's top, and hides the crown. Cabins are raised by
    /// 12 to stand on the floor and are painted in the order passed, so list the rear ones first.
    /// The railing follows and runs in front of them.
    /// </summary>
    private static Drawing Deck(Colour rail, params IEnumerable<Drawing> cabins) => Group(
        Turned.Staved(70, 12, 78, Wood),
        Group(cabins).At(0, -12),
        Turned.Railing(76, 16, rail).At(0, -12)).At(ShellCentre.X, -152);
}
