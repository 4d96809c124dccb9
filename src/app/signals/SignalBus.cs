using Gildmoor.Engine;
using R3;

namespace Gildmoor;

/// <summary>Where features meet without knowing each other. A signal reaches its subscribers within <see cref="Fire"/>.</summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, object> _channels = [];

    /// <param name="optional">Whether nobody listening is normal; otherwise it earns a warning.</param>
    public SignalBus Declare<T>(bool optional = false)
        where T : struct
    {
        _channels.Add(typeof(T), new Channel<T>(optional));
        Warmup.Shared.Rehearse(typeof(T), Rehearse<T>);
        return this;
    }

    public void Fire<T>(T signal = default)
        where T : struct => ChannelOf<T>().Fire(signal);

    public Observable<T> Observe<T>()
        where T : struct => ChannelOf<T>().Stream;

    public IDisposable Subscribe<T>(Action<T> handler)
        where T : struct => Observe<T>().Subscribe(handler);

    public IDisposable Subscribe<T>(Action handler)
        where T : struct => Subscribe<T>(_ => handler());

    /// <summary>Fires a signal on a bus of its own to a listener of each kind, as the first signal of the kind would.</summary>
    internal static void Rehearse<T>()
        where T : struct
    {
        var bus = new SignalBus().Declare<T>(optional: true);
        using (bus.Subscribe<T>(static () => { }))
        using (bus.Subscribe<T>(static _ => { }))
        {
            bus.Fire<T>();
        }
    }

    private Channel<T> ChannelOf<T>() => _channels.TryGetValue(typeof(T), out var channel)
        ? (Channel<T>)channel
        : throw new InvalidOperationException($"{typeof(T).Name} has not been declared.");

    private sealed class Channel<T>(bool optional)
    {
        private readonly Subject<T> _subject = new();
        private int _subscribers;

        public Observable<T> Stream => _subject.Do(onSubscribe: () => _subscribers++, onDispose: () => _subscribers--);

        public void Fire(T signal)
        {
            if (_subscribers == 0 && !optional)
            {
                Debug.LogWarning($"{typeof(T).Name} was fired with no subscriber");
            }

            _subject.OnNext(signal);
        }
    }
}
