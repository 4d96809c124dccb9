using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>A list of players whom the attack may be turned on, instead of the victim that the server chose.</summary>
public abstract class TargetListController(TargetListPopup popup, UIBlocker blocker) : Component, IDisposable
{
    private Player? _currentTarget;
    private bool _isLoadingList;

    /// <summary>Raised with the picked player, once for each pick.</summary>
    public event Action<Player>? OnTransition;

    /// <summary>Whether a pick goes ahead with the state from the list when a newer one cannot be had.</summary>
    protected abstract bool AcceptsStaleState { get; }

    public void SetTarget(Player target) => _currentTarget = target;

    public void ShowPopup()
    {
        popup.Show();
        RepaintAttackList().Forget();
    }

    public async Task RepaintAttackList()
    {
        if (_currentTarget is null)
        {
            return;
        }

        popup.RepaintTargetButton(_currentTarget);
        if (_isLoadingList)
        {
            return;
        }

        popup.ShowLoading(_isLoadingList = true);
        try
        {
            popup.Repaint(await RequestList().WhileAlive(this), _currentTarget);
        }
        finally
        {
            popup.ShowLoading(_isLoadingList = false);
        }
    }

    public void MoveToTargetVillage(Player enemy) => PickAsync(enemy).Forget();

    public void Dispose()
    {
        popup.Revert();
        OnTransition = null;
    }

    /// <summary>Yields none when the cards on display should stay.</summary>
    protected abstract Task<List<Player>?> RequestList();

    protected override void OnCreate() => popup.Init(MoveToTargetVillage);

    private async Task PickAsync(Player enemy)
    {
        // The old victim's houses are still in the sights while the new one is fetched.
        using var block = blocker.Hold(this);
        popup.Hide();
        try
        {
            var isFresh = await enemy.Progress.RequestAndUpdateAsync(enemy.Progress.Id).WhileAlive(this);
            if (isFresh || AcceptsStaleState)
            {
                OnTransition?.Invoke(enemy);
            }
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Debug.LogException(exception);
            RepaintAttackList().Forget();
        }
    }
}
