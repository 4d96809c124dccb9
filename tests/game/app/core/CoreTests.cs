/*
 * Pins the small building blocks that the rest of the game leans on: a value with modifiers, a
 * countdown, random integers, singletons and stored preferences. The countdown tests play inside
 * Run, where Wait.Seconds gives the timer time to tick. The others call the code directly and look
 * at values, nodes or log lines.
 */
using Gildmoor.Engine;

namespace Gildmoor.Tests;

public sealed class CoreTests : NetworkTest
{
    [Fact]
    public void A_held_back_reward_is_hidden_until_its_modifier_goes()
    {
        List<long> rises = [];
        var coins = new ModifiableLong().OnIncreased(rises.Add);
        coins.SetBaseValue(100);
        coins.SetBaseValue(150);
        coins.SetBaseValue(120);
        coins.AddModifier(-30);
        coins.AddModifier(-30);
        coins.RemoveModifier(-30);
        coins.RemoveModifier(5);

        // Going from 0 to 100 to 150 reports 100 and 50, and the fall to 120 reports nothing.
        // Equal modifiers count separately, so two bring 60 and removing one brings 90, a rise
        // that is not reported. Removing 5, which was never added, changes nothing.
        Assert.Equal([100, 50], rises);
        Assert.Equal(90, coins.Value);
    }

    /// <summary>
    /// The end comes one tick after the first report at or below zero: 1.5 passes zero with -0.5
    /// and completes with -1.5.
    /// </summary>
    [Theory]
    [InlineData(3, "3 2 1 0 -1 done")]
    [InlineData(1.5, "1.5 0.5 -0.5 -1.5 done")]
    [InlineData(-600, "-600 -601 done")]
    public void A_timer_completes_one_tick_after_zero(double seconds, string expected) => Run(async () =>
    {
        List<string> reports = [];
        var timer = new Timer(left => reports.Add(FormattableString.Invariant($"{left.TotalSeconds}")));
        timer.OnCompleted += () => reports.Add("done");
        timer.Refresh(TimeSpan.FromSeconds(seconds));
        Assert.Single(reports);

        // The longest case needs four seconds, and the rest would show a report after "done".
        await Wait.Seconds(8);
        Assert.Equal(expected, string.Join(' ', reports));
    });

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, 2)]
    public void A_timer_stopped_from_its_own_report_says_nothing_more(int stopAt, int expectedReports) => Run(async () =>
    {
        var reports = 0;
        // Declared first so that the callback can name it. No report comes before Refresh, when it
        // is already set.
        Timer timer = null!;
        timer = new Timer(left =>
        {
            reports++;
            if (left.Seconds == stopAt)
            {
                timer.StopTimer();
            }
        });
        // Completion raises the same count, so a timer that completed after being stopped would
        // give one too many.
        timer.OnCompleted += () => reports++;
        timer.Refresh(TimeSpan.Zero);

        await Wait.Seconds(4);
        Assert.Equal(expectedReports, reports);
    });

    /// <summary>
    /// With even draws, 500 of them miss one of three values with a chance too small to matter.
    /// </summary>
    [Fact]
    public void Random_int_includes_both_bounds() =>
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 500).Select(_ => Random.Int(1, 3)).Distinct().Order());

    [Fact]
    public void A_singleton_is_made_once_and_never_after_its_end()
    {
        var first = Lonely.Instance!;
        Assert.Same(first, Lonely.Instance);
        Assert.Equal("Persistent/Lonely(Singleton)", first.Node.Path);

        first.Node.Destroy();

        Assert.Null(Lonely.Instance);
        Assert.Equal(1, CountLogged("already destroyed. Returning null."));
    }

    [Fact]
    public void Signing_out_forgets_only_the_game_preferences()
    {
        PlayerPrefsManager.Bet = 5;
        PlayerPrefs.SetInt("IS_MUSIC_ON", 2);
        PlayerPrefs.SetString("AUTH_PROVIDER", "facebook");
        PlayerPrefs.SetString("AUTH_TOKEN", "kept");
        Restart();
        // The 2 stored for the music reads as off. Neither value is the default, so the check
        // after the deletion cannot pass by itself.
        Assert.Equal((5, false), (PlayerPrefsManager.Bet, PlayerPrefsManager.IsMusicOn));

        PlayerPrefsManager.DeleteGamePrefs();

        Assert.Equal((1, true), (PlayerPrefsManager.Bet, PlayerPrefsManager.IsMusicOn));
        Assert.Equal((false, true), (PlayerPrefs.HasKey("AUTH_PROVIDER"), PlayerPrefs.HasKey("AUTH_TOKEN")));
    }

    private sealed class Lonely : Singleton<Lonely>;
}
