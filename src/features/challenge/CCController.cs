/*
 * Turns the server's challenge records into what the scene shows. Init loads the art that the
 * config's key names, Process plays out one move, and both pass the record to UpdateState, which
 * feeds the bar, the overview and the board. CalculateReward has to run before Process, which pays
 * only the reward held in _reward. A new key found by Process loads nothing here: its signal makes
 * CCSceneReloader reload the scene.
 */
using Gildmoor.Engine;
using Gildmoor.Signals;
using R3;

namespace Gildmoor;

/// <summary>The collectibles challenge: the server keeps it, and this shows it in the art that its key names.</summary>
public sealed class CCController(
    SignalBus signals,
    CCProgressBarController progressBar,
    CCOverviewController overview,
    CustomParticlesController particles,
    LootController loot,
    CCRewardPopup rewardPopup) : Component
{
    /// <summary>
    /// Owned here: unloaded when another key's bundle replaces it, and on destroy.
    /// </summary>
    private Bundle? _bundle;
    private bool _isLeftOut;
    private string _configKey = "";
    private Timer? _timer;
    private RewardHoldBack? _reward;
    private IDisposable? _tutorialEnd;

    public CCStateData? State
    {
        get;
        set
        {
            // IsOn reads the stored value, so the assignment has to precede both toggles. A change
            // of _isLeftOut alone toggles nothing.
            field = value;
            progressBar.Toggle(IsOn);
            overview.Toggle(IsOn);
        }
    }

    /// <summary>Whether the challenge runs and its art has come. Without art, it is left out of the scene.</summary>
    private bool IsOn => State is { HasConfig: true } && !_isLeftOut;

    public async Task Init(CCStateData? state)
    {
        // Without a config, State keeps its former value and only the board's CC pickable is told
        // to go.
        if (state is not { HasConfig: true })
        {
            Debug.LogWarning(state is null ? "CC doesn't have state data" : "State has no config");
            signals.Fire(new TogglePickableSignal(BoardCellType.CC, false));
            return;
        }

        // The art has to be settled first, because UpdateState reads _isLeftOut and fills the bar
        // that UseBundle has put in place.
        await ProcessKeyChange(state.Config.Key);
        UpdateState(state);
    }

    /// <summary>The start popup. Ends when it has been closed.</summary>
    public Task CheckAsync() => IsOn ? overview.ShowPopupAsync() : Task.CompletedTask;

    /// <summary>Keeps the rewards of the levels that a move completed off the counters until their popup has been seen.</summary>
    /// <returns>Releases them, should the move never get that far.</returns>
    public IDisposable CalculateReward(CCDeltaData delta)
    {
        // Sum skips nulls and yields 0 when nothing is left, so the Exists checks keep "no such
        // reward" as null. Levels paying 500 coins and 10 spins give (500, 10); two levels of 500
        // coins each give (1000, null).
        var rewards = delta.Completed.ConvertAll(level => level.Reward);
        return _reward = new RewardHoldBack(
            rewards.Exists(reward => reward.Coins.HasValue) ? rewards.Sum(reward => reward.Coins) : null,
            rewards.Exists(reward => reward.Spins.HasValue) ? rewards.Sum(reward => reward.Spins) : null);
    }

    /// <summary>The challenge's step of a move. Without a state in the move's record, the last one stands.</summary>
    public async Task Process(CCStateData? state, CCDeltaData delta)
    {
        state ??= State ?? new CCStateData();
        await progressBar.SetStateWithAnimationAsync(delta.Completed, state);
        if (delta.Count > 0)
        {
            signals.Fire<CCTokenEarnedSignal>();
        }

        if (delta.HasCompleted && _reward is not null)
        {
            await rewardPopup.ShowAsync(_reward.Coins, _reward.Spins);
            await GiveRewards(_reward);
            signals.Fire<CCRewardEarnedSignal>();
        }

        UpdateState(state);
        // _configKey still names the loaded art, since only ProcessKeyChange writes it, so a
        // difference means that the state has moved on to another challenge.
        if (state.HasConfig && state.Config.Key != _configKey)
        {
            signals.Fire<CCKeyChangedSignal>();
        }
    }

    protected override void OnCreate()
    {
        _timer = Own(new Timer(left => overview.SetTimeLeft(left > TimeSpan.Zero ? left : TimeSpan.Zero)));
        _tutorialEnd = Own(signals.Subscribe<TutorialEndedSignal>(TutorialEndedSignal_Handle));
        Own(progressBar.RewardSprite.Subscribe(overview.SetRewardSprite));
        Own(progressBar.RewardString.Subscribe(overview.SetRewardString));
    }

    protected override void OnDestroy() => _bundle?.Unload();

    private void TutorialEndedSignal_Handle()
    {
        // Unsubscribing first keeps a repeated signal from starting Init again.
        _tutorialEnd?.Dispose();
        Init(Me.Progress.CC).Forget();
    }

    private async Task ProcessKeyChange(string newKey)
    {
        // An unchanged key keeps the loaded bundle and also the verdict in _isLeftOut.
        if (newKey == _configKey)
        {
            return;
        }

        // The old art is on show until the new has come.
        _configKey = newKey;
        var bundle = await CCAssetBundlesManager.DownloadBundle(newKey, Node).WhileAlive(this);
        _bundle?.Unload();
        _bundle = bundle;
        _isLeftOut = !BrokenBundle.TryUse(bundle, "the challenge", () => UseBundle(bundle));
    }

    /// <summary>
    /// Every lookup and the trial build of the popup come before the first change to the scene, so
    /// a bundle that lacks a part throws while the old art is still whole. Move nothing that can
    /// throw below the signal.
    /// </summary>
    private void UseBundle(Bundle bundle)
    {
        var token = SpriteNamed(CCBundleMap.CCResource);
        var (coins, spins) = (SpriteNamed(CCBundleMap.CCCoinsReward), SpriteNamed(CCBundleMap.CCSpinsReward));
        var popup = TemplateNamed(CCBundleMap.CCOverViewPopup);
        CCOverviewPopup.Check(popup);
        var bar = progressBar.SetProgressBar(TemplateNamed(CCBundleMap.CCProgressBar), coins, spins);

        signals.Fire(new SwitchPickableSpriteSignal(BoardCellType.CC, token));
        particles.SetParticleSprite(token);
        particles.SetTarget(bar.CCTransform);
        overview.SetButtonSprite(token);
        overview.SetTemplateProvider(() => popup);

        Sprite SpriteNamed(string name) => bundle.FindSprite(name) ?? throw Lacking(name);

        Template TemplateNamed(string name) => bundle.FindTemplate(name) ?? throw Lacking(name);

        InvalidDataException Lacking(string name) => new($"The bundle {bundle.Name} lacks {name}.");
    }

    private void UpdateState(CCStateData state)
    {
        State = state;
        progressBar.SetState(state);
        ToggleCCPickable(state);
        UpdateOverview(state);
    }

    private void ToggleCCPickable(CCStateData state)
    {
        // With no art the cells' counts don't matter: the CC pickable goes, and the other outcomes
        // are left alone.
        if (_isLeftOut)
        {
            signals.Fire(new TogglePickableSignal(BoardCellType.CC, false));
            return;
        }

        foreach (var cell in state.Cells)
        {
            // Only the CC cell is switched off by a count of zero: CC with 0 gives false, while
            // Attack with 0 still gives true.
            signals.Fire(new TogglePickableSignal(cell.Type, cell.Count != 0 || cell.Type != BoardCellType.CC));
        }
    }

    private void UpdateOverview(CCStateData state)
    {
        overview.SetState(state);
        _timer?.Refresh(TimeSpan.FromSeconds(state.TimeLeft));
    }

    private Task GiveRewards(RewardHoldBack reward)
    {
        // The hold ends before the loot is paid out. The amounts are read after Dispose, so
        // RewardHoldBack has to keep them.
        reward.Dispose();
        return loot.LootPrize(reward.Coins, reward.Spins);
    }
}
