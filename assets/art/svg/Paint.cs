namespace Gildmoor.Assets;

/// <summary>What a shape is filled or stroked with: a colour or a gradient.</summary>
public abstract record Paint
{
    internal abstract string ToAttribute(string name, SvgWriter svg);
}
