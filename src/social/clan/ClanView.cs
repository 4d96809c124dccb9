/*
 * Runs the clan tab as a switch between four screens, of which ShowOnly leaves one visible. The
 * constructor takes the screens from their layouts and wires their buttons; InitCallbacks
 * subscribes to the static events of Clan and Chat, which bring the outcome of what the buttons
 * started. Repaint picks the main screen by Clan.Mine, where null means no clan. InitCallbacks is
 * meant for one call per view, since a second would add the handlers again, while InitChatView may
 * run again for each new chat.
 */
using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The Clan tab: the player's own clan, or else the list of clans. It wires every clan screen.</summary>
public sealed class ClanView : Component
{
    private readonly ClanListScreen _list;
    private readonly CreateClanScreen _createScreen;
    private readonly MyClanScreen _myClan;
    private readonly MyClanInfoScreen _myClanInfo;
    private readonly ClanEditPopup _editPopup;
    private readonly ClanWarningPopup _warningPopup;
    private readonly DiceRequestCooldown _cooldown;
    private readonly SignalBus _signals;
    private readonly Popup[] _popups;
    private int? _shownClanId;

    public ClanView(
        ClanBrowseLayout browse, ClanFormLayout forms, MyClanLayout own, ClanWarningPopup warningPopup,
        NotEnoughCoinsPopup notEnoughCoinsPopup, WaitingLoadingOverlay overlay, IGameConfig gameConfig, SignalBus signals)
    {
        var createButton = Kit.TextButton("FoundClan", Tint.Green, "clan_btn_create", "Plus");
        _list = browse.BuildList("clan_lbl_top_team", createButton).Wire(createButton, () => ShowOnly(forms.CreateScreen.Show));
        (_createScreen, _myClan, _myClanInfo, _editPopup) = (forms.CreateScreen, own.ClanScreen, own.InfoScreen, forms.EditPopup);
        (_warningPopup, _signals) = (warningPopup, signals);
        // ChatView reads _myClan, so the screens have to be assigned before the cooldown is made.
        _cooldown = new DiceRequestCooldown(ChatView, gameConfig);
        // Repaint closes these when the clan changes. The warning popup is not among them; Hide
        // closes it.
        _popups = [browse.InfoPopup, forms.BadgesPopup, _editPopup, own.LeavePopup, own.RemovePopup];
        SocialKit.Page("ClanView").With(this, _list, _createScreen, _myClan, _myClanInfo);

        InitPlayerClanScreen();
        InitPlayerClanInfoScreen(own.LeavePopup, own.RemovePopup);
        InitClanCreationScreen(notEnoughCoinsPopup, overlay);
    }

    private ChatView ChatView => _myClan.ChatView;

    /// <summary>Starts following the clan's model, until the scene ends.</summary>
    public void InitCallbacks()
    {
        // Kept in a local so that the handler is taken off the same stage at the end, whatever
        // Stage.Current is by then.
        var stage = Stage.Current;
        Own(_cooldown);
        Own(_signals.Subscribe<CoinsChangedSignal>(_createScreen.RepaintPrice));
        Clan.OnCreateFailed += ExplainRefusal;
        Clan.OnCreated += ShowIfOpen;
        Clan.OnLeft += ShowIfOpen;
        Clan.OnJoined += ShowIfOpen;
        Clan.OnEdited += ShowEditedClan;
        Clan.OnInfoUpdated += RepaintInfo;
        Clan.OnClanStructureChanged += _myClanInfo.Repaint;
        Chat.OnResourcesRequested += _cooldown.StartRequestTimer;
        Chat.OnFinishedUpdate += RepaintChat;
        stage.FocusChanged += OnFocusChanged;
        // The events of Clan and Chat are static and would go on calling a finished view, so each
        // handler added above is taken off here, and the one from InitChatView with them.
        OnEnd(() =>
        {
            Clan.OnCreateFailed -= ExplainRefusal;
            Clan.OnCreated -= ShowIfOpen;
            Clan.OnLeft -= ShowIfOpen;
            Clan.OnJoined -= ShowIfOpen;
            Clan.OnEdited -= ShowEditedClan;
            Clan.OnInfoUpdated -= RepaintInfo;
            Clan.OnClanStructureChanged -= _myClanInfo.Repaint;
            Chat.OnResourcesRequested -= _cooldown.StartRequestTimer;
            Chat.OnFinishedUpdate -= RepaintChat;
            stage.FocusChanged -= OnFocusChanged;
            Clan.Mine?.Chat?.OnChatMessageReceived -= ChatView.AddMessage;
        });
    }

