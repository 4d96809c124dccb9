/*
 * Throws a number of tokens in one flight and lets the caller wait for the first landing.
 * SetTarget must come before Throw, which otherwise returns at once without a sound. Unlike a
 * flight that follows a node, this one is given the target's position once, at the start.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Throws tokens from the figure's cell to something on the board's page.</summary>
public sealed class CustomParticlesController : Component
{
    private readonly BoardController _board;
    private readonly TargetedParticleSystem _particleSystem;
    private Node? _target;

    public CustomParticlesController(BoardController board, string icon)
    {
        _board = board;
        // Borrows the dice effect, changing only its picture and spin.
        var effect = RewardEffects.Dice with { Sprites = [Resources.Sprite($"Icons/{icon}")], Spin = (-90, 90) };
        _particleSystem = new TargetedParticleSystem(effect, Sounds.TokenLand);
        new Node($"{icon}Flight", this, new SortingGroup(Layer.Effects)).With(_particleSystem);
    }

    public void SetParticleSprite(Sprite sprite) => _particleSystem.SetParticleSprite(0, sprite);

    public void SetTarget(Node target) => _target = target;

    /// <summary>Ends when the first token has landed; the others fly on.</summary>
    public async Task Throw(int count)
    {
        if (_target is null || count <= 0)
        {
            return;
        }

        // Set by the landing callback; the wait below ends once it is true.
        var hasLanded = false;
        Sounds.TokenFly.Play();
        _particleSystem.Node.WorldPosition = _board.CurrentCell?.Node.WorldPosition ?? Vector2.Zero;
        _particleSystem.Play(_target.WorldPosition, count, () => hasLanded = true);
        await Until(() => hasLanded);
        // The task is discarded, so Throw ends without waiting for the target's jump.
        _ = _target.PunchScale(0.25f, 0.35f);
    }
}
