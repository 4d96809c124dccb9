/*
 * Stores a flag as the int 1 or 0; any other stored number reads as false.
 */
using Gildmoor.Engine;

namespace Gildmoor;

public sealed class PlayerPrefsBool(string name, bool defaultValue) : PlayerPrefsValueBase<bool>(name)
{
    public override bool Value
    {
        get => PlayerPrefs.GetInt(PrefsName, defaultValue.ToInt()).ToBool();
        set => PlayerPrefs.SetInt(PrefsName, value.ToInt());
    }
}
