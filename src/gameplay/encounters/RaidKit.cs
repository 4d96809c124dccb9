/*
 * Builds the node trees that both kinds of raid share: vignette, victim's banner, skiff, amount
 * and results card. Where a controller must reach single nodes later, the tree is built with out
 * variables that catch them, and these are returned in a Parts record for VictimPanel or
 * ResultsDialogue. Those classes take the root over, hide it and slide it in.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The parts that the attack's page and the steal's page are both made of.</summary>
internal static class RaidKit
{
    public static Image Vignette(string color) => Kit.Image("Raid/Vignette", Color.Hex(color)).Fill();

    public static VictimPanel.Parts VictimBanner(string cloth)
    {
        var root = new Node("Banner").At(0, 825).With(
            Kit.Image(cloth),
            Kit.Portrait(164, out var picture).At(0, 4),
            Kit.Written("VictimName", Theme.Outlined(58)).Sized(420, 70).At(0, -118).As(out var name));
        // Add puts the avatar view on the picture's own node and returns it, so the record gets
        // the component and not the node.
        return new VictimPanel.Parts(root, picture.Node.Add(new PlayerAvatarView(picture)), name);
    }

    /// <summary>The puffin in his skiff, rocking at the foot of the page. The cargo is placed from the waterline.</summary>
    public static Node Skiff(params ReadOnlySpan<IScenePart> cargo) =>
        new Node("Skiff", new Oscillator { Period = 3.2f, Move = new Vector2(0, 6), Sway = 1.4f }).At(0, -895).With(
            Kit.Image("Raid/Pennant").At(-255, 60).Rotated(8).With(new Oscillator { Period = 1.4f, Sway = 2 }),
            new Node("Cargo").With(cargo),
            Kit.Puffin("Point", 0.58f).At(-115, 160),
            Kit.Image("Raid/Hull"));

    /// <summary>
    /// SkipFirstTime is off so that the very first amount is counted up too. Both ends of the
    /// duration are 0.7 seconds, so a large sum takes no longer than a small one.
    /// </summary>
    public static NumericTextAnimation Amount(string name, float size) =>
        Kit.Label(name, Theme.Outlined(size) with { Color = Theme.Gold }).Node.Add(new NumericTextAnimation
        {
            ToMoneyString = true,
            SkipFirstTime = false,
            DurationRange = (0.7f, 0.7f),
            ScaleSize = 0.06f,
        });

    public static ResultsDialogue.Parts Results(Ribbon ribbon)
    {
        // Children are listed back to front: the fountain and the puffin come before the panel,
        // which covers their lower parts. The puffin's negative x scale mirrors him.
        // ResultsDialogue swaps the texts and the sprites of loot and puffin for each outcome, so
        // what is set here is only a start.
        var root = new Node("Results").Sized(1030, 600).At(0, -650).With(
            Kit.Emitter("Fountain", RaidEffects.CoinFountain).At(0, 260),
            Kit.Puffin("Cheer").At(330, 470).Scaled(-0.72f, 0.72f).As(out var puffin),
            Kit.Image("Kit/Panel").Fill(),
            Kit.Rays(440, Theme.Gold).At(-275, -40),
            Kit.Image("Raid/LootHit").Named("Loot").At(-275, -85).As(out var loot)
                .With(new Oscillator { Period = 2, Pulse = 0.02f }),
            Kit.Sparkle(54, 0).At(-410, 40),
            Kit.Sparkle(40, 0.5f).At(-140, -20),
            Kit.Banner(ribbon, out var title).At(Anchors.Top, 0, -10),
            Amount("Amount", 92).Sized(520, 104).At(180, 138).As(out var amount),
            Kit.Label("Message", Theme.Note with { Size = 35 }).Sized(560, 116).At(175, 10).As(out var message),
            Kit.TextButton("SailHome", Tint.Green, "raid_sail_home").Sized(440, 140).At(180, -150).As(out var dismiss));
        return new ResultsDialogue.Parts(root, title, message, amount, loot, puffin, dismiss);
    }
}
