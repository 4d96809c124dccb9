namespace Gildmoor.Engine;

public static class AtomicFile
{
    /// <summary>Writes beside the file and renames over it, so a crash leaves the old content or the new, whole.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        var draft = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            write(file);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
