namespace Gildmoor;

/// <summary>A button that stands for an on or off setting; whoever owns it keeps the value, and it only carries it.</summary>
public sealed class Tumbler : Button
{
    public bool Value { get; set; }
}
