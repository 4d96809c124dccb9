/*
 * Holds the cells of both bonus wheels, the spin counts and the wait for a free spin. Update takes
 * a partial record: a missing value keeps the held one, and events are raised only on a change.
 * The wheels are filled before the numbers, so a listener to OnConfigChanged still reads the
 * previous counts.
 */
namespace Gildmoor;

public sealed partial class PlayerProgress
{
    public sealed class BonusWheelProgress
    {
        public event Action<BonusWheelType, List<BonusWheelCellData>>? OnConfigChanged;
        public event Action? OnNextFreeSpinsTimeChanged;
        public event Action? OnFreeSpinsCountChanged;
        public event Action? OnPremiumSpinsCountChanged;

        /// <summary>Seconds until the next free spin, when the server last said.</summary>
        public float? NextFreeSpinsTime { get; private set => Change(ref field, value, OnNextFreeSpinsTimeChanged); }

        public int FreeSpinsCount { get; private set => Change(ref field, value, OnFreeSpinsCountChanged); }
        public int PremiumSpinsCount { get; private set => Change(ref field, value, OnPremiumSpinsCountChanged); }

        // Both lists are refilled in place, so a reader may keep them.
        public List<BonusWheelCellData> FreeWheelCells { get; } = [];
        public List<BonusWheelCellData> PremiumWheelCells { get; } = [];
        /// <summary>
        /// False until both wheels have cells; one filled wheel is not enough.
        /// </summary>
        public bool HasConfigs => FreeWheelCells.Count > 0 && PremiumWheelCells.Count > 0;

        public void Update(BonusWheelData data)
        {
            Refill(BonusWheelType.Free, FreeWheelCells, data.Config?.Free);
            Refill(BonusWheelType.Premium, PremiumWheelCells, data.Config?.Premium);
            // The setter compares values, so a wait of 60 that follows a wait of 60 raises no
            // event.
            NextFreeSpinsTime = data.NextFreeSpinTime ?? NextFreeSpinsTime;
            FreeSpinsCount = data.FreeSpinsCount ?? FreeSpinsCount;
            PremiumSpinsCount = data.PremiumSpinsCount ?? PremiumSpinsCount;
        }

        private void Refill(BonusWheelType type, List<BonusWheelCellData> wheel, List<BonusWheelCellData>? cells)
        {
            // The coins are compared in order: 100, 200 against 200, 100 refills the wheel, while
            // the same sequence leaves the held cells in place and raises nothing.
            if (cells is null || cells.Select(cell => cell.Coins).SequenceEqual(wheel.Select(cell => cell.Coins)))
            {
                return;
            }

            wheel.Clear();
            wheel.AddRange(cells);
            OnConfigChanged?.Invoke(type, wheel);
        }
    }
}
