using Gildmoor.Playthroughs;

// Run as a program, the playthroughs offer what takes too long for a test, or needs a process of its own.
try
{
    switch (args)
    {
        case ["monkey", var seed, var minutes]:
            Console.WriteLine(MonkeyRun.Play(int.Parse(seed), int.Parse(minutes)));
            return 0;
        case ["kills", var seed, var kills]:
            Console.WriteLine(KillRun.Play(int.Parse(seed), int.Parse(kills)));
            return 0;
        case ["units", var kind]:
            TestUnits.Print(kind == "tour");
            return 0;
        case [DoomedGame.Command, var folder, var seed, var name]:
            DoomedGame.PlayUntilKilled(folder, int.Parse(seed), name);
            return 0;
        default:
            Console.Error.WriteLine("Usage: monkey SEED MINUTES | kills SEED KILLS | units plays|tour");
            return 2;
    }
}
catch (Exception failure)
{
    Console.Error.WriteLine(failure);
    return 1;
}
