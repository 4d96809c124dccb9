using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The title picture.</summary>
public sealed class MenuLayout
{
    public MenuLayout(SceneRoot scene) => scene.Add(Layer.World, new Node("Title").Fill()).With(
        Kit.Image("Menu/Background"),
        Kit.Image("Menu/Logo").At(0, 600).With(new Oscillator { Period = 4, Move = new Vector2(0, 10) }));
}
