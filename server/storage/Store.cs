using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Gildmoor.Server;

/// <summary>
/// Runs transactions one after another on its own thread, so the rules need no locks. Those that queued up together share
/// one commit, and thus one wait for the disk; none of them completes, or tells anybody anything, before that commit.
/// </summary>
internal sealed class Store : IAsyncDisposable
{
    private const int MaxBatch = 64;

    private readonly BlockingCollection<Job> _jobs = [];
    private readonly ServerOptions _options;
    private readonly LiveChannel _live;
    private readonly Task _worker;

    public Store(ServerOptions options, LiveChannel live)
    {
        _options = options;
        _live = live;
        _worker = Task.Factory.StartNew(Work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public async Task<T> RunAsync<T>(Func<World, T> transaction)
    {
        T result = default!;
        await RunAsync(world => { result = transaction(world); }).ConfigureAwait(false);
        return result;
    }

    public Task RunAsync(Action<World> transaction)
    {
        var job = new Job(transaction);
        try
        {
            _jobs.Add(job);
        }
        catch (InvalidOperationException)
        {
            // The server is stopping.
            job.SetCanceled();
        }

        return job.Task;
    }

    public async ValueTask DisposeAsync()
    {
        _jobs.CompleteAdding();
        await _worker;
    }

    private void Work()
    {
        var path = Path.Combine(_options.DataFolder, "server.db");
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        using var database = new SqliteConnection(settings.ConnectionString);
        foreach (var first in _jobs.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < MaxBatch && _jobs.TryTake(out var next))
            {
                batch.Add(next);
            }

            try
            {
                Commit(database, batch);
            }
            catch (Exception failure)
            {
                // Closing rolls back; the next batch opens the database afresh.
                database.Close();
                batch.ForEach(job => job.TrySetException(failure));
            }
        }
    }

    private void Commit(SqliteConnection database, List<Job> batch)
    {
        if (database.Handle is null)
        {
            database.Open();
            database.Execute(Schema.Script);
        }

        database.Execute("BEGIN IMMEDIATE");
        var acknowledgements = batch.ConvertAll(job => Run(database, job));
        database.Execute("COMMIT");
        acknowledgements.ForEach(acknowledge => acknowledge());
    }

    /// <summary>Runs one job so that its failure undoes only its own changes, and returns what to do after the commit.</summary>
    private Action Run(SqliteConnection database, Job job)
    {
        database.Execute("SAVEPOINT job");
        try
        {
            var world = new World(database, _options);
            job.Transaction(world);
            world.Save();
            database.Execute("RELEASE job");
            return () =>
            {
                world.Outbox.ForEach(message => _live.Send(message.PlayerId, message.Json));
                job.SetResult();
            };
        }
        catch (Exception failure)
        {
            database.Execute("ROLLBACK TO job; RELEASE job");
            return () => job.SetException(failure);
        }
    }

    private sealed class Job(Action<World> transaction) : TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        public Action<World> Transaction => transaction;
    }
}
