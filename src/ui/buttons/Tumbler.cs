namespace Gildmoor;

/// <summary>A button that stands for an on or off setting; whoever owns it keeps the value.</summary>
public sealed class Tumbler : Button;
