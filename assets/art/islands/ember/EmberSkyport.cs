/*
 * Assembles the launching pad and its craft for each star level. Look returns staked ground for
 * zero stars; above that it sizes a stone pad from the star count, adds a mast from three stars
 * on, and hangs the craft over the pad as an ornament, so that it can drift while the pad stays
 * still. Balloon and Airship supply the craft, both rounded off by Plump, and Aloft gives them
 * their motion. EmberVillage uses Balloon and Aloft too, for the balloon in its sky.
 */
using static Gildmoor.Assets.Volcanic;

namespace Gildmoor.Assets;

/// <summary>From a paper lantern over a vent to an airship, all lifted by the island's heat.</summary>
internal static class EmberSkyport
{
    public static HouseLook Look(int stars)
    {
        if (stars == 0)
        {
            return new HouseLook(Plots.Yard(Pumice, 76), Plots.Stakes(Blue, 50)).WithYard(Props.Sack.At(56, 26, 0.7));
        }

        var grand = stars == House.MaxStars;
        var (radius, trim) = (40 + stars * 12, grand ? Gold : Brick);
        // The base is 20 high and set 14 down, so its top lies at -6, where the two discs are
        // placed. The mast comes first so that the pad covers the edge of its foot.
        var pad = Group(
            stars > 2 ? Mast(40 + stars * 24, trim).At(radius + 26, 0) : null,
            Turned.Coursed(radius + 4, 20, radius, Tuff).At(0, 14),
            Turned.Disc(radius - 10).Stroke(trim, 6).At(0, -6), Turned.Disc(radius * 0.4).Fill(ShadowNavy.Alpha(0.3)).At(4, -6));
        // Scaled applies to the balloon alone: 0.55 at one star, then 0.74, 0.93 and 1.12 at four.
        // The airship keeps its full size.
        var craft = grand ? Airship : Balloon(stars > 1 ? Coral : Gold, stars > 2 ? Gold : Cream).Scaled(0.36 + stars * 0.19);
        var look = new HouseLook(Props.Shadow(radius + 40).At(0, 14), pad.Inked(7))
            .WithYard(Props.Sack.At(-radius + 6, 40, 0.8), stars > 1 ? Props.Crate.At(radius - 10, 48, 0.8) : null)
            .With(Aloft("Craft", craft).At(0, -20) with { IsStructural = true });
        // The spare balloon belongs to level 4 only. The airship reaches from about -164 to 166
        // across and would overlap it.
        look = stars == 4 ? look.With(Aloft("Balloon", Balloon(Verdigris, Cream)).At(-124, -50, 0.5)) : look;
        // The flag stands on the crown of the airship, which is near -266 in its own drawing and
        // 20 higher once the craft is placed at -20.
        return grand ? look.With(Ornaments.Flag(Verdigris).At(0, -286), Ornaments.Glint.At(-120, -270, 0.9)) : look;
    }

    public static Ornament Aloft(string name, Drawing craft) =>
        new(name, craft) { Motion = new(4) { Move = (0, 6), Sway = 1.5 } };

    public static Drawing Balloon(Colour colour, Colour stripes)
    {
        // The mouth lies at y = -72 from -20 to 20. The ropes end there and the wooden rim follows
        // it, so they have to move with it.
        var envelope = Outline("M-20-72C-40-104-82-126-82-176C-82-276 82-276 82-176C82-126 40-104 20-72Q0-64-20-72Z");
        // Nothing clips the stripes to the envelope, so this path must stay inside the outline
        // above by its own numbers. BothSides mirrors the right-hand stripe.
        var gores = BothSides(Outline("M5-68Q30-170 0-252C66-240 70-150 14-70Z").Fill(stripes));
        return Group(
            Line("M-20-26L-18-72M20-26L18-72", Cream, 2.5),
            Group(Turned.Staved(19, 26, 24, Wood), envelope.Solid(colour)).Inked(7),
            Wreck.Flame.At(0, -40, 0.55), gores, Plump(envelope),
            Rod("M-21-72Q0-62 21-72", Wood, 6));
    }

    private static Drawing Airship
    {
        get
        {
            var envelope = Outline("M-164-186C-164-290 90-300 150-186C90-80-164-90-164-186Z");
            // Drawn around y = 0 so that Scaled(1, -1) gives the lower fin; the pair is then moved
            // to -186, the axis on which the envelope's two ends lie.
            var fin = Outline("M84-40L128-84H166L146-4Z").Solid(Verdigris);
            return Group(
                Line("M-66-46L-90-130M-20-40V-120M24-40L30-120M66-46L80-140", Cream, 3),
                Group(
                    Group(fin, fin.Scaled(1, -1)).At(0, -186), envelope.Solid(Coral),
                    Outline("M-92-54Q0-72 82-52Q0-20-92-54Z").Solid(Wood.Shade(0.4)),
                    Outline("M-92-54Q0-34 82-52Q74 2 30 4H-36Q-76 0-92-54Z").Solid(Wood),
                    Ellipse(96, -30, 6, 28).Solid(Gold)).Inked(7),
                Outline("M-164-186Q-30-262 150-186Q-30-216-164-186Q-30-110 150-186Q-30-156-164-186Z").Fill(Cream),
                Plump(envelope),
                Rod("M-92-256Q-118-186-92-120M40-258Q22-186 40-118M-92-54Q0-34 82-52", Gold, 6),
                Fittings.Finial.At(-166, -186, 1.6),
                Repeat(3, i => Fittings.Porthole.At(i * 38 - 40, -22, 0.85)));
        }
    }

    /// <summary>Light and shade that round off a striped envelope.</summary>
    private static Drawing Plump(Shape envelope) => envelope.Fill(Gradient.Radial(
        (0.34, 0.24), 0.8, (0, White.Alpha(0.55)), (0.35, White.Alpha(0)), (0.55, Ink.Alpha(0)), (1, Ink.Alpha(0.45))));

    /// <summary>
    /// Measured up from the foot. At height 112 the porthole is at -78 and the collar at -112; the
    /// collar is 8 thick, so the dome starts at -120.
    /// </summary>
    private static Drawing Mast(double height, Colour trim) => Group(
        Turned.Coursed(27, height, 20, Brick), Fittings.Door(Verdigris).At(0, 11, 0.62),
        Fittings.Porthole.At(0, 34 - height, 0.8),
        Turned.Cylinder(28, 8, 30, trim).At(0, -height), Turned.Dome(22, 30, Verdigris).At(0, -height - 8));
}
