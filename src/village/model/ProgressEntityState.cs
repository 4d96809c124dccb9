namespace Gildmoor;

/// <summary>How far one house is built; the record is replaced when the house is attacked.</summary>
public sealed class ProgressEntityState(ProgressEntityStateData data)
{
    private ProgressEntityStateData _data = data;

    public int Index => _data.Index;
    public int Level => _data.Level;
    public bool IsBroken => _data.IsBroken;

    public void SetData(ProgressEntityStateData record) => _data = record;
}
