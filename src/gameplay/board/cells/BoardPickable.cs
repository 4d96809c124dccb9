using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The item on a cell, which the figure picks up and which comes back once it has left.</summary>
public sealed class BoardPickable(BoardCellType type, Animator animator, Image renderer) : Component
{
    public const string PickTrigger = "Pick";
    public const string SpawnTrigger = "Spawn";
    public const string HiddenState = "Hidden";

    public BoardCellType Type => type;

    public void Hide() => animator.Play(HiddenState);

    public void Pick() => animator.Trigger(PickTrigger);

    public void Spawn() => animator.Trigger(SpawnTrigger);

    public void SetSprite(Sprite sprite) => renderer.Sprite = sprite;

    public void Toggle(bool state) => Node.Active = state;

    protected override void OnCreate() => animator.KeepsStateWhileDisabled = true;
}
