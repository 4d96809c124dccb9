/*
 * Binds a string preference to its key; a read passes the default for a missing key.
 */
using Gildmoor.Engine;

namespace Gildmoor;

public sealed class PlayerPrefsString(string name, string defaultValue) : PlayerPrefsValueBase<string>(name)
{
    public override string Value
    {
        get => PlayerPrefs.GetString(PrefsName, defaultValue);
        set => PlayerPrefs.SetString(PrefsName, value);
    }
}
