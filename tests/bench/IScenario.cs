using Gildmoor.Playthroughs;

namespace Gildmoor.Bench;

/// <summary>What the game is doing while it is measured. It starts freshly installed, and its server accepts cheats.</summary>
internal interface IScenario
{
    string Name { get; }

    /// <summary>Plays up to the screen whose idle frames are measured.</summary>
    void ComeToRest(Pilot game);

    /// <summary>Starts the activity whose frames are timed.</summary>
    void GetBusy(Pilot game);

    /// <summary>Called before every timed frame, to see to whatever would end the activity.</summary>
    void KeepBusy(Pilot game);
}
