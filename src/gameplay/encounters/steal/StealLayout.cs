/*
 * Builds the steal's page and hands its moving pieces to a StealView. The constructor lays the
 * tree out under the page's root and collects references to the shovel, the banner and the score
 * on the way, which is why the view is made last. The number of spare shovels and the name and
 * length of the score's clip are read from StealController and StealScoreView, so the layout
 * follows when those constants change.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The steal's page, which lies over the victim's village and turns its day to dusk.</summary>
public sealed class StealLayout
{
    public StealLayout(ScreenStackLayout stack, SignalBus signals, UIBlocker blocker)
    {
        var page = stack.AddPage(GameScreenType.Steal);

        // A thief has no choice of victim, so the banner goes without buttons.
        var topPanel = new VisitScreenTopPanel(RaidKit.VictimBanner("Raid/BannerSteal"), signals);
        // One spare stands in the skiff for each attempt, and the indicator gets the same images.
        // They fan out by index: shovel 0 is at (95, 120) turned 214 degrees, shovel 2 at (231,
        // 136) turned 202.
        Image[] shovels = [.. Enumerable.Range(0, StealController.Attempts).Select(SpareShovel)];
        Screen = new StealScreen(page);
        Results = new StealResultsDialogue(RaidKit.Results(Ribbon.Violet), signals);
        page.Root.With(
            RaidKit.Vignette("#1C1460E6").With(new SortingGroup(Layer.Fight, ReorderableMeshRenderer.Behind)),
            Kit.Emitter("Fireflies", RaidEffects.Fireflies),
            RaidKit.Skiff(HeldShovel().As(out var shovel), new Node("Shovels").With([.. shovels])),
            Haul().As(out var banner),
            topPanel,
            Score().As(out var score),
            Results);
        View = new StealView(blocker, topPanel, banner, new VisitScreenShovelsIndicator(shovels), shovel, score);
    }

    public StealScreen Screen { get; }
    public StealView View { get; }
    public StealResultsDialogue Results { get; }

    // They stand in the skiff with their blades up.
    private static Image SpareShovel(int index) =>
        Kit.Icon("Shovel", 140).Named($"Shovel{index}").At(95 + index * 68, 120 + index * 8).Rotated(214 - index * 6);

    /// <summary>
    /// The view sits on the shovel's own node, so Toggle leaves the skiff and the spares alone.
    /// </summary>
    private static ShovelView HeldShovel() => Kit.Image("Raid/Shovel").Named("HeldShovel").At(10, 200).Scaled(0.8f).Rotated(210)
        .With(new Oscillator { Period = 2.6f, Sway = 4 }).Node.Add(new ShovelView());

    private static VisitScreenTopBanner Haul()
    {
        var root = new Node("Haul").At(30, 550).With(
            Kit.Image("Kit/Pill").Sized(520, 128),
            Kit.Label("Title", Theme.Caption).Sized(380, 42).At(45, 32).As(out var title),
            RaidKit.Amount("Total", 62).Sized(380, 70).At(45, -18).As(out var total),
            Kit.Rays(280).At(-230, 4),
            Kit.Icon("Chest", 160).At(-230, 4).As(out var chest));
        return new VisitScreenTopBanner(root, chest.Node, title, total);
    }

    private static StealScoreView Score()
    {
        const float End = StealScoreView.Seconds;
        // Treasure and boot share one place, and StealScoreView switches on one of them for each
        // dig. It also shifts the label inside the caption while the clip moves the caption
        // itself, so the two offsets add up.
        var root = new Node("Found").Hidden().With(
            new Node("Find").As(out var find).With(
                new Node("Treasure").As(out var treasure).With(
                    Kit.Image("Fx/Glow", Theme.Gold).Sized(480),
                    Kit.Rays(620),
                    Kit.Image("Raid/LootSteal").Scaled(0.75f),
                    Kit.Emitter("Glitter", RaidEffects.Glitter)),
                Kit.Image("Raid/Boot").Scaled(1.2f).With(new Oscillator { Period = 0.7f, Sway = 12 }).As(out var junk)),
            new Node("Caption").As(out var caption)
                .With(Kit.Label("Score", Theme.Outlined(96)).Sized(460, 120).As(out var label)));
        // The fade is measured back from the end, so with a length of 1 s it runs from 0.85 s to 1
        // s. The length has to stay above 0.25 s, where the springing out ends.
        var animator = new Animator(new AnimationClip(StealScoreView.State, End)
            .Scale(find, (0, 0), (0.25f, 1, Ease.OutBack))
            .Move(find, (0, 0, 0), (0.25f, 0, 70, Ease.OutCubic))
            .Scale(caption, (0, 0), (0.25f, 1, Ease.OutBack))
            .Move(caption, (0, 0, 60), (0.25f, 0, 250, Ease.OutCubic), (End, 0, 290, Ease.Linear))
            .Opacity(root, (End - 0.15f, 1), (End, 0)));
        // The animator is on the outer node because Show switches root off between digs.
        return new Node("StealScore", animator).With(root).Add(new StealScoreView(root, animator, label, treasure, junk.Node));
    }
}
