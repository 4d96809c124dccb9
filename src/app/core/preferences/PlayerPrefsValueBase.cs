using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>One stored preference, bound to its key and its default. Every read goes to the store.</summary>
public abstract class PlayerPrefsValueBase<T>(string name)
{
    public string PrefsName { get; } = name;

    public bool HasKey => PlayerPrefs.HasKey(PrefsName);

    public abstract T Value { get; set; }

    public static implicit operator T(PlayerPrefsValueBase<T> preference) => preference.Value;

    public override string ToString() => FormattableString.Invariant($"{Value}");
}
