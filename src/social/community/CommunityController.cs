/*
 * Ties the community popup to the player's friends and clan. Initialize prepares the popup for
 * everyone, but only a signed-in player gets the subscriptions to OnClanChanged. The first such
 * event runs Init, which loads the friends, decides whether to offer the clan tab and starts
 * listening for level checks and new clans. That event and the later ones also repaint the clan
 * view and set up its chat.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>Gives a signed-in player friends and clans, and keeps both fresh. A guest gets only the popup.</summary>
public sealed class CommunityController(
    CommunityPopup popup, ClansUnlockedPopup clansUnlockedPopup, IGameConfig gameConfig, SignalBus signals)
        : Component, IInitializable
{
    /// <summary>
    /// Set while a fetch runs, so that a second call returns at once; the finally block clears it
    /// even when the fetch throws, or the list could never be loaded again.
    /// </summary>
    private bool _isLoadingFriends;

    /// <summary>
    /// Null when there is no current layer; null &gt;= a number is false, so Init then leaves the
    /// clan tab out.
    /// </summary>
    private static int? Level => Me.Progress.CurrentLayer?.Config.Level;

    private static Player Player => Me.Instance.Player;

    public void Initialize()
    {
        popup.Init();
        if (Me.Instance.AuthManager.IsAnonymous)
        {
            return;
        }

        popup.FriendListView.Init(() => RepaintFriendList().Forget());
        Own(signals.Subscribe<UpgradedSignal>(UpdatePlayerClanMemberList));
        // Handlers run in the order they are added, so the first change goes through Init before
        // the clan view is repainted and its chat set up.
        Player.OnClanChanged += Init;
        Player.OnClanChanged += RepaintClanView;
        Player.OnClanChanged += ReinitChat;
    }

    protected override void OnDestroy()
    {
        Player.OnClanChanged -= Init;
        Player.OnClanChanged -= RepaintClanView;
        Player.OnClanChanged -= ReinitChat;
        // Init adds this handler and the next, and may not have run; removing one that was never
        // added does nothing.
        LevelUpController.OnChecked -= ShowUnlockedPopup;
        Clan.OnCreated -= SpendMoney;
    }

    // Loading the members reloads the header too.
    private static void UpdatePlayerClanMemberList() => Clan.Mine?.LoadMembers().Forget();

    /// <summary>Runs once, when the player has loaded as far as the clan.</summary>
    private void Init()
    {
        Player.OnClanChanged -= Init;
        RepaintFriendList().Forget();
        popup.InitClanView(Level >= gameConfig.Clans.UnlockLevel);
        popup.ClanView.InitCallbacks();
        clansUnlockedPopup.OnOkayButtonClicked(popup.ShowClanView);
        LevelUpController.OnChecked += ShowUnlockedPopup;
        Clan.OnCreated += SpendMoney;
        Debug.Log("Clan System initialized!");
    }

    private void RepaintClanView()
    {
        popup.RepaintClanTab();
        popup.ClanView.Repaint();
    }

    private void ReinitChat() => popup.ClanView.InitChatView();

    private void ShowUnlockedPopup()
    {
        // Equality, not >=, so with an unlock level of 5 a check at level 4 or 6 announces
        // nothing.
        if (Level == gameConfig.Clans.UnlockLevel)
        {
            clansUnlockedPopup.Show();
            popup.InitClanView(showClanTab: true);
        }
    }

    /// <summary>From the server's balance: the shown one may be holding a reward back.</summary>
    private void SpendMoney()
    {
        Me.Progress.UpdateAsync(coins: Me.Progress.Coins?.BaseValue - gameConfig.Clans.CreationPrice).Forget();
        signals.Fire<CoinsChangedSignal>();
    }

    private async Task RepaintFriendList()
    {
        if (_isLoadingFriends)
        {
            return;
        }

        _isLoadingFriends = true;
        try
        {
            var view = popup.FriendListView;
            if (await FriendsConfigRequest.Send(view.Preview).WhileAlive(this) is { } friends)
            {
                view.Repaint(friends);
                return;
            }

            // Without an answer, a first load ends in an empty list, while a list that was once
            // loaded whole stays, because Preview then drops what it is given.
            view.Preview([]);
            if (popup.IsShown)
            {
                popup.Hide();
            }
        }
        finally
        {
            _isLoadingFriends = false;
        }
    }
}
