/*
 * Lays out the sounds for coins, spins, shields, stars, tokens, the chest and a purchase. A caller
 * looks up a name and invokes the function found there, which fills a new Mix with figures from
 * Foley, Drums and Instruments; Mix.Render later turns it into samples. Scatter seeds its random
 * numbers from the count, so an entry comes out the same each time. Creak is the one noise shaped
 * here, for the chest's hinge.
 */
using static Gildmoor.Assets.Audio.Drums;
using static Gildmoor.Assets.Audio.Foley;
using static Gildmoor.Assets.Audio.Instruments;
using static Gildmoor.Assets.Audio.Levels;

namespace Gildmoor.Assets.Audio;

/// <summary>
/// Decibels in an entry only balance its layers. Render measures the finished whole and scales it
/// to the level given to the constructor, so raising one layer mainly pushes the others back.
/// </summary>
internal static class RewardEffects
{
    /// <summary>
    /// Values are functions, so loading the table synthesises none of these mixes. The indexer form
    /// lets a repeated key silently replace the earlier entry. Start times are worked out by hand
    /// from the gaps: in "Reward/Reward" four steel pan notes 0.09 apart fill 0 to 0.36, where the
    /// chord enters. Change a gap or a note count and the later times must move too.
    /// </summary>
    public static readonly Dictionary<string, Func<Mix>> All = new()
    {
        ["Reward/LittleCoins"] = () => new(Soft) { { 0, Coins(6, 0.35) }, { 0, Play(Marimba, "G5 C6", 0.07), -2 } },
        ["Reward/BigCoins"] = () => new(Clear, room: 0.25f)
        {
            { 0, Thud(110), -3 },
            { 0, Play(SteelPan, "C5 E5 G5 C6", 0.07) },
            { 0.03, Coins(24, 1.1), -1 },
        },
        ["Reward/CoinsFly"] = () => new(Soft) { { 0, Whoosh(0.5, 700, 2800), -7 }, { 0, Coins(11, 0.65) } },
        ["Reward/CoinLand"] = () => new(Soft) { { 0, Coin(Notes.Hertz("G6")), -2 }, { 0.06, Coin(Notes.Hertz("C7")) } },
        ["Reward/SpinsFly"] = () => new(Soft)
        {
            { 0, Whoosh(0.5, 500, 2200), -5 },
            { 0, Play(Marimba, "G4 C5 D5 E5 G5 A5", 0.06) },
        },
        ["Reward/SpinLand"] = () => new(Soft) { { 0, Rattle(3, 0.12) }, { 0, Play(Marimba, "C6"), -1 } },
        ["Reward/ShieldFly"] = () => new(Soft) { { 0, Whoosh(0.55, 400, 2400) }, { 0, SlideWhistle(0.5, 392, 784), -6 } },
        ["Reward/ShieldLand"] = () => new(Soft, room: 0.25f) { { 0, Clang(784) }, { 0, Thud(140, 0.12), -3 } },
        ["Reward/StarFly"] = () => new(Soft, room: 0.4f)
        {
            { 0, Whoosh(0.6, 1200, 4000), -9 },
            { 0, Play(MusicBox, "G5 A5 C6 D6 E6 G6", 0.06) },
        },
        ["Reward/StarLand"] = () => new(Soft, room: 0.4f) { { 0, Play(Bell, "C6 G6", 0.03) }, { 0.08, Sparkle(4, 0.3), -9 } },
        ["Reward/TokenFly"] = () => new(Soft, room: 0.25f) { { 0, Whoosh(0.45, 600, 2400), -7 }, { 0, Bubbles(7, 0.45) } },
        ["Reward/TokenLand"] = () => new(Soft, room: 0.25f) { { 0, Bubble(600, 1175), -2 }, { 0.03, Play(MusicBox, "E6") } },
        ["Reward/Reward"] = () => new(Clear, room: 0.4f)
        {
            { 0, Play(SteelPan, "G4 C5 E5 G5", 0.09) },
            { 0.36, Play(Bell, "E5 G5 C6"), -2 },
            { 0.36, Play(Concertina, "C4 G4 E5", seconds: 0.7), -8 },
            { 0.45, Sparkle(9, 0.8), -8 },
        },
        ["Reward/Claim"] = () => new(Clear, room: 0.25f)
        {
            { 0, Bubble(350, 784), -2 },
            { 0.03, Play(Bell, "G5 C6 E6", 0.07) },
            { 0.15, Coins(5, 0.3), -6 },
        },
        ["Reward/ChestOpen"] = () => new(Clear, room: 0.35f)
        {
            { 0, Knock(520) },
            { 0.06, Creak(0.35), -5 },
            { 0.42, Thud(100) },
            { 0.44, Play(MusicBox, "C5 G5 C6 E6 G6 C7", 0.055), -2 },
            { 0.65, Sparkle(8, 0.7), -8 },
        },
        ["Reward/Purchase"] = () => new(Clear, room: 0.3f)
        {
            { 0, Rattle(3, 0.12, pitch: 700) },
            { 0.14, Play(Bell, "C6 E6 C7", 0.025), -1 },
            { 0.22, Coins(12, 0.7), -4 },
            { 0.14, Play(Ukulele, "C4 E4 G4 C5", 0.02, seconds: 0.7), -6 },
        },
    };

    // A hinge sticks and slips too slowly to be a note.
    private static Wave Creak(double seconds) =>
        Wave.Tone(seconds, Wave.Glide(55, 110, seconds), [.. Enumerable.Repeat(1.0, 30)])
            .BandPass(Wave.Glide(700, 1200, seconds), resonance: 5)
            .Swell();
}