    /// <summary>Every reload of the clan brings a new chat to listen to; one that failed keeps the old one.</summary>
    public void InitChatView()
    {
        // Taking the handler off first leaves a single subscription when the chat is the same as
        // before; removing one that is not there does nothing. Without a clan or a chat, neither
        // line has any effect.
        Clan.Mine?.Chat?.OnChatMessageReceived -= ChatView.AddMessage;
        Clan.Mine?.Chat?.OnChatMessageReceived += ChatView.AddMessage;
        _cooldown.StartRequestTimer();
    }

    public void Show()
    {
        // Repaint picks a screen only while the node is active in the scene, so this must come
        // first.
        Node.Active = true;
        Repaint();
    }

    public void Hide()
    {
        _warningPopup.Hide();
        Node.Active = false;
    }

    public void Repaint()
    {
        // Being let in or thrown out can happen at any moment, and what was open then no longer applies.
        if (_shownClanId != Clan.Mine?.Id)
        {
            // The id is noted even while the tab is hidden. Going from clan 7 to none closes the
            // open popups once; the next repaint compares null with null and leaves them alone.
            _shownClanId = Clan.Mine?.Id;
            Array.ForEach(Array.FindAll(_popups, popup => popup.IsShown), popup => popup.Hide());
        }

        if (Node.IsActiveInScene)
        {
            // The list's Show asks for page one again, so a repaint without a clan reloads the
            // list.
            ShowOnly(Clan.Mine is null ? _list.Show : _myClan.Show);
        }
    }

    private void InitPlayerClanScreen() => _myClan
        .OnInfoButtonClicked(_ => ShowOnly(_myClanInfo.Show))
        .ChatView
        .OnMessageSent(Chat.SendMessage)
        .OnRequestClicked(() =>
        {
            // The cooldown starts at the click, without waiting for the server's answer.
            _cooldown.StartInFull();
            Chat.SendResourceRequest().Forget();
        });

    private void InitPlayerClanInfoScreen(LeaveClanConfirmationPopup leavePopup, RemoveMemberConfirmPopup removePopup)
    {
        leavePopup.Init(() => Clan.Leave().Forget());
        _myClanInfo
            .OnLeaveButtonClicked(leavePopup.Show)
            .OnEditButtonClicked(_editPopup.OpenUpdateView)
            .OnCloseButtonClicked(() => ShowOnly(_myClan.Show))
            .OnSearchButtonClicked(_editPopup.OpenBrowseView)
            .OnRemoveMemberButtonClicked(id =>
            {
                // The member is known only at the click, so the popup gets its action right before
                // it is shown.
                removePopup.Init(() => Clan.RemoveClanMember(id).Forget());
                removePopup.Show();
            });
    }

    /// <summary>
    /// The result of Create is not read here: OnCreated shows the new clan, and OnCreateFailed
    /// leads to ExplainRefusal. The back button uses Repaint, which picks the screen by Clan.Mine.
    /// </summary>
    private void InitClanCreationScreen(NotEnoughCoinsPopup notEnoughCoinsPopup, WaitingLoadingOverlay overlay) => _createScreen
        .OnCreateButtonClicked(data => overlay.ShowDuring(Clan.Create(data)).Forget())
        .OnDisabledCreateButtonClicked(notEnoughCoinsPopup.Show)
        .OnBackButtonClicked(Repaint);

    /// <summary>
    /// The screen about to appear is hidden as well, so each call takes it through Hide and then
    /// Show.
    /// </summary>
    private void ShowOnly(Action showScreen)
    {
        _list.Hide();
        _createScreen.Hide();
        _myClan.Hide();
        _myClanInfo.Hide();
        showScreen();
    }

    // The player may have turned to the friends while the server was busy, and the clan must not cover them.
    private void ShowIfOpen()
    {
        if (Node.Active)
        {
            Show();
        }
    }

    private void RepaintInfo()
    {
        _myClanInfo.RepaintInfo();
        _myClan.RepaintCard();
    }

    private void RepaintChat() => ChatView.Repaint(Clan.Mine?.Chat?.AllMessages ?? []);

    private void ShowEditedClan()
    {
        _editPopup.Hide();
        ShowOnly(_myClanInfo.Show);
    }

    private void ExplainRefusal(ClanCreationStatus status)
    {
        if (status is ClanCreationStatus.ShortName or ClanCreationStatus.AlreadyExists)
        {
            _warningPopup.Warn(
                status == ClanCreationStatus.ShortName ? "clan_warning_short_name" : "clan_warning_already_exists");
        }
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            _cooldown.StartRequestTimer();
        }
    }
}
