/*
 * Builds the wheel page in its constructor and wires up the objects that run it. The nodes come
 * first and hand out their pieces through out variables; these go into BonusWheelScreen, and the
 * screen in turn goes to the countdown timer and to the button in the board's right column. The
 * private helpers build the main buttons, the countdown pill and the win. The wheels are not yet
 * initialised here: BonusWheelScreen.InitAsync does that.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The wheel's page, on the sea bed under the board's pier, and its medallion on the board.</summary>
public sealed class BonusWheelLayout
{
    private const float ButtonY = -672;

    public BonusWheelLayout(
        ScreenStackLayout stack,
        ActionScreenLayout board,
        BadgePlaces badges,
        SignalBus signals,
        UIBlocker blocker,
        Lazy<ParticleSystemsFactory> particles)
    {
        var page = stack.AddPage(GameScreenType.BonusWheel);
        // Made ahead of its slab because the screen needs it as an IAPPayoutButton, while
        // MainButton returns a plain Button.
        var buy = new IAPPayoutButton(ProductCatalog.Wheel);
        page.Root.With(
            SeabedLayout.Build(),
            WheelFaceLayout.Build(BonusWheelType.Free, blocker).As(out var free),
            WheelFaceLayout.Build(BonusWheelType.Premium, blocker).As(out var premium),
            SeabedLayout.Diver().At(402, -560),
            MainButton("SpinButton", Tint.Green, "bonus_wheel_spin", textSize: 72, out _).As(out var spin),
            MainButton("BuyButton", Tint.Gold, "loading", textSize: 50, out var price, buy),
            Countdown(out var time).At(40, -838).As(out var countdown),
            Kit.TileButton("BackButton", Tint.Blue, "Dice", "village_board", new ShowScreenButton(signals, GameScreenType.Action))
                .At(-415, -825),
            new UIBlocker().As(out var localBlocker),
            Win(out var collect).As(out var reward));

        var screen = new BonusWheelScreen(
            page, signals, blocker, particles, new(free, premium, spin, buy, price, reward, collect, localBlocker));
        // The timer hangs on the page, not on the countdown, since it switches the countdown off
        // and on itself.
        page.Node.Add(new BonusWheelTimer(screen, countdown.Node, time));
        board.RightColumn.With(new BonusWheelButton(signals, screen).With(badges.BonusWheelIcon.At(52, 60)));
        BonusWheelScreen = screen;
    }

    public BonusWheelScreen BonusWheelScreen { get; }

    /// <summary>
    /// Spin, buy and collect all sit at (0, ButtonY) in their parents, so spin and buy would cover
    /// each other if both were active.
    /// </summary>
    private static Button MainButton(string name, Tint tint, string key, float textSize, out Label text, Button? button = null)
    {
        text = Kit.Text(key, Theme.On(tint) with { Size = textSize }).Named("Text").Fill();
        var slab = Kit.Button(name, tint, button, text).Sized(560, 170).At(0, ButtonY);
        return slab.With(Animator.Playing(new AnimationClip("In", 0.2f).Opacity("", (0, 0), (0.2f, 1))));
    }

    private static Image Countdown(out Label time) => Kit.Image("Kit/Pill").Named("Countdown").Sized(620, 80).With(
        Kit.Icon("Clock", 92).At(Anchors.Left, 22, 2),
        Kit.Label("Time", Theme.Caption).Fill(78, 8, 26, 6).As(out time));

    private static BonusWheelRewardView Win(out Button collect)
    {
        const float PopSeconds = 0.4f;
        // One group serves both the node and the view, so that raising its order in Show lifts the
        // whole win, collect button included.
        var sorting = new SortingGroup(Layer.Modal);
        var plaque = new Node("Plaque").At(0, -250).With(
            Kit.Rays(1000).At(0, 90),
            Kit.Image("Wheel/Winnings").At(0, 160),
            Kit.Image("Wheel/Plaque").At(0, -70),
            Kit.Text("bonus_wheel_won", Theme.Outlined(44) with { Color = Theme.Gold }).Sized(560, 56).At(0, -10),
            Kit.Label("Amount", Theme.Outlined(112)).Sized(640, 130).At(0, -96).As(out var amount),
            Kit.Sparkle(70, 0).At(-300, 130),
            Kit.Sparkle(56, 0.5f).At(290, 190));
        var confetti = RewardEffects.ConfettiBurst with
        {
            Bursts = [new Burst(0, 60)],
            Speed = (900, 2600),
            Lifetime = (1.4f, 2.2f),
        };
        // Only the plaque pops, from 0.2 to full size in 0.4 seconds; the collect button fades in
        // by its own clip.
        var pop = new AnimationClip("In", PopSeconds).Scale(plaque, (0, 0.2f), (PopSeconds, 1, Ease.OutBack));
        collect = MainButton("CollectButton", Tint.Green, "reward_collect", textSize: 64, out _);
        return new Node("WheelWin", sorting)
            .With(plaque, Kit.Emitter("Confetti", confetti), collect)
            .With(Animator.Playing(pop))
            .Add(new BonusWheelRewardView(sorting, amount));
    }
}
