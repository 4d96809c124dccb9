/*
 * Decides how AudioController.PlayEvent plays an event: Sound once, Music as the looping tune.
 */
namespace Gildmoor;

public enum AudioType
{
    Sound = 0,
    Music = 1,
}
