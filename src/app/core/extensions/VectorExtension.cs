/*
 * Returns copies of a vector with one or two components replaced; the caller's own vector stays
 * unchanged, so the result must be used. The two-letter forms set both components to the same
 * value: (1, 2, 3).WithXY(5) gives (5, 5, 3).
 */
namespace Gildmoor;

public static class VectorExtension
{
    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3 WithXY(this Vector3 vector, float value) => vector with { X = value, Y = value };

    public static Vector3 WithXZ(this Vector3 vector, float value) => vector with { X = value, Z = value };

    public static Vector3 WithYZ(this Vector3 vector, float value) => vector with { Y = value, Z = value };
}
