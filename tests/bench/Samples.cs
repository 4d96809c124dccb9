namespace Gildmoor.Bench;

internal sealed class Samples(int capacity)
{
    private readonly List<double> _values = new(capacity);

    public double Median => Percentile(50);

    public void Add(double value) => _values.Add(value);

    public double Percentile(int percent) => _values.Order().ElementAt((_values.Count * percent + 99) / 100 - 1);
}
