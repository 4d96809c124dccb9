namespace Gildmoor.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("gildmoor-").FullName;
    private readonly List<LogEntry> _log = [];

    public PreferenceStoreTests() => Log.Written += _log.Add;

    private string StoredFile => Path.Combine(_folder, PreferenceStore.FileName);

    public void Dispose()
    {
        Log.Written -= _log.Add;
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_batch_reaches_the_disk_whole_when_the_outermost_ends()
    {
        var store = new PreferenceStore(_folder);
        using (store.Batch())
        {
            using (store.Batch())
            {
                store.Set("id", 7);
            }

            Assert.Equal(7, store.Get("id", 0));
            Assert.False(File.Exists(StoredFile));
        }

        Assert.Equal(7, new PreferenceStore(_folder).Get("id", 0));
    }

    [Fact]
    public void Values_survive_a_restart_and_keep_their_kind()
    {
        var store = new PreferenceStore(_folder);
        store.Set("bet", 5);
        store.Set("volume", 0.25f);
        store.Set("name", "Пуфик");
        store.Set("gone", 1);
        store.Delete("gone");

        var next = new PreferenceStore(_folder);

        Assert.Equal((5, 0.25f, "Пуфик"), (next.Get("bet", 0), next.Get("volume", 0f), next.Get("name", "")));
        Assert.Equal(-1, next.Get("name", -1));
        Assert.False(next.Contains("gone"));
        Assert.Empty(_log);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"bet\": 5")]
    [InlineData("[5]")]
    [InlineData("{\"bet\": 5, \"bet\": 6}")]
    public void An_unreadable_file_is_set_aside_with_a_warning(string text)
    {
        File.WriteAllText(StoredFile, text);

        Assert.Equal(1, new PreferenceStore(_folder).Get("bet", 1));
        Assert.Equal(LogLevel.Warning, Assert.Single(_log).Level);
        Assert.Equal(text, File.ReadAllText(StoredFile + ".unreadable"));
    }

    [Fact]
    public void A_failed_save_is_reported_and_leaves_the_old_file_whole()
    {
        var store = new PreferenceStore(_folder);
        store.Set("bet", 5);
        Directory.CreateDirectory(StoredFile + ".new");

        store.Set("bet", 10);

        Assert.Equal(LogLevel.Error, Assert.Single(_log).Level);
        Assert.Equal((10, 5), (store.Get("bet", 0), new PreferenceStore(_folder).Get("bet", 0)));
    }
}
