/*
 * Passes a text on for sharing, without telling the caller the outcome.
 */
namespace Gildmoor.Platform;

public interface IShareSheet
{
    void Share(string title, string text);
}
