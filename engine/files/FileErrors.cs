namespace Gildmoor.Engine;

public static class FileErrors
{
    /// <summary>Whether the disk or its access rights are to blame, rather than the code.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
