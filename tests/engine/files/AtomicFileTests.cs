/*
 * Checks that AtomicFile.Write replaces a file's content as a whole or, when the writing code
 * throws, leaves the old content as it was. Each test has a temporary folder of its own, which
 * Dispose deletes.
 */
namespace Gildmoor.Engine.Tests;

public sealed class AtomicFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("gildmoor-").FullName;

    private string Target => Path.Combine(_folder, "queue.sch");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_write_that_breaks_off_leaves_the_old_content_whole()
    {
        File.WriteAllText(Target, "old and whole");

        Assert.Throws<IOException>(() => AtomicFile.Write(Target, file =>
        {
            file.Write("half of the n"u8);
            throw new IOException("The disk is full.");
        }));

        Assert.Equal("old and whole", File.ReadAllText(Target));
    }

    [Fact]
    public void A_finished_write_replaces_the_content_and_leaves_no_draft_behind()
    {
        // Longer than the new content, so that leftover bytes of it would show in the comparison.
        File.WriteAllText(Target, "a longer old content");

        AtomicFile.Write(Target, file => file.Write("new"u8));

        Assert.Equal("new", File.ReadAllText(Target));
        Assert.Equal([Target], Directory.GetFiles(_folder));
    }
}
