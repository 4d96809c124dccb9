/*
 * Disturbs a running game with seeded trouble while something else plays it. Begin installs
 * ChooseFault on the server, Advance is then called repeatedly to start or end one mishap at a
 * time, and End clears up. A mishap that lasts stores its undoing in _end, and the next due turn
 * runs that instead of starting another. Mishaps are drawn from _chance, whereas request faults
 * are derived from path and count, since they are decided on the server's side.
 */
using Gildmoor.Network;
using Gildmoor.Server;

namespace Gildmoor.Playthroughs;

/// <summary>All that befalls the game apart from the monkey: a bad line, absences, raiders and windfalls.</summary>
internal sealed class Mishaps
{
    private const string CheatRoute = "/cheat";
    private const float MostSecondsApart = 6;

    /// <summary>
    /// The odds are one in this many. The first entry all but switches faults off, and play begins
    /// with the third, one in 25.
    /// </summary>
    private static readonly int[] RequestsPerFault = [int.MaxValue, 60, 25, 12, 4];
    private static readonly int[] MinutesAway = [1, 20, 65, 5 * 60, 25 * 60, 4 * 24 * 60];
    private static readonly string[] Cells = ["attack", "steal", "shields", "cc_cell", "spins"];
    private static readonly string[] SlowRoutes = ["online_progress", "_config", "bundle", "/api/", "server_time", "/live"];

    private readonly RunningGame _game;
    private readonly Chance _chance;
    private readonly Diary _diary;
    private readonly int _seed;
    private readonly Dictionary<string, int> _requests = [];
    private readonly (Action Mishap, double Weight)[] _mishaps;
    private IDisposable? _faults;
    private Action? _end;
    private double _nextAt;
    private int _requestsPerFault = RequestsPerFault[2];

    /// <summary>
    /// The complement of the seed gives the mishaps a different sequence from a Chance built on the
    /// seed itself.
    /// </summary>
    public Mishaps(RunningGame game, int seed, Diary diary)
    {
        (_game, _seed, _chance, _diary) = (game, seed, new Chance(~seed), diary);
        // The weights add up to 24, so a stall comes in about one draw of three and a stopped
        // server in one of 24.
        _mishaps = [(ChangeLine, 4), (Stall, 8), (StopServer, 1), (LookAway, 4), (StayAway, 1), (SendRaider, 1), (Endow, 5)];
    }

    public int Faults { get; private set; }

    private bool IsPlaying => TollgateServer.Client.HasAuthToken && Me.Progress.Id is not null && !_game.IsInTutorial();

    public void Begin() => _faults = _game.Server.FailSome(ChooseFault);

    /// <summary>Begins or ends a mishap when its time has come.</summary>
    public void Advance()
    {
        if (_game.Stage.Elapsed < _nextAt)
        {
            return;
        }

        _nextAt = _game.Stage.Elapsed + _chance.Between(0, MostSecondsApart);
        // A turn that ends a mishap starts none, so two lasting mishaps never overlap and _end is
        // never overwritten while still needed.
        if (!EndMishap())
        {
            _chance.Pick(_mishaps, mishap => mishap.Weight).Mishap();
        }
    }

    public void End()
    {
        // The pending mishap is undone first, because ending a stall or a stop must not be skipped
        // when play is over.
        EndMishap();
        _faults?.Dispose();
        _diary.Note("the faults are off");
    }

    private bool EndMishap()
    {
        var end = _end;
        // Cleared before the call, so that an undoing that throws is not run a second time.
        _end = null;
        end?.Invoke();
        return end is not null;
    }

    // By the path and its count rather than in turn, so that a seed's faults do not depend on which request wins a race.
    private Fault? ChooseFault(string path)
    {
        // Requests may arrive on several threads, and the lock keeps the counts and Faults
        // consistent.
        lock (_requests)
        {
            var count = _requests[path] = _requests.GetValueOrDefault(path) + 1;
            // The multiplier is 1,000,003 for a path's first request and 1,000,005 for its second,
            // so repeats of one path get draws of their own.
            var chance = new Chance(path.Aggregate(_seed, (hash, letter) => (hash * 31) + letter) * ((count * 2) + 1_000_001));
            // Cheat requests are spared because Endow sends them itself and waits for the answer.
            if (path.Contains(CheatRoute) || !chance.OneIn(_requestsPerFault))
            {
                return null;
            }

            var fault = chance.Pick(Enum.GetValues<Fault>());
            Faults++;
            _diary.Note($"* {fault} for {path}");
            return fault;
        }
    }

    private void ChangeLine() => _requestsPerFault = _chance.Pick(RequestsPerFault);

    /// <summary>Holds up every request, or only some, so that later ones overtake them.</summary>
    private void Stall()
    {
        var route = _chance.OneIn(3) ? "" : _chance.Pick(SlowRoutes);
        _diary.Note($"* the line stalls {route}");

        // The older interference claims a request first.
        _faults?.Dispose();
        var stall = _game.Server.Hold(route);
        // Put back behind the hold. The counts in _requests survive, so the fault sequence of each
        // path goes on where it was.
        Begin();
        _end = () =>
        {
            _diary.Note("* the line clears");
            stall.Dispose();
        };
    }

    private void StopServer()
    {
        _diary.Note("* the server stops");
        _game.Server.Stop();
        _end = () =>
        {
            _diary.Note("* the server starts");
            _game.Server.Start();
        };
    }

    private void LookAway()
    {
        _diary.Note("* the focus goes");
        _game.SetFocus(false);
        _end = () =>
        {
            _diary.Note("* the focus comes");
            _game.SetFocus(true);
        };
    }

    private void StayAway()
    {
        var absence = TimeSpan.FromMinutes(_chance.Pick(MinutesAway));
        _diary.Note($"* away for {absence}");
        _game.SetFocus(false);
        // The time passes while the focus is away, so the game meets the whole absence on its
        // return. Nothing is left in _end, as it is over within this call.
        _game.Server.SkipTime(absence);
        _game.SetFocus(true);
    }

    private void SendRaider()
    {
        if (!IsPlaying)
        {
            return;
        }

        var kind = _chance.Pick(Enum.GetValues<RaidKind>());
        _diary.Note($"* a neighbour's {kind}");
        try
        {
            _game.Server.SendRaider(Me.Progress.Id!, kind);
        }
        catch (InvalidOperationException) when (kind == RaidKind.Attack)
        {
            _diary.Note("* there is no house to attack");
        }
    }

    /// <summary>Changes the player's fortunes behind the game's back, as a second device would.</summary>
    private void Endow()
    {
        // Listing an entry twice doubles its odds. The list is built before the check below, so
        // its two cell draws are used up even when no cheat is sent.
        CheatCommandRequest[] cheats =
        [
            new("coins", 2_000_000_000), new("coins", 2_000_000_000), new("coins", 100), new("spins", 300), new("spins", 2),
            new("gift", 1), new("dc_level"), new("level"), new(_chance.Pick(Cells)), new(_chance.Pick(Cells)),
        ];
        if (IsPlaying)
        {
            var cheat = _chance.Pick(cheats);
            _diary.Note($"* {cheat}");
            // Advance has already ended any stall or stop, so this wait is not held up by one.
            _game.Await(CheatRequest.Send(cheat));
        }
    }
}
