namespace Gildmoor.Engine;

/// <summary>A picture lying flat on a mesh.</summary>
/// <param name="Right">From its centre to the middle of its right edge.</param>
/// <param name="Up">From its centre to the middle of its top edge.</param>
public readonly record struct Decal(Sprite Sprite, Vector3 Center, Vector3 Right, Vector3 Up);
