/*
 * Plays a die's sound when its body collides, but only while Toggle has it switched on; it starts
 * silent, and without a sound source it never subscribes to collisions.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Clacks whenever its die strikes something.</summary>
public sealed class DiceSoundController(RigidBody body, AudioSource? diceSound) : Component
{
    private bool _isEnabled;

    public void Toggle(bool isEnabled) => _isEnabled = isEnabled;

    protected override void OnCreate()
    {
        if (diceSound is null)
        {
            Debug.LogWarning("Dice sound is null");
            return;
        }

        body.Collided += () =>
        {
            if (_isEnabled)
            {
                diceSound.Play();
            }
        };
    }
}
