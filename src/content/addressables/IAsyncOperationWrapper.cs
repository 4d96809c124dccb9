/*
 * Reports an operation's progress and completion as read-only values to poll.
 */
namespace Gildmoor;

public interface IAsyncOperationWrapper
{
    float Progress { get; }

    bool IsDone { get; }
}
