using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>
/// The ground that the dice land on, and the angle from which it is seen. One unit is the edge of a die; the origin is the
/// middle of the painted plaza.
/// </summary>
public static class DiceArena
{
    public const float PixelsPerUnit = 116;

    private const float Elevation = 52 * MathF.PI / 180;
    private const int WallCount = 8;
    private const float WallLength = 2;
    private const float WallThickness = 0.5f;
    private const float NearWallHeight = 0.9f;
    private const float FarWallHeight = 6;

    /// <summary>The walls stand on the plaza's kerb, this far outside its floor.</summary>
    private const float Kerb = 0.12f;

    /// <summary>Half the width and height of the plaza's floor on the stage.</summary>
    private static readonly Vector2 PaintedRadii = new(203, 138);

    private static readonly Vector2 Radii = PaintedRadii / PixelsPerUnit / new Vector2(1, MathF.Sin(Elevation));

    /// <summary>The middle of the plaza, from the middle of the board.</summary>
    public static Vector2 Centre { get; } = new(0, 56);

    /// <summary>Turns the arena's space into the viewer's.</summary>
    public static Quaternion View { get; } = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Elevation);

    /// <summary>A point in pixels from the plaza's middle; z grows towards the viewer.</summary>
    public static Vector3 Project(Vector3 point) => Vector3.Transform(point, View) * PixelsPerUnit;

    /// <summary>Whether a die with this centre rests on the plaza's floor.</summary>
    public static bool Holds(Vector3 centre) => (new Vector2(centre.X, centre.Z) / (Radii - new Vector2(0.38f))).Length() <= 1;

    /// <summary>The floor, and a ring of unseen walls that is low on the near side for the dice to fly in over.</summary>
    public static IEnumerable<RigidBody> Bounds() =>
    [
        new(new Vector3(20, 2, 20), new Pose(-Vector3.UnitY)) { IsKinematic = true },
        .. Enumerable.Range(0, WallCount).Select(wall => Wall(wall * MathF.Tau / WallCount)),
    ];

    /// <param name="bearing">Clockwise from the far side.</param>
    private static RigidBody Wall(float bearing)
    {
        var (sin, cos) = float.SinCos(bearing);
        var distance = (Radii * new Vector2(sin, cos)).Length() + Kerb + WallThickness / 2;
        var pose = new Pose(new Vector3(sin, 0, -cos) * distance, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -bearing));
        var height = cos < -0.1f ? NearWallHeight : FarWallHeight;
        return new RigidBody(new Vector3(WallLength, 2 * height, WallThickness), pose) { IsKinematic = true, Friction = 0 };
    }
}
