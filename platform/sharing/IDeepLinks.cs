namespace Gildmoor.Platform;

public interface IDeepLinks
{
    /// <summary>A link that opened the game. One that came before anyone listened goes to the first listener.</summary>
    event Action<string> LinkReceived;
}
