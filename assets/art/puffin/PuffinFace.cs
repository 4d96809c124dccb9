/*
 * Selects the eyes that PuffinParts.FrontHead draws and whether the beak opens or droops.
 */
namespace Gildmoor.Assets;

public enum PuffinFace
{
    Bright,
    Joyful,
    Sad,
    Wondering,
    Winking,
}
