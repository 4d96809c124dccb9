namespace Gildmoor;

public interface IGameConfig
{
    /// <summary>Finds the server's tuning record of exactly this type; there is none until the server has sent it.</summary>
    void Get<T>(out T? data);
}
