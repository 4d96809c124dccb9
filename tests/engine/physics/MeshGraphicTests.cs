/*
 * Checks that MeshGraphic.Rehearse, run on another thread, leaves none of the watched drawing
 * methods to be compiled when a solid is first painted.
 */
namespace Gildmoor.Engine.Tests;

public sealed class MeshGraphicTests
{
    [Fact]
    public async Task A_rehearsal_on_another_thread_compiles_what_the_first_drawing_of_a_solid_runs()
    {
        await Task.Run(MeshGraphic.Rehearse);

        // Created after the rehearsal, so only what the painting still has to compile is held
        // against it.
        using var compiled = new CompiledMethods();
        var die = new MeshGraphic(ConvexMesh.RoundedCube(0.3f), 50)
        {
            Orientation = Quaternion.CreateFromYawPitchRoll(1, 2, 3),
            Decals = [new Decal(Sprite.White, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY)],
        };
        die.Paint(new Painter(), default);
        compiled.Settle();

        string[] drawing = ["Gildmoor.Engine.MeshGraphic::", "Gildmoor.Engine.Silhouette::", "System.Collections.Generic.ArraySortHelper`1[System.Numerics.Vector2]::"];
        Assert.DoesNotContain(compiled.Names, name => drawing.Any(type => name.StartsWith(type, StringComparison.Ordinal)));
    }
}
