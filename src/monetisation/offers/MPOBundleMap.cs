namespace Gildmoor;

/// <summary>What the bundle of a main-page offer holds.</summary>
public static class MPOBundleMap
{
    public const string MPOButtonSprite = "MPO_ButtonSprite";
    public const string MPOPopup = "MPO_Popup";
}
