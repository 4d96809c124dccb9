/*
 * Names the game's audio events and builds an AudioSource for whichever one is asked for. The
 * properties call Music or Effect, which complete the event path and set the type; Play on the
 * result then goes through AudioController.PlayEvent. A property makes a new object on every read,
 * so calling Init on one result doesn't change the next read, and two reads are not the same
 * reference. The paths must match events that the mixer knows, and nothing here checks them.
 */
namespace Gildmoor;

/// <summary>Every tune and effect of the game, ready to play: <c>Sounds.DiceHit.Play()</c>.</summary>
public static class Sounds
{
    /// <summary>
    /// Tunes loop until they are stopped or replaced: playing BoardMusic fades MenuMusic out.
    /// </summary>
    public static AudioSource MenuMusic => Music("Menu");
    public static AudioSource BoardMusic => Music("Board");
    public static AudioSource AttackMusic => Music("Attack");
    public static AudioSource StealMusic => Music("Steal");

    // Interface
    public static AudioSource MainButton => Effect("UI/MainButton", pitchSpread: 0.4f);
    public static AudioSource PopupMain => Effect("UI/PopupMain");
    public static AudioSource SideMenu => Effect("UI/SideMenu");
    public static AudioSource Swipe => Effect("UI/Swipe", pitchSpread: 0.8f);
    public static AudioSource Curtain => Effect("UI/Curtain");
    public static AudioSource Toggle => Effect("UI/Toggle");
    public static AudioSource Toast => Effect("UI/Toast");
    /// <summary>
    /// ClanWarningPopup is built with this as its show sound, so a change here is heard there.
    /// </summary>
    public static AudioSource Error => Effect("UI/Error");
    public static AudioSource ChatSend => Effect("UI/ChatSend");
    public static AudioSource ChatReceive => Effect("UI/ChatReceive");
    public static AudioSource TutorialHint => Effect("UI/TutorialHint");

    // The board
    public static AudioSource DiceThrow => Effect("Board/DiceThrow", pitchSpread: 1);
    /// <summary>
    /// The widest spread here: a play may land anywhere from 2.5 semitones below the event's own
    /// pitch to 2.5 above, so repeated hits differ.
    /// </summary>
    public static AudioSource DiceHit => Effect("Board/DiceHit", pitchSpread: 2.5f);
    public static AudioSource DiceScore => Effect("Board/DiceScore");
    public static AudioSource Step => Effect("Board/Step", pitchSpread: 1.5f);
    public static AudioSource PuffinVoice => Effect("Board/PuffinVoice", pitchSpread: 2);
    public static AudioSource Bet => Effect("Board/Bet");
    public static AudioSource BetMax => Effect("Board/BetMax");
    public static AudioSource AutoMove => Effect("Board/AutoMove");
    public static AudioSource TakePrize => Effect("Board/TakePrize");
    public static AudioSource TakeDice => Effect("Board/TakeDice");
    public static AudioSource TakeShield => Effect("Board/TakeShield");
    /// <summary>
    /// Lies under Board, whereas the sounds of throwing dynamite and of its bounce lie under Raid.
    /// </summary>
    public static AudioSource TakeDynamite => Effect("Board/TakeDynamite");
    public static AudioSource TakeShovel => Effect("Board/TakeShovel");

    // Rewards: "Fly" as a flight starts, "Land" as it reaches its counter
    public static AudioSource LittleCoins => Effect("Reward/LittleCoins");
    public static AudioSource BigCoins => Effect("Reward/BigCoins");
    public static AudioSource CoinsFly => Effect("Reward/CoinsFly", pitchSpread: 0.5f);
    /// <summary>
    /// Landings of coins, spins and tokens stray by up to 0.5 semitones, while those of shields and
    /// stars keep one pitch.
    /// </summary>
    public static AudioSource CoinLand => Effect("Reward/CoinLand", pitchSpread: 0.5f);
    public static AudioSource SpinsFly => Effect("Reward/SpinsFly");
    public static AudioSource SpinLand => Effect("Reward/SpinLand", pitchSpread: 0.5f);
    public static AudioSource ShieldFly => Effect("Reward/ShieldFly");
    public static AudioSource ShieldLand => Effect("Reward/ShieldLand");
    public static AudioSource StarFly => Effect("Reward/StarFly");
    public static AudioSource StarLand => Effect("Reward/StarLand");
    public static AudioSource TokenFly => Effect("Reward/TokenFly");
    public static AudioSource TokenLand => Effect("Reward/TokenLand", pitchSpread: 0.5f);
    /// <summary>
    /// The folder and the event share a name, which gives event:/Reward/Reward.
    /// </summary>
    public static AudioSource Reward => Effect("Reward/Reward");
    public static AudioSource Claim => Effect("Reward/Claim");
    public static AudioSource ChestOpen => Effect("Reward/ChestOpen");
    public static AudioSource Purchase => Effect("Reward/Purchase");

    // The village
    public static AudioSource Build => Effect("Village/Build");
    public static AudioSource Repair => Effect("Village/Repair");
    public static AudioSource LevelUp => Effect("Village/LevelUp");
    public static AudioSource SubmarineDive => Effect("Village/SubmarineDive");
    public static AudioSource SubmarineSurface => Effect("Village/SubmarineSurface");

    // Attack and steal
    public static AudioSource Fuse => Effect("Raid/Fuse");
    public static AudioSource DynamiteThrow => Effect("Raid/DynamiteThrow");
    public static AudioSource DynamiteBounce => Effect("Raid/DynamiteBounce");
    public static AudioSource Explosion => Effect("Raid/Explosion");
    public static AudioSource ShieldBreak => Effect("Raid/ShieldBreak");
    public static AudioSource DigCoins => Effect("Raid/DigCoins");
    public static AudioSource DigNothing => Effect("Raid/DigNothing");
    public static AudioSource RaidWon => Effect("Raid/RaidWon");
    public static AudioSource RaidFailed => Effect("Raid/RaidFailed");

    // The bonus wheel
    public static AudioSource WheelTick => Effect("Wheel/Tick", pitchSpread: 0.7f);
    /// <summary>
    /// The property's prefix becomes the folder, so this is event:/Wheel/Spin and not
    /// event:/Wheel/WheelSpin.
    /// </summary>
    public static AudioSource WheelSpin => Effect("Wheel/Spin");
    public static AudioSource WheelWin => Effect("Wheel/Win");

    /// <summary>
    /// Menu becomes event:/Music/Menu. There is no pitch spread to set, as PlayEvent passes on only
    /// the path of a tune.
    /// </summary>
    private static AudioSource Music(string name) => new($"event:/Music/{name}", AudioType.Music);

    /// <summary>
    /// The path carries its own folder, so UI/Toast becomes event:/UI/Toast. A spread of 0 leaves
    /// the pitch as it is.
    /// </summary>
    private static AudioSource Effect(string path, float pitchSpread = 0) =>
        new(new AudioEvent(AudioType.Sound, $"event:/{path}", pitchSpread));
}
