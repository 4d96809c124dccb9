/*
 * Gives each kind of outcome a method that plays its audio source, so that callers such as the
 * loot step need not know the sources. They are all taken from Sounds when the object is built,
 * and Initialize starts the music.
 */
namespace Gildmoor;

/// <summary>The board's music, which starts with the scene, and the sounds of a move's outcome.</summary>
public sealed class PlayerMoveSoundsController : IInitializable
{
    private readonly AudioSource _mainMusic = Sounds.BoardMusic;
    private readonly AudioSource _takePrize = Sounds.TakePrize;
    private readonly AudioSource _takeDice = Sounds.TakeDice;
    private readonly AudioSource _takeShield = Sounds.TakeShield;
    private readonly AudioSource _takeDynamite = Sounds.TakeDynamite;
    private readonly AudioSource _takeShovel = Sounds.TakeShovel;

    public void Initialize() => PlayMainMusic();

    /// <summary>
    /// Acts on the same source that Initialize has started, not on a second copy of the music.
    /// </summary>
    public void PlayMainMusic() => _mainMusic.Play();

    public void PlayPrizeSound() => _takePrize.Play();

    public void PlayTakeDiceSound() => _takeDice.Play();

    public void PlayTakeShieldSound() => _takeShield.Play();

    public void PlayTakeDynamiteSound() => _takeDynamite.Play();

    public void PlayTakeShovelSound() => _takeShovel.Play();
}
