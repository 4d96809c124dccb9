using Gildmoor.Playthroughs;

namespace Gildmoor.Bench;

/// <summary>The first screen, left alone. Its figures say nothing about the board.</summary>
internal sealed class MenuScenario : IScenario
{
    public string Name => "menu";

    public void ComeToRest(Pilot game) => game.Wait(3);

    public void GetBusy(Pilot game) { }

    public void KeepBusy(Pilot game) { }
}
