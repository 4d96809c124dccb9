namespace Gildmoor.Playthroughs;

/// <summary>What can go wrong with a request. Only with <see cref="LostAnswer"/> does the server act on it.</summary>
public enum Fault
{
    /// <summary>The connection breaks.</summary>
    Drop,

    /// <summary>No answer ever comes; the game's clock runs on until the client gives up.</summary>
    Timeout,

    /// <summary>Status 500 with a JSON error.</summary>
    Error,

    /// <summary>Status 200 with an HTML page.</summary>
    Rubbish,

    /// <summary>Status 200 with no body.</summary>
    Empty,

    /// <summary>The server acts, and then the connection breaks.</summary>
    LostAnswer,
}
