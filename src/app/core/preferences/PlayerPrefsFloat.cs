/*
 * Binds a float preference to its key, handing the default to the store with each read.
 */
using Gildmoor.Engine;

namespace Gildmoor;

public sealed class PlayerPrefsFloat(string name, float defaultValue) : PlayerPrefsValueBase<float>(name)
{
    public override float Value
    {
        get => PlayerPrefs.GetFloat(PrefsName, defaultValue);
        set => PlayerPrefs.SetFloat(PrefsName, value);
    }
}
