using Gildmoor.Engine;
using R3;

namespace Gildmoor;

/// <summary>Catches every touch while any key is held. A key blocked twice must be unblocked twice.</summary>
public sealed class UIBlocker : Component
{
    private readonly List<(object Key, int Order)> _blockers = [];
    private readonly SortingGroup _catcher = new(Layer.Modal);

    public UIBlocker() =>
        new Node(nameof(UIBlocker), this).Fill().With(new Node("Block", new HitArea(), _catcher).Fill().Hidden());

    public bool Blocked => _blockers.Count > 0;
    public IEnumerable<object> Keys => _blockers.Select(blocker => blocker.Key);

    /// <summary>Whether a key other than this one is held. A loop, since it is asked every frame.</summary>
    public bool IsBlockedByOtherThan(object key)
    {
        foreach (var blocker in _blockers)
        {
            if (!blocker.Key.Equals(key))
            {
                return true;
            }
        }

        return false;
    }

    public void Block(object blocker)
    {
        _blockers.Add((blocker, ModalOrder.Next()));
        Refresh();
    }

    public void Unblock(object blocker)
    {
        // The newest entry goes, so that a nested block leaves the outer one where it was among the popups.
        // A loop: the generic search over these pairs would be compiled at the first release, in the middle of a frame.
        for (var index = _blockers.Count - 1; index >= 0; index--)
        {
            if (_blockers[index].Key.Equals(blocker))
            {
                _blockers.RemoveAt(index);
                Refresh();
                return;
            }
        }
    }

    /// <summary>Blocks until the result is disposed, however the step ends.</summary>
    public IDisposable Hold(object blocker)
    {
        Block(blocker);
        return Disposable.Create(() => Unblock(blocker));
    }

    private void Refresh()
    {
        _catcher.Node.Active = Blocked;
        _catcher.Order = Blocked ? _blockers[^1].Order : 0;
    }
}
