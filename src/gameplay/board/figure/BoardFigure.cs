/*
 * Moves a figure around a linked ring of cells and drives its animator through named triggers and
 * integer parameters. PlaceToCell sets it down at once, while MoveToCellAsync queues one hop per
 * cell, and the hops' callbacks update cells, sorting, facing and sound. Independently of walking,
 * a timer that re-arms itself from OnEnable until OnDisable tries a random gesture, which plays
 * only if the animator is then in one of the default idle states.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The player's figure: it walks the ring, cheers a win, and passes the time while it stands.</summary>
public sealed class BoardFigure(FigureSettings settings, Animator animator, SortingGroup sortingGroup, FigureView view)
    : Component
{
    public const string PoseParameter = "Pose";
    public const string TurnParameter = "Turn";
    public const string IdleActionParameter = "Idle_Action";
    public const string StartRunTrigger = "Start_Run";
    public const string EndRunTrigger = "End_Run";
    public const string StartTurnTrigger = "Start_Turn";
    public const string IdleActionTrigger = "Start_Idle_Action";
    public const string BigWinTrigger = "Big_Win";
    public const string WinTrigger = "Win";

    /// <summary>
    /// SortAt adds a cell's depth offset to this starting order rather than to the current one, so
    /// offsets do not pile up from hop to hop.
    /// </summary>
    private readonly int _defaultSortingOrder = sortingGroup.Order;
    private Tween? _idleActionTween;

    public enum PoseType
    {
        Front,
        Back,
    }

    public enum TurnType
    {
        Right,
        Left,
    }

    public enum IdleActionType
    {
        Wink,
        Wave,
    }

    /// <summary>
    /// Kept in the animator itself as an integer, Front being 0 and Back 1, so there is no second
    /// copy to fall out of step; reordering the enum changes the numbers the animator receives.
    /// </summary>
    public PoseType Pose
    {
        get => (PoseType)animator.Get(PoseParameter);
        set => animator.Set(PoseParameter, (int)value);
    }

    public TurnType Turn
    {
        get => (TurnType)animator.Get(TurnParameter);
        set => animator.Set(TurnParameter, (int)value);
    }

    private bool CanPlayIdleAction => settings.DefaultIdles.Contains(animator.State);

    public void PlaceToCell(BoardCell cell)
    {
        Node.Position = cell.Position;
        cell.StepOn();
        TurnTowards(cell.NextCell.Position);
        SortAt(cell);
    }

    /// <summary>Walks forwards to a cell; to the one it stands on, that is a whole lap.</summary>
    public async Task MoveToCellAsync(BoardCell from, BoardCell to)
    {
        TurnTowards(from.NextCell.Position);
        var walk = this.Sequence().Call(StartRun);
        var cursor = from;
        // The body runs before the test, so with equal ends the cursor leaves the cell and goes
        // round until it returns. From one cell to the second after it, two hops are queued. The
        // check against the start also ends the loop after one lap if the target is never met.
        do
        {
            cursor = cursor.NextCell;
            _ = walk.Append(Step(cursor, isLast: cursor == to));
        }
        while (cursor != to && cursor != from);

        // Each hop is linear in itself, so this ease shapes the pace of the walk as a whole
        // instead of each hop.
        await walk.Eased(settings.MoveEase);
        // The last landing turned him towards the following cell, perhaps with his back to the
        // player; he should stand facing front, as the gestures move the front rig's parts.
        TurnDown();
    }

    /// <summary>
    /// Equal coordinates count as Right and Front: from (2, 2), a target at (1, 3) gives Left and
    /// Back, one at (2, 1) gives Right and Front. Both parameters are set before the trigger fires,
    /// and FigureClips lets that trigger start the turning clip only from Idle.
    /// </summary>
    public void TurnTowards(Vector2 position)
    {
        Turn = position.X < Node.Position.X ? TurnType.Left : TurnType.Right;
        Pose = position.Y > Node.Position.Y ? PoseType.Back : PoseType.Front;
        StartTurn();
    }

    public void TurnLeft() => Turn = TurnType.Left;

    public void TurnRight() => Turn = TurnType.Right;

    public void TurnUp() => Pose = PoseType.Back;

    public void TurnDown() => Pose = PoseType.Front;

    public void StartRun() => animator.Trigger(StartRunTrigger);

    public void EndRun() => animator.Trigger(EndRunTrigger);

    public void StartTurn() => animator.Trigger(StartTurnTrigger);

    public void PlayWin() => animator.Trigger(WinTrigger);

    public void PlayBigWin() => animator.Trigger(BigWinTrigger);

    public void ShowEmotionOnCoins(bool areManyCoins) => animator.Trigger(areManyCoins ? BigWinTrigger : WinTrigger);

    public void TriggerIdleAction()
    {
        animator.Trigger(IdleActionTrigger);

        // He keeps quiet while the board is off the stage or behind a popup.
        if (view.IsInSight)
        {
            Sounds.PuffinVoice.Play();
        }
    }

    public void UpdateSpeed() => animator.Speed = settings.AnimatorSpeedMultiplier;

    protected override void OnCreate()
    {
        animator.KeepsStateWhileDisabled = true;
        UpdateSpeed();
    }

    protected override void OnEnable() => StartRandomIdleAction();

    /// <summary>
    /// Ends the timer chain; otherwise the next OnEnable would start a second one beside it.
    /// </summary>
    protected override void OnDisable() => _idleActionTween?.Kill();

    private Tween Step(BoardCell target, bool isLast)
    {
        var left = target.PreviousCell;
        return this.TweenValue(0, 1, settings.StepSeconds, Hop).Eased(Ease.Linear).OnStart(TakeOff).OnComplete(Land);

        void TakeOff()
        {
            // Leaving and re-sorting happen at the start of this hop, not when the walk is queued,
            // since all hops are built before the first one plays.
            left.StepOff();
            SortAt(target);
        }

        void Hop(float progress)
        {
            Node.Position = Vector2.Lerp(left.Position, target.Position, progress);
            view.ShowHop(progress);
        }

        void Land()
        {
            TurnTowards(target.NextCell.Position);
            Sounds.Step.Play();
            target.PlayStepAnimation();
            // Cells passed on the way only play their step animation; the final one alone is
            // stepped on, and the run lasts until then.
            if (isLast)
            {
                target.StepOn();
                EndRun();
            }
        }
    }

    private void SortAt(BoardCell cell) => sortingGroup.Order = _defaultSortingOrder + BoardDepth.OffsetAt(cell.Position);

    private void StartRandomIdleAction()
    {
        var pause = Random.Float(settings.AnimationDelay.Min, settings.AnimationDelay.Max);
        _idleActionTween = this.CallAfter(pause, PlayRandomIdleAction);
    }

    private void PlayRandomIdleAction()
    {
        if (CanPlayIdleAction)
        {
            // The parameter must be set before the trigger, because both gestures share that
            // trigger and are told apart by this number.
            animator.Set(IdleActionParameter, (int)Random.PickRandom(Enum.GetValues<IdleActionType>()));
            TriggerIdleAction();
        }

        // Outside the condition, so a moment when he is busy only skips one gesture and does not
        // end the chain.
        StartRandomIdleAction();
    }
}
