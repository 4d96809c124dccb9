using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>
/// Throws two dice so that they land on wanted values. The throw is first tried out unseen, on copies of the dice in a world
/// of their own and off the frame; each mesh is then turned inside its body to put the wanted face where the top face came
/// to lie, and the very same throw is played for the player.
/// </summary>
public sealed class OldDiceSet(
    DiceSetSettings settings, Node root, PhysicsWorld physics, OldDice dice1, OldDice dice2, AudioSource throwAudio) : Component
{
    private const float DELAY_BEFORE_SOUND = 0.1f;
    private const int MaxTrials = 12;

    /// <summary>How far either die is set down from the middle of the arena when no throw has shown the total.</summary>
    private const float RestingApart = 0.7f;

    private readonly List<OldDice> _dice = [dice1, dice2];

    public bool IsSleeping => dice1.Rigidbody.IsSleeping && dice2.Rigidbody.IsSleeping;

    public async Task<OldDiceThrowResult> ThrowAsync(OldDiceValues desiredValues)
    {
        ResetDiceMeshes();
        physics.StepsAutomatically = false;
        var (found, landed) = await FindThrowAsync();
        var result = found with { Values = desiredValues };
        root.Active = true;
        ToggleDicePhysics(false);
        SwapValues(desiredValues, landed);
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
        if (!Shows(desiredValues))
        {
            SetDown(desiredValues);
        }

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
        Warmup.Shared.Rehearse(typeof(DiceThrowSettings), DiceThrowSettings.Rehearse);
        Warmup.Shared.Rehearse(typeof(MeshGraphic), MeshGraphic.Rehearse);

        // The first simulation of a run is slow while its code is compiled, and so is the first look at where the dice lie;
        // here that happens behind the curtain.
        Simulate(OldDiceThrowResult.Level(settings.Force));
        Pose[] resting = [dice1.Rigidbody.Pose, dice2.Rigidbody.Pose];
        _ = (LandsWell(resting), LandedValues(resting));
        ToggleDicePhysics(false);
        ResetDiceTransforms();
    }

    /// <summary>Tries throws until one leaves both dice asleep and flat in the arena, and tells where they came to lie.</summary>
    private async Task<(OldDiceThrowResult Result, OldDiceValues Landed)> FindThrowAsync()
    {
        var trials = physics.Copy();
        RigidBody[] copies = [CopyIn(trials, dice1), CopyIn(trials, dice2)];
        try
        {
            for (var attempt = 0; attempt < MaxTrials; attempt++)
            {
                // Drawn here, on the frame's thread, in the same order as ever.
                var result = OldDiceThrowResult.Generate(settings.Force, settings.Torque);
                var trial = await TryOutAsync(trials, copies, result);
                if (trial.Asleep && LandsWell(trial.Poses))
                {
                    return (result, LandedValues(trial.Poses));
                }
            }

            var level = OldDiceThrowResult.Level(settings.Force);
            return (level, LandedValues((await TryOutAsync(trials, copies, level)).Poses));
        }
        finally
        {
            trials.Reset();
        }
    }

    // A try-out that is over before it is awaited would otherwise go on with the throw at once; the throw always resumes on a
    // later turn of the frame loop, however quick the other thread was.
    private async Task<Trial> TryOutAsync(PhysicsWorld trials, RigidBody[] copies, OldDiceThrowResult result) =>
        await Stage.Current.Track(Task.Run(() => TryOut(trials, copies, result))).WhileAlive(this)
            .ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);

    /// <summary>Whether the dice lie flat in the arena with these faces on top.</summary>
    private bool Shows(OldDiceValues values) =>
        GetDiceValues() == values && LandsWell([dice1.Rigidbody.Pose, dice2.Rigidbody.Pose]);

    // No throw that was tried came to rest, or the replay went elsewhere; the total must be seen all the same.
    private void SetDown(OldDiceValues values)
    {
        Debug.LogWarning($"The dice did not come to rest on {values}; they are set down on it.");
        dice1.SetDown(new Vector3(-RestingApart, OldDice.RestingHeight, 0), values.First);
        dice2.SetDown(new Vector3(RestingApart, OldDice.RestingHeight, 0), values.Second);
    }

    private bool LandsWell(Pose[] poses) => LandsWell(dice1, poses[0]) && LandsWell(dice2, poses[1]);

    private static bool LandsWell(OldDice dice, Pose pose) => dice.LiesFlatAt(pose) && DiceArena.Holds(pose.Position);

    // The copy of a die's body in a copy of the world, which keeps the order of the bodies.
    private RigidBody CopyIn(PhysicsWorld copy, OldDice dice)
    {
        for (var i = 0; i < physics.Bodies.Count; i++)
        {
            if (physics.Bodies[i] == dice.Rigidbody)
            {
                return copy.Bodies[i];
            }
        }

        throw new InvalidOperationException("The die's body is not in its world.");
    }

    private OldDiceValues LandedValues(Pose[] poses) => new(dice1.ValueAt(poses[0]), dice2.ValueAt(poses[1]));

    /// <summary>What <see cref="Simulate"/> does, on copies of the dice: whether both fell asleep, and where they lie.</summary>
    private Trial TryOut(PhysicsWorld trials, RigidBody[] copies, OldDiceThrowResult result)
    {
        DiceThrowSettings[] throws = [result.FirstDiceSettings, result.SecondDiceSettings];
        for (var i = 0; i < copies.Length; i++)
        {
            copies[i].Pose = _dice[i].StartPose;
            copies[i].IsKinematic = false;
            OldDice.Throw(copies[i], throws[i]);
        }

        bool Asleep() => Array.TrueForAll(copies, static copy => copy.IsSleeping);
        for (var elapsed = 0f; elapsed < settings.SimulationTime && !Asleep(); elapsed += PhysicsWorld.StepSeconds)
        {
            trials.Step();
        }

        return new Trial(Asleep(), [.. copies.Select(static copy => copy.Pose)]);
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

    /// <summary>How a throw that was tried out ended. A class, so that awaiting it shares the code compiled for other answers.</summary>
    private sealed record Trial(bool Asleep, Pose[] Poses);
}
