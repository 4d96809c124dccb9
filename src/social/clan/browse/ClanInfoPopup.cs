using Gildmoor.Engine;

namespace Gildmoor;

/// <summary>The details of a clan from the list, and the way into it.</summary>
public sealed class ClanInfoPopup(
    PopupFrame frame,
    ClanHeader header,
    RecyclingList<ClanMember> memberList,
    ClanInfoPopup.JoinButtons buttons,
    ClanWarningPopup warningPopup,
    WaitingLoadingOverlay loadingOverlay,
    IGameConfig gameConfig) : Popup(frame)
{
    private Clan _clan = new();
    private JoinRules _rules;

    /// <summary>Shows the clan once it is known whether the player has asked to join it. Its members may follow.</summary>
    public async Task OpenAsync(Clan clan)
    {
        _clan = clan;
        LoadClanMembers(clan).Forget();
        using (LoadingOverlay.HeldBy(new object()))
        {
            await clan.LoadJoinRequests().WhileAlive(this);
        }

        Repaint(clan);
        Show();
        memberList.Scroll.ScrollTo(0);
    }

    public void Repaint(Clan clan)
    {
        header.Repaint(clan);
        RepaintMembers(clan);
        HandleButtonsState(JoinRules.Of(clan, Me.Instance.Player, gameConfig.Clans.MaxMembers));
    }

    public void RepaintMembers(Clan clan) => memberList.Show(clan.AllMembers);

    protected override void OnCreate()
    {
        base.OnCreate();
        buttons.Join.OnClick += () =>
        {
            Hide();
            JoinClan().Forget();
        };
        buttons.Request.OnClick += () => RequestAsync().Forget();
        buttons.DisabledJoin.OnClick += Explain;
        buttons.DisabledRequest.OnClick += Explain;
    }

    private async Task LoadClanMembers(Clan clan)
    {
        await clan.LoadMembers().WhileAlive(this);
        if (_clan == clan)
        {
            RepaintMembers(clan);
        }
    }

    private async Task<bool> JoinClan()
    {
        var joining = _clan.Join();
        await loadingOverlay.ShowDuring(joining).WhileAlive(this);
        return await joining;
    }

    private async Task RequestAsync()
    {
        HandleButtonsState(_rules with { IsPending = true });
        if (!await JoinClan())
        {
            HandleButtonsState(_rules with { IsPending = false });
        }
    }

    private void HandleButtonsState(JoinRules rules)
    {
        _rules = rules;
        buttons.Join.Node.Active = rules.ShowsJoin;
        buttons.DisabledJoin.Node.Active = rules.ShowsDisabledJoin;
        buttons.Request.Node.Active = rules.ShowsRequest;
        buttons.DisabledRequest.Node.Active = rules.ShowsDisabledRequest;

        // A request made while the clan was closed must not cover the way in that has opened since.
        buttons.Pending.Node.Active = rules is { IsPending: true, ShowsJoin: false };
    }

    private void Explain()
    {
        if (_rules.WarningKey is { } key)
        {
            warningPopup.Warn(key);
        }
    }

    /// <summary>They share one place, with the pending one on top.</summary>
    public sealed record JoinButtons(Button Join, Button DisabledJoin, Button Request, Button DisabledRequest, Button Pending);
}
