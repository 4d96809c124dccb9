namespace Gildmoor.Platform;

/// <summary>Stands in for deep links: the only one there can be is the one given on the command line.</summary>
public sealed class LaunchLink(string? url) : IDeepLinks
{
    private string? _undelivered = url;

    public event Action<string> LinkReceived
    {
        add
        {
            if (_undelivered is { } link)
            {
                _undelivered = null;
                value(link);
            }
        }

        remove { }
    }
}
