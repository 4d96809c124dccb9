namespace Gildmoor;

/// <summary>The changes of a count that the server has made and the player has not been shown yet, newest first.</summary>
public sealed class RefreshingStack
{
    private readonly Stack<int> _deltaStack = [];
    private int _serverCount;

    public void Init(int serverState)
    {
        _serverCount = serverState;
        _deltaStack.Clear();
    }

    public void AddState(int state)
    {
        if (state != _serverCount)
        {
            _deltaStack.Push(state - _serverCount);
            _serverCount = state;
        }
    }

    /// <summary>Takes the newest change; 0 when there is none.</summary>
    public int GetState() => _deltaStack.TryPop(out var delta) ? delta : 0;
}
