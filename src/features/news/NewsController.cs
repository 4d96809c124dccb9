using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Tells the player what others have done to their village.</summary>
public sealed class NewsController(NewsPopup popup) : IInitializable
{
    // By user id. A picture that is still on its way is shared by all the cards that wait for it.
    private readonly Dictionary<string, Task<Sprite?>> _loadedAvatars = [];
    private int _lastFilling;

    public void Initialize() => popup.OnShown = () => RepaintNews().Forget();

    /// <summary>Shows the popup if there is news, and ends when it has been hidden.</summary>
    public async Task TryToShowPopup()
    {
        var events = await Fetch();
        if (events is [])
        {
            Debug.Log("Don't need to show news popup 'cause it's empty");
        }
        else if (events is not null)
        {
            await popup.ShowAsync();
        }
    }

    private static async Task<Sprite?> LoadAvatar(PlayerMetaData user)
    {
        var participant = await Player.Create(null, user);
        await participant.UpdateAvatar();
        return participant.Avatar;
    }

    private async Task<List<GameplayEvent>?> Fetch()
    {
        var events = await GameplayEventsRequest.Send(() => TryToShowPopup().Forget()).WhileAlive(popup);
        if (events is null)
        {
            popup.Hide();
        }

        return events;
    }

    private async Task RepaintNews()
    {
        var filling = ++_lastFilling;
        if (await Fetch() is not { } events)
        {
            return;
        }

        // The popup may have been closed meanwhile, or even opened again.
        var nowServerTime = await TimeRequest.Send().WhileAlive(popup);
        if (popup.IsShown && filling == _lastFilling)
        {
            RepaintNewsPopup(events, nowServerTime);
        }
    }

    private void RepaintNewsPopup(List<GameplayEvent> events, DateTime nowServerTime)
    {
        var news = events.FindAll(happening => happening.Data.FromUser.Id != Me.Progress.Id);
        foreach (var happening in news.OrderBy(happening => happening.Data.DateTime))
        {
            var data = NewsCardData.Of(happening, nowServerTime);
            popup.Repaint(data);
            ShowAvatar(popup[data], happening.Data.FromUser).Forget();
        }

        popup.ShowEmpty(news.Count == 0);
    }

    private async Task ShowAvatar(NewsCard card, PlayerMetaData user)
    {
        var id = user.Id ?? "";
        if (!_loadedAvatars.TryGetValue(id, out var avatar))
        {
            avatar = _loadedAvatars[id] = LoadAvatar(user);
        }

        card.SetAvatar(await avatar.WhileAlive(card));
    }
}
