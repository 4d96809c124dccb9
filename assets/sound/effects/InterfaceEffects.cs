/*
 * Holds the sounds of menus, chat and the wheel as functions that SoundSource calls when it needs
 * the samples. Each is composed only of shared instruments and noises, at a level from Levels: the
 * wheel's tick is Faint and its win Grand, ten decibels apart.
 */
using static Gildmoor.Assets.Audio.Drums;
using static Gildmoor.Assets.Audio.Foley;
using static Gildmoor.Assets.Audio.Instruments;
using static Gildmoor.Assets.Audio.Levels;

namespace Gildmoor.Assets.Audio;

internal static class InterfaceEffects
{
    /// <summary>
    /// Layers that belong together share their timing, so change them together. In "UI/Error"
    /// clarinet and marimba both step by 0.16 and so change note at once. In "Wheel/Win" three
    /// brass notes 0.11 apart lead to 0.33, where the next brass, the cymbal and the bell all
    /// enter. In "Wheel/Spin" the last of nine notes starts at 0.05 + 8 * 0.06 = 0.53, ahead of the
    /// whoosh at 0.7.
    /// </summary>
    public static readonly Dictionary<string, Func<Mix>> All = new()
    {
        ["UI/MainButton"] = () => new(Soft, room: 0.05f) { { 0, Bubble(420, 784) }, { 0, Knock(1200), -9 } },
        ["UI/PopupMain"] = () => new(Soft)
        {
            { 0, Whoosh(0.2, 500, 2000), -9 },
            { 0.04, Bubble(260, 523, 0.14) },
            { 0.1, Play(Marimba, "G5 C6", 0.06), -4 },
        },
        ["UI/SideMenu"] = () => new(Soft) { { 0, Whoosh(0.22, 1600, 600), -3 }, { 0.15, Knock(660) } },
        ["UI/Swipe"] = () => new(Faint) { { 0, Whoosh(0.32, 450, 1900) } },
        ["UI/Curtain"] = () => new(Soft, room: 0.3f)
        {
            { 0, Whoosh(0.7, 300, 1500), 0, -0.4 },
            { 0.35, Whoosh(0.8, 1700, 400), -2, 0.4 },
            { 0.15, Play(Ukulele, "C4 E4 G4 A4 C5 E5 G5", 0.055, seconds: 0.5), -5 },
        },
        ["UI/Toggle"] = () => new(Soft, room: 0.05f) { { 0, Knock(784), -3 }, { 0.055, Knock(1175) } },
        ["UI/Toast"] = () => new(Soft, room: 0.3f) { { 0, Play(Bell, "G5 D6", 0.11) } },
        ["UI/Error"] = () => new(Soft)
        {
            { 0, Play(Clarinet, "E4 C4", 0.16, seconds: 0.2) },
            { 0, Play(Marimba, "E3 C3", 0.16), -3 },
        },
        ["UI/ChatSend"] = () => new(Soft) { { 0, Bubble(500, 1320, 0.13) }, { 0, Whoosh(0.16, 1200, 3200), -12 } },
        ["UI/ChatReceive"] = () => new(Soft) { { 0, Bubble(700, 1047) }, { 0.09, Bubble(900, 1319, 0.13) } },
        ["UI/TutorialHint"] = () => new(Soft, room: 0.3f)
        {
            { 0, Bubble(330, 660), -3 },
            { 0.04, Play(MusicBox, "E5 G5 D6", 0.08) },
        },

        ["Wheel/Tick"] = () => new(Faint, room: 0) { { 0, Knock(1400) }, { 0, Snap, -6 } },
        ["Wheel/Spin"] = () => new(Clear)
        {
            { 0, Rattle(9, 0.35), -3 },
            { 0, Whoosh(1.2, 250, 1800), -3 },
            { 0.05, Play(Marimba, "C4 E4 G4 A4 C5 E5 G5 A5 C6", 0.06), -3 },
            { 0.7, Whoosh(2, 1600, 300), -8 },
        },
        ["Wheel/Win"] = () => new(Grand, room: 0.35f)
        {
            { 0, Play(Brass, "G4 C5 E5", 0.11, seconds: 0.1) },
            { 0.33, Play(Brass, "C4 G4 E5 G5", seconds: 0.8), -3 },
            { 0.33, Cymbal, -12 },
            { 0.33, Play(Bell, "C6 E6 G6 C7", 0.07), -6 },
            { 0.5, Coins(15, 1.1), -7 },
        },
    };
}
