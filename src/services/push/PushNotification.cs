using Gildmoor;

/// <summary>One kind of notification: which of its texts comes next, and the id of the one that is scheduled.</summary>
public sealed class PushNotification(PushIdentifications kind)
{
    public const string NoId = "-1";

    private readonly (string Title, string Text)[] _texts = PushNotificationsData.TextsDictionary[kind];
    private readonly PlayerPrefsString _prefsId = new($"{kind}", NoId);
    private readonly PlayerPrefsInt _prefsIndex = new($"{kind}_index", 0);

    public string Id
    {
        get => _prefsId.Value ?? NoId;
        set => _prefsId.Value = value;
    }

    public string Title => _texts[Index].Title.Localize();
    public string Text => _texts[Index].Text.Localize();

    // The stored index may be from a version with a longer list.
    private int Index => Math.Clamp(_prefsIndex.Value, 0, _texts.Length - 1);

    public void NextText() => _prefsIndex.Value = (Index + 1) % _texts.Length;
}
