/*
 * Wraps typed preferences in static properties that keep no copy, so a change to the store shows
 * at the next read. Once DeleteGamePrefs has removed the keys, music and sound read as on and the
 * bet as 1.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The music, sound and bet preferences, and the keys that signing out deletes.</summary>
public static class PlayerPrefsManager
{
    public const string CurrentBetPrefName = "BET";
    public const string PrefsIsMusicOn = "IS_MUSIC_ON";
    public const string PrefsIsSoundOn = "IS_SOUND_ON";

    /// <summary>
    /// DeleteGamePrefs clears just these keys, so a preference missing from the list survives it.
    /// </summary>
    public static readonly IReadOnlyList<string> GamePrefNames =
        [CurrentBetPrefName, "AUTH_PROVIDER", PrefsIsMusicOn, PrefsIsSoundOn];

    private const int DefaultBet = 1;

    private static readonly PlayerPrefsBool Music = new(PrefsIsMusicOn, true);
    private static readonly PlayerPrefsBool Sound = new(PrefsIsSoundOn, true);
    private static readonly PlayerPrefsInt CurrentBet = new(CurrentBetPrefName, DefaultBet);

    public static bool IsMusicOn
    {
        // The base class's implicit conversion reads Value here.
        get => Music;
        set => Music.Value = value;
    }

    public static bool IsSoundOn
    {
        get => Sound;
        set => Sound.Value = value;
    }

    public static int Bet
    {
        get => CurrentBet;
        set => CurrentBet.Value = value;
    }

    /// <summary>
    /// Stores 1 under the key, whereas DeleteGamePrefs removes the key itself.
    /// </summary>
    public static void ResetBet() => Bet = DefaultBet;

    public static void DeleteGamePrefs()
    {
        foreach (var name in GamePrefNames)
        {
            PlayerPrefs.DeleteKey(name);
        }
    }
}
