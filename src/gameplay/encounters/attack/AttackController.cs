/*
 * Runs one attack at a time as a chain of tasks. ProcessAttack travels to the victim and then
 * waits for _isFinished, while taps drive the rest: a target starts AttackAsync, and a pick from
 * the friends' or revenge list starts SwitchAsync, which shows another village and offers the
 * choice again. _isChoosing lets one of these through per choice. Finish sets the flag that
 * releases ProcessAttack, which then goes home, so each ending of the attack has to reach it.
 */
using Gildmoor.Engine;
using Gildmoor.Network;

namespace Gildmoor;

/// <summary>Plays an attack: the trip to the victim, the choice of a house, the dynamite, the result and the way home.</summary>
public sealed class AttackController(
    SignalBus signals,
    EncounterTrip trip,
    AttackLayout view,
    FriendListController friendList,
    RevengeListController revengeList) : Component
{
    private const float SmokeSeconds = 1.4f;
    private const float SplashSeconds = 0.3f;
    private const float NoHousesSeconds = 1.8f;

    /// <summary>
    /// One for each house of the shown village, hidden ones included; empty between villages.
    /// </summary>
    private readonly List<AttackTargetView> _targets = [];
    /// <summary>
    /// Kept until replaced, so it runs on each trip to a village, switches included.
    /// </summary>
    private Func<Task>? _onTransitionTask;
    private Func<Task>? _onTransitionBackTask;
    private bool _isChoosing;
    private bool _isFinished;
    /// <summary>
    /// Set only after the results card is dismissed; a refused attack or a village without houses
    /// leaves it false.
    /// </summary>
    private bool _isSucceed;

    /// <summary>Completes when the game is back on the board.</summary>
    public async Task ProcessAttack(Player player)
    {
        // Reset before the first await, since the flags still hold the last attack's values.
        _isFinished = _isSucceed = false;
        ToggleUIBlock(true);
        friendList.SetTarget(player);
        revengeList.SetTarget(player);

        await EnterAsync(player);
        await Until(() => _isFinished);
        // The victim's state is fetched again only after an attack that went through.
        if (_isSucceed)
        {
            await player.Progress.RequestAndUpdateAsync(player.Progress.Id).WhileAlive(this);
        }

        await trip.ReturnAsync(_onTransitionBackTask);
        ToggleUIBlock(false);
    }

    public void SwitchTarget(Player enemy)
    {
        if (TryEndChoosing())
        {
            SwitchAsync(enemy).Forget();
        }
    }

    /// <summary>Sets extra work for the way in, which runs behind the curtain.</summary>
    public AttackController OnTransition(Func<Task> task)
    {
        _onTransitionTask = task;
        return this;
    }

    /// <summary>Sets extra work for the way home.</summary>
    public AttackController OnTransitionBack(Func<Task> task)
    {
        _onTransitionBackTask = task;
        return this;
    }

    /// <summary>
    /// The overlay blocks input for the whole encounter, except while a house is being chosen and
    /// while the results card is up.
    /// </summary>
    public void ToggleUIBlock(bool isBlocked) => view.BlockOverlay.Active = isBlocked;

    protected override void OnEnable()
    {
        friendList.OnTransition += SwitchTarget;
        revengeList.OnTransition += SwitchTarget;
    }

    protected override void OnDisable()
    {
        friendList.OnTransition -= SwitchTarget;
        revengeList.OnTransition -= SwitchTarget;
    }

    private async Task EnterAsync(Player player)
    {
        // Clears what the last attack left behind: the dynamite is hidden after each throw and has
        // to be shown again.
        view.Results.Disable();
        view.TopPanel.Disable();
        view.Shield.Node.Active = false;
        view.Dynamite.Node.Active = true;
        await trip.LeaveBoardAsync();

        // Anonymous players get no friends button. Revenge is off only while a tutorial is active;
        // with no tutorial at all it is on.
        view.TopPanel.ToggleButtons(
            friends: !Me.Instance.AuthManager.IsAnonymous,
            revenge: Me.Progress.Tutorial is not { IsActive: true });
        await trip.VisitAsync(GameScreenType.Attack, player, _onTransitionTask);
        Sounds.AttackMusic.Play();
        await PresentAsync(player);
    }

    private async Task SwitchAsync(Player enemy)
    {
        // The old targets go first, because PresentAsync appends to the list and they belong to
        // the village being left.
        RemoveTargets();
        await view.TopPanel.Hide();
        await trip.VisitAsync(GameScreenType.Attack, enemy, _onTransitionTask);
        await PresentAsync(enemy);
    }

    private async Task PresentAsync(Player enemy)
    {
        // A village that could not be built counts as one without houses: the hint says so, and
        // the attack ends by itself after 1.8 seconds.
        var houses = trip.Village?.EntitiesViews ?? [];
        var canHit = houses.Any(house => house.Entity.CanBeDamaged);
        view.TopPanel.SetPlayer(enemy);
        view.TopPanel.ShowHint(canHit ? "attack_hint" : "attack_no_houses");
        await view.TopPanel.Show();

        _targets.AddRange(houses.Select(house => CreateTarget(enemy, house)));
        _isChoosing = canHit;
        ToggleUIBlock(!canHit);
        // Sent after the overlay is set, because EncounterCommand lifts its own block on this
        // signal and the overlay alone then decides what can be tapped. It is sent without houses
        // to hit as well. Listeners get the live list, which RemoveTargets empties later.
        signals.Fire(new AttackTargetsSetSignal(_targets));
        if (canHit)
        {
            Sounds.Fuse.Play();
            return;
        }

        await Delay(NoHousesSeconds);
        Finish();
    }

    private AttackTargetView CreateTarget(Player enemy, ProgressEntityView house)
    {
        var target = view.AddTarget(house.Node.Position);
        // A house that cannot be damaged still gets a target, only hidden, so that the list stays
        // in step with the houses.
        target.Node.Active = house.Entity.CanBeDamaged;
        target.Init(house, () =>
        {
            if (TryEndChoosing())
            {
                AttackAsync(enemy, house, target.Aim).Forget();
            }
        });
        return target;
    }

    /// <summary>Of all taps and picks, only the first counts.</summary>
    private bool TryEndChoosing()
    {
        if (!_isChoosing)
        {
            return false;
        }

        // Cleared before any await, so a second tap or a pick in the same frame finds the choice
        // closed.
        _isChoosing = false;
        ToggleUIBlock(true);
        return true;
    }

    private async Task AttackAsync(Player enemy, ProgressEntityView house, Vector2 aim)
    {
        try
        {
            view.TopPanel.ToggleButtons(friends: false, revenge: false);
            view.TopPanel.ShowHint(null);
            var answer = await AttackRequest.Send(enemy, house.Entity.Index, error => error.Log()).WhileAlive(this);
            // Covers a missing answer, a status other than Ok and an answer without a result. The
            // finally block still ends the attack, so the player is taken home.
            if (answer is not { Status: AttackStatus.Ok, Result: { } result })
            {
                Debug.LogError("Response error");
                ReinitController.ShowErrorMessage(ErrorType.Attack);
                return;
            }

            signals.Fire(new AttackSucceededSignal());
            RemoveTargets();

            // Taken before the dynamite flies: a refresh during its flight would bring a balance that has the reward already.
            var balance = Me.Progress.Coins!.BaseValue + result.Reward;
            await (result.Blocked ? HitShieldAsync(aim) : HitHouseAsync(enemy, house, aim, result.Enemy.Entity));
            // Sets a total instead of adding to one: with 5000 coins and a reward of 1200 it
            // writes 6200, even if a refresh has brought 6200 in the meantime.
            Me.Progress.UpdateAsync(coins: balance).Forget();

            // Lifted so that the card's button can be pressed; Process returns once the card is
            // gone.
            ToggleUIBlock(false);
            await view.Results.Process(enemy.FirstName, result.Reward, result.Blocked);
            AnalyticsListener.LogAttackFinished(result.Blocked);
            _isSucceed = true;
        }
        finally
        {
            // Reached after an exception too; without it ProcessAttack would wait for ever.
            Finish();
        }
    }

    private async Task HitShieldAsync(Vector2 aim)
    {
        view.Shield.PlayShowAnimation(aim);
        // The throw goes to the shield's own target point and not to the house, and the shield's
        // break animation is handed over as its callback.
        await view.Dynamite.Throw(view.Shield.Target, view.Shield.PlayBreakAnimation, explode: false);
        view.Dynamite.Node.Active = false;
        await Delay(SplashSeconds);
    }

    private async Task HitHouseAsync(Player enemy, ProgressEntityView house, Vector2 aim, ProgressEntityStateData? damaged)
    {
        await view.Dynamite.Throw(aim, view.Shake.Shake, explode: true);
        view.Dynamite.Node.Active = false;
        if (damaged is not null)
        {
            // The state comes before the repaint, which is there to show the damage. Without a
            // state from the server the house stays as it is.
            enemy.Progress.UpdateProgressEntity(damaged);
            house.RepaintWithAnimation();
        }

        // Leaves time to see the damage before the results card comes up.
        await Delay(SmokeSeconds);
    }

    private void Finish()
    {
        RemoveTargets();
        _isFinished = true;
    }

    /// <summary>
    /// Harmless when repeated: a successful attack calls it before the throw and again through
    /// Finish, when the list is already empty.
    /// </summary>
    private void RemoveTargets()
    {
        _targets.ForEach(target => target.Node.Destroy());
        _targets.Clear();
    }
}
