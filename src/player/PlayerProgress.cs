namespace Gildmoor;

/// <summary>One player's game state, as the server last told it. Features read it and listen to its events.</summary>
public sealed partial class PlayerProgress(Player owner)
{
    public const int MaxShields = 3;

    public event Action? OnCoinsInitiated;
    public event Action? OnSpinsInitiated;
    public event Action? OnStarsChanged;
    public event Action? OnShieldsDecreased;
    public event Action? OnShieldsChanged;

    /// <summary>Raised with the village that the player has just left behind.</summary>
    public event Action<ProgressLayer>? OnLayerCompleted;

    public event Action? OnCurrentCellChanged;
    public event Action? OnSpinsEstimation;
    public event Action? OnBetsChanged;
    public event Action? OnProgressEntitiesUpdated;
    public event Action? OnInAppDataChanged;
    public event Action? OnGiftsStateChanged;
    public event Action<double?>? OnFullSpinsTimeChanged;

    /// <summary>Replaced by every record that carries a tutorial, so handlers do not last.</summary>
    public TutorialProgress? Tutorial { get; private set; }

    public BonusWheelProgress BonusWheel { get; } = new();
    public DiscountProgress Discount { get; } = new();
    public SpecialOfferProgress SpecialOffer { get; } = new();
    public MainPageOffersProgress MainPageOffers { get; } = new();
    public AttackTargetProgress AttackTarget { get; } = new();
    public StealTargetProgress StealTarget { get; } = new();
    public TournamentProgress Tournament { get; } = new();

    public string? Id { get; private set; }
    public string? ExternalId { get; private set; }
    public string? FirstName { get; private set; }
    public string? LastName { get; private set; }
    public string FullName => $"{FirstName} {LastName}";

    /// <summary>Absent until the first value arrives, which raises <see cref="OnCoinsInitiated"/>.</summary>
    public ModifiableLong? Coins { get; private set; }

    /// <summary>Absent until the first value arrives, which raises <see cref="OnSpinsInitiated"/>.</summary>
    public ModifiableInt? Spins { get; private set; }

    public int Stars { get; private set => Change(ref field, value, OnStarsChanged); }

    public int Shields
    {
        get;
        private set => Change(ref field, value, value < field ? OnShieldsDecreased + OnShieldsChanged : OnShieldsChanged);
    }

    public bool AreShieldsMaxed => Shields == MaxShields;
    public ProgressLayer? CurrentLayer { get; private set; }
    public int CurrentCell { get; private set => Change(ref field, value, OnCurrentCellChanged); }

    public IReadOnlyList<ProgressEntityState> ProgressEntities
    {
        get;
        private set => Change(ref field, value, OnProgressEntitiesUpdated);
    } = [];

    /// <summary>The time, in UTC, from which the spins countdown runs.</summary>
    public DateTime SpinsEstimation { get; private set => Change(ref field, value, OnSpinsEstimation); }

    public List<int>? Bets { get; private set => Change(ref field, value, OnBetsChanged); }

    /// <summary>Unix seconds at which the spins are full again.</summary>
    public double? FullSpinsTime { get; private set => Change(ref field, value, OnFullSpinsTimeChanged); }

    public bool HasDailyReward { get; private set; }
    public LevelUpRewardData? LevelUpRewardData { get; private set; }
    public InAppData? InAppData { get; private set => Change(ref field, value, OnInAppDataChanged); }
    public TutorialRewardData? TutorialRewardData { get; private set; }

    public List<int>? Gifts
    {
        get;
        private set => Change(ref field, value, value is { Count: > 0 } ? OnGiftsStateChanged : null);
    }

    public CCStateData? CC { get; private set; }

    private static void Change<T>(ref T stored, T value, Action? changed)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            changed?.Invoke();
        }
    }

    private static void Change<T>(ref T stored, T value, Action<T>? changed) =>
        Change(ref stored, value, () => changed?.Invoke(value));
}
