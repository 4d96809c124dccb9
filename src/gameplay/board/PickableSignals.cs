using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Gives the items of one kind of cell another picture, on this board and on the scene's later ones.</summary>
public readonly record struct SwitchPickableSpriteSignal(BoardCellType Type, Sprite Sprite);

/// <summary>Shows or hides the items of one kind of cell, on this board and on the scene's later ones.</summary>
public readonly record struct TogglePickableSignal(BoardCellType Type, bool State);

/// <summary>The challenge's token has a new picture.</summary>
public readonly record struct CCSpriteChangedSignal(Sprite Sprite);
