using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>
/// Throws two dice so that they land on wanted values. The throw is first tried out unseen; each mesh is then turned inside
/// its body to put the wanted face where the top face came to lie, and the very same throw is played for the player.
/// </summary>
public sealed class OldDiceSet(
    DiceSetSettings settings, Node root, PhysicsWorld physics, OldDice dice1, OldDice dice2, AudioSource throwAudio) : Component
{
    private const float DELAY_BEFORE_SOUND = 0.1f;
    private const int MaxTrials = 12;

    private readonly List<OldDice> _dice = [dice1, dice2];

    public bool IsSleeping => dice1.Rigidbody.IsSleeping && dice2.Rigidbody.IsSleeping;

    private bool HasLandedWell =>
        IsSleeping && _dice.TrueForAll(dice => dice.LiesFlat && DiceArena.Holds(dice.Rigidbody.Pose.Position));

    public async Task<OldDiceThrowResult> ThrowAsync(OldDiceValues desiredValues)
    {
        root.Active = true;
        ResetDiceMeshes();
        physics.StepsAutomatically = false;
        var result = FindThrow() with { Values = desiredValues };
        ToggleDicePhysics(false);
        SwapValues(desiredValues, GetDiceValues());
        ResetDiceTransforms();

        throwAudio.Play();
        ToggleDicePhysics(true);
        physics.StepsAutomatically = true;
        ThrowDice(result);
        var deadline = Time.Elapsed + settings.SimulationTime + DELAY_BEFORE_SOUND;
        await Delay(DELAY_BEFORE_SOUND);
        ToggleDiceSound(true);
        await Until(() => IsSleeping || Time.Elapsed > deadline);

        ToggleDicePhysics(false);
        await Delay(settings.DelayBeforeHiding);
        HideDice();
        ToggleDiceSound(false);

        await Delay(settings.DelayBeforeEnd);
        ResetDiceTransforms();
        ResetDiceMeshes();
        root.Active = false;
        return result;
    }

    public OldDiceValues GetDiceValues() => new(dice1.GetValue(), dice2.GetValue());

    protected override void OnCreate()
    {
        root.Active = false;

        // The first simulation of a run is slow while its code is compiled; here that happens behind the curtain.
        Simulate(OldDiceThrowResult.Level(settings.Force));
        ToggleDicePhysics(false);
        ResetDiceTransforms();
    }

    /// <summary>Tries throws until one leaves both dice asleep and flat in the arena, and leaves them lying so.</summary>
    private OldDiceThrowResult FindThrow()
    {
        for (var trial = 0; trial < MaxTrials; trial++)
        {
            var result = OldDiceThrowResult.Generate(settings.Force, settings.Torque);
            Simulate(result);
            if (HasLandedWell)
            {
                return result;
            }
        }

        var level = OldDiceThrowResult.Level(settings.Force);
        Simulate(level);
        return level;
    }

    private void Simulate(OldDiceThrowResult result)
    {
        ResetDiceTransforms();
        ToggleDicePhysics(true);
        ThrowDice(result);
        for (var elapsed = 0f; elapsed < settings.SimulationTime && !IsSleeping; elapsed += PhysicsWorld.StepSeconds)
        {
            physics.Step();
        }
    }

    private void ThrowDice(OldDiceThrowResult result)
    {
        dice1.Throw(result.FirstDiceSettings);
        dice2.Throw(result.SecondDiceSettings);
    }

    private void SwapValues(OldDiceValues from, OldDiceValues to)
    {
        dice1.SwapValues(from.First, to.First);
        dice2.SwapValues(from.Second, to.Second);
    }

    private void ToggleDicePhysics(bool state) => _dice.ForEach(dice => dice.TogglePhysics(state));

    private void ToggleDiceSound(bool state) => _dice.ForEach(dice => dice.ToggleSound(state));

    private void ResetDiceTransforms() => _dice.ForEach(dice => dice.ResetTransform());

    private void ResetDiceMeshes() => _dice.ForEach(dice => dice.ResetMesh());

    private void HideDice() => _dice.ForEach(dice => dice.Hide());
}
