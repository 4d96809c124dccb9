/*
 * Binds an int preference to its key; the default goes along with each read.
 */
using Gildmoor.Engine;

namespace Gildmoor;

public sealed class PlayerPrefsInt(string name, int defaultValue) : PlayerPrefsValueBase<int>(name)
{
    public override int Value
    {
        get => PlayerPrefs.GetInt(PrefsName, defaultValue);
        set => PlayerPrefs.SetInt(PrefsName, value);
    }
}
