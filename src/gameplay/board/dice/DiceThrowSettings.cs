using Gildmoor.Engine;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gildmoor;

/// <summary>How one die leaves the hand.</summary>
public readonly record struct DiceThrowSettings(Quaternion Rotation, Vector3 Force, Vector3 Torque)
{
    public static DiceThrowSettings Generate(Vector3 force, float torque)
    {
        var angles = Vector3.DegreesToRadians(RandomVector(0, 360));
        var twist = RandomVector(-torque, torque);
        return new(Quaternion.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z), force * Random.Float(0.9f, 1.1f), twist);
    }

    public static DiceThrowSettings[] Generate(Vector3 force, float torque, int count)
    {
        var settings = new DiceThrowSettings[count];
        for (var i = 0; i < count; i++)
        {
            settings[i] = Generate(force, torque);
        }

        return settings;
    }

    /// <summary>
    /// Compiles what drawing a throw runs, without drawing one: the vector code of the rotation is left by compiling ahead of
    /// time to its first use, which would otherwise be the frame of the run's first throw.
    /// </summary>
    public static void Rehearse()
    {
        RuntimeHelpers.PrepareMethod(typeof(DiceThrowSettings).GetMethod(nameof(Generate), [typeof(Vector3), typeof(float)])!.MethodHandle);
        var angles = Vector3.DegreesToRadians(new Vector3(90, 180, 270));
        var rotation = Quaternion.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z);

        // What keeps the dice's pictures on their bodies in every frame of a throw.
        RuntimeHelpers.PrepareMethod(typeof(DiceView).GetMethod("OnLateUpdate", BindingFlags.Instance | BindingFlags.NonPublic)!.MethodHandle);
        _ = DiceArena.Project(Pose.Lerp(default, new Pose(Vector3.One, rotation), 0.5f).Position);
    }

    private static Vector3 RandomVector(float min, float max) =>
        new(Random.Float(min, max), Random.Float(min, max), Random.Float(min, max));
}
