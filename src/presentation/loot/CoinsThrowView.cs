using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The fountain of a coins cell, with the amount won springing up in it.</summary>
public sealed class CoinsThrowView(ParticleSystem coins, Node prize, Label coinsValueText) : Component
{
    public const int MinParticleCycles = 2;
    public const int MaxParticleCycles = 8;
    private const float SecondsBetweenCycles = 0.06f;
    private const float TextAnimationDuration = 1.8f;

    // It arrives early and waits, so that the amount can be read.
    private static readonly Curve TextEase = new((0, 0), (0.08f, 0.7f), (0.2f, 1), (1, 1));

    public static float RemapValue(int value, float fromX, float fromY, float toX, float toY) =>
        (value - fromX) / (fromY - fromX) * (toY - toX) + toX;

    /// <summary>How often the handful is thrown for a cell, between the board's poorest and its richest.</summary>
    public static int CyclesFor(int minValue, int maxValue, int curValue) => minValue < maxValue
        ? (int)RemapValue(Math.Clamp(curValue, minValue, maxValue), minValue, maxValue, MinParticleCycles, MaxParticleCycles)
        : MinParticleCycles;

    public void Throw(int minValue, int maxValue, int curValue, int bet)
    {
        // A loop, for the first fountain would otherwise compile a query over bursts in its frame.
        var handful = coins.Effect.Bursts[0];
        var bursts = new Burst[CyclesFor(minValue, maxValue, curValue)];
        for (var i = 0; i < bursts.Length; i++)
        {
            bursts[i] = handful with { Time = i * SecondsBetweenCycles };
        }

        coins.Effect = coins.Effect with { Bursts = bursts };
        coins.Play();

        coinsValueText.Text = ((long)curValue * bet).ToMoneyString();
        prize.KillTweens();
        prize.Active = true;
        prize.Sequence()
            .Append(prize.TweenScale(1, TextAnimationDuration / 2).Eased(TextEase))
            .Append(prize.TweenScale(0, TextAnimationDuration / 2).Eased(TextEase))
            .Call(() => prize.Active = false);
    }

    // On a page that is not shown the fountain stands still, and would be waited for in vain.
    public Task WaitTillPlaying() => Until(() => !coins.IsPlaying || !coins.IsRunning);

    public static void PlayBigCoinsAudio() => Sounds.BigCoins.Play();

    public static void PlayLittleCoinsAudio() => Sounds.LittleCoins.Play();
}
