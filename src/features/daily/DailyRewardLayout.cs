/*
 * Builds the node tree of the daily reward popup in code and hands the nodes that change later to
 * the views that drive them. Build makes the milestones and the day cards first, places them in
 * the frame, then passes the same arrays to DailyRewardPopup, which pairs them with settings by
 * position. The small cards and the wide last card share the Card method, while Milestone and
 * Prize make the smaller pieces. Amounts, titles and claimed states stay unset until each view's
 * Init runs.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The daily reward's calendar: milestones, six small cards, the wide seventh, and the two ways to claim.</summary>
public static class DailyRewardLayout
{
    /// <summary>
    /// Equals a full row of small cards: three widths of 276 and two gaps of 292 - 276 = 16 make
    /// 860, so the last card lines up with the rows above.
    /// </summary>
    private const float InnerWidth = 860;
    private const int CardsInRow = 3;
    private const int SmallCards = 6;
    private const float WindowY = -14;

    private static readonly Vector2 FirstCard = new(-292, 182);
    /// <summary>
    /// Right by one column, down by one row. Index 4 is column 1, row 1, so its card stands at
    /// (-292 + 292, 182 - 272) = (0, -90).
    /// </summary>
    private static readonly Vector2 CardStep = new(292, -272);
    /// <summary>
    /// One milestone is built per name, in this order, so the length of this array caps how many
    /// milestones the bar can show.
    /// </summary>
    private static readonly string[] Presents = ["GiftBlue", "Gift", "GiftViolet", "Chest"];

    public static DailyRewardPopup Build()
    {
        DailyRewardMilestoneView[] milestones = [.. Presents.Select(Milestone)];
        // Order matters: the popup gives the setting at position i to the card at position i.
        DailyRewardDayView[] days = [.. Enumerable.Range(0, SmallCards).Select(SmallCard), LastCard()];
        var frame = Kit.Popup(nameof(DailyRewardPopup), "daily_reward_title", 990, 1440, crest: Crest()).Holding(
            Kit.Text("daily_reward_hint", Theme.Body with { Size = 36, Wrap = false }).Sized(InnerWidth, 50).At(0, 556),
            Kit.Image("Kit/Inset").Sized(InnerWidth, 196).At(0, 426).With(
                Kit.Bar("Milestones", "Green").Sized(770, 56).At(-20, -28).As(out var bar)
                    .With(new Node("Stops").Fill(9).With([.. milestones]))),
            new Node("Days").With([.. days]),
            Kit.TextButton("Claim", Tint.Green, "daily_reward_claim").Sized(370, 140).At(-245, -566).As(out var claim),
            Kit.VideoButton("Double", AdPlacements.DailyReward, "daily_reward_double")
                .Sized(476, 140).At(192, -566).As(out var video));
        // The progress component goes on the bar's own node because it runs its tween through that
        // node.
        return new DailyRewardPopup(frame, claim, video, bar.Node.Add(new DailyRewardProgressBar(bar)), days, milestones)
        {
            ShowSound = Sounds.Reward,
        };
    }

    private static Node Crest() => Kit.PuffinCrest("Wave").With(
        Kit.Image("Daily/Coins2").At(-225, 112).Scaled(1.15f),
        Kit.Icon("GiftViolet", 150).At(226, 122).Rotated(-10).With(new Oscillator { Period = 2.2f, Sway = 4 }));

    /// <summary>
    /// Later presents are larger and stand higher: the icon grows 88, 94, 100, 106. The phase
    /// shifts with the index so that they do not sway in step. No position along the bar is set
    /// here, as the view's Init does that from the day.
    /// </summary>
    private static DailyRewardMilestoneView Milestone(string present, int index)
    {
        var mark = new ClaimedMark(54);
        return new Node($"Milestone{index + 1}").With(
                Kit.Icon(present, 88 + 6 * index).At(0, 58 + 2 * index)
                    .With(new Oscillator { Period = 2.4f, Phase = index * 0.27f, Sway = 3 }),
                Kit.Image("Daily/PinBlue").Named("Pin").At(0, -14).As(out var pin),
                Kit.Label("Day", Theme.Small).Sized(52, 40).At(0, -12).As(out var day),
                mark.At(40, 42))
            .Add(new DailyRewardMilestoneView(pin, day, mark));
    }

    // The heaps grow every second day, as the prizes do.
    private static DailyRewardDayView SmallCard(int index) =>
        Card(index + 1, "Kit/CardBlue", width: 276, heap: index / 2, pairScale: 0.58f, gap: 0)
            .At(FirstCard + CardStep * new Vector2(index % CardsInRow, index / CardsInRow));

    /// <summary>
    /// Sits where a third row would begin: 182 - 2 * 272 = -362. Its heap of 2 matches days 5 and
    /// 6, and the width leaves room for both prizes at full scale.
    /// </summary>
    private static DailyRewardDayView LastCard()
    {
        var treasure = new Node("Treasure").Fill().With(
            Window(Kit.Rays(InnerWidth, Theme.Gold.WithAlpha(0.85f))),
            Kit.Image("Daily/Hoard").At(0, WindowY).With(new Oscillator { Period = 2, Pulse = 0.02f }),
            Kit.Sparkle(44, 0.1f).At(-130, 20),
            Kit.Sparkle(54, 0.6f).At(136, 36));
        return Card(SmallCards + 1, "Kit/CardViolet", InnerWidth, heap: 2, pairScale: 1, gap: 340, treasure).At(0, -362);
    }

    /// <summary>
    /// The sprite is used twice: for the card image now, and by the view, which goes back to it
    /// whenever the day is neither claimed nor today's.
    /// </summary>
    private static DailyRewardDayView Card(
        int day, string sprite, float width, int heap, float pairScale, float gap, params ReadOnlySpan<IScenePart> scenery)
    {
        const float Height = 268;
        var (coins, spins) = (Prize("Coins", $"Daily/Coins{heap}"), Prize("Spins", $"Daily/Dice{heap}"));
        var mark = new ClaimedMark(104);
        var node = new Node($"Day{day}").Sized(width, Height).With(
            Kit.Image("Daily/Halo").Fill(-30).With(new Oscillator { Period = 1.4f, Fade = 0.5f }).As(out var halo),
            Kit.Image(sprite).Named("Card").Fill().As(out var card),
            Window(Kit.Rays(340, Theme.Gold), Kit.Sparkle(40, 0).At(-88, 50), Kit.Sparkle(30, 0.5f).At(92, -6))
                .As(out var shine),
            new Node("Scenery").Fill().With(scenery),
            Kit.Label("Title", Theme.Outlined(36)).Sized(width - 40, 48).At(Anchors.Top, 0, -34).As(out var title),
            StackLayout.Row("Prizes", gap, coins.Root, spins.Root).At(0, WindowY).As(out var prizes),
            mark.At(Anchors.Right, -72, -22));
        return node.Add(new DailyRewardDayView(
            day, sprite, new(card, title, halo.Node, shine, prizes, coins, spins, mark, pairScale)));
    }

    /// <summary>Keeps rays inside a card's window.</summary>
    private static Node Window(params ReadOnlySpan<IScenePart> light) =>
        new Node("Window", new Clip()).Fill(22, 36, 22, 66).With(light);

    /// <summary>
    /// The name "Heap" must stay, since DailyRewardDayView looks that child up by name to dim it on
    /// claimed cards.
    /// </summary>
    private static RewardView Prize(string name, string sprite)
    {
        var root = new Node(name).Sized(200, 170).With(
            Kit.Image(sprite).Named("Heap").At(0, 18),
            Kit.Label("Amount", Theme.Outlined(46)).Sized(200, 58).At(0, -56).As(out var amount));
        return new RewardView(root, amount);
    }
}
