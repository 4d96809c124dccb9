/*
 * Plays the client's requests against a running local server and checks that both sides agree on
 * rules, numbers and JSON keys. Each test hands its body to Run, which steps frames until the
 * awaited work has ended. Read fetches an answer and also checks its logged text against the
 * record's keys; AssertLastAnswerIs does only the second part, for requests that are not awaited
 * through Read. The steps of a test build on one another, because the server keeps the guest's
 * state and its clock moves only when a test advances it.
 */
using Gildmoor.Engine;
using Gildmoor.Network;
using Gildmoor.Platform;
using Gildmoor.Server;

namespace Gildmoor.Tests;

public sealed class LocalServerGameTests : LocalServerTest
{
    [Fact]
    public void Starting_up() => Run(async () =>
    {
        Assert.False((await Read(AppVersionRequest.Send("0.9.0"))).Success);
        Assert.Equal(Server.Address, (await Read(AppVersionRequest.Send("1.0.0"))).Result!.ServerUrl);
        Assert.Equal(Clock.GetUtcNow().UtcDateTime, await TimeRequest.Send());
        var config = await Read(GameConfigRequest.Send());
        var gifts = config.GiftsConfig!.Select(gift => gift.Type);
        Assert.Equal([GiftType.SignInFB, GiftType.SentInvite, GiftType.AcceptedInvite], gifts);

        var (id, token) = await NewGuest();
        // NewGuest has set the token that later requests carry, so logging in again must give back
        // the same token and not that of another guest.
        Assert.Equal(token, (await Read(AuthRequest.Send(null, null, null, null))).Result.AuthToken);
        await RegistrationIdRequest.Send("push");
        AssertLastAnswerIs<RegistrationIdRequest.ResponseData>();
        var player = Player.Create(true);
        await player.InitAsync();

        var progress = player.Progress;
        Assert.Equal((id, 50, 5), (progress.Id, progress.Spins!.Value, progress.CurrentLayer!.Entities.Count));
        Assert.True(progress.BonusWheel.HasConfigs && progress.Tournament.IsActive && progress.CC!.HasConfig);
        Assert.Equal(28, (await Read(BoardConfigRequest.Send(0))).Cells.Count);
        Assert.Equal(3, (await Read(ProgressLayerConfigRequest.Send(3))).Level);
        // Stands after the requests so that it covers all their log lines, including the logins
        // that carried the token. CountLogged first waits for lines that pool threads are still
        // writing.
        Assert.Equal(0, CountLogged(token));
        Assert.Empty(Errors);
    });

    [Fact]
    public void The_tutorial() => Run(async () =>
    {
        // The constructor's server runs without the tutorial, so it is stopped before another
        // starts on the same data folder. ApplicationConfig is not given a new address, so the
        // second server must come up at the old one; the copied options keep RememberPort and
        // DataFolder for that. Storing it in Server lets Dispose stop it.
        await Server.DisposeAsync();
        Server = await GameServer.StartAsync(Options with { Tutorial = true });
        await NewGuest();
        var progress = Player.Create(true).Progress;

        await progress.UpdateAsync((await Read(PlayerMoveRequest.SendAsync(1))).Result!.State);

        Assert.Equal((true, "build"), (progress.Tutorial!.IsActive, progress.Tutorial.State));
        Assert.NotNull(progress.TutorialRewardData!.Coins);
    });

    [Fact]
    public void Throwing_attacking_and_stealing() => Run(async () =>
    {
        await NewGuest();
        var move = await LandOn("attack");
        var victim = await Player.Create(move.Enemy, null);
        var house = victim.Progress.CurrentLayer!.Entities.First(house => house.CanBeDamaged);
        var attack = (await Read(AttackRequest.Send(victim, house.Index, _ => { }))).Result!;
        // The answer's coins are the balance after the throw plus the reward: with 100 coins left
        // and a reward of 30 it must say 130.
        Assert.Equal((move.State.Coins + attack.Reward, house.Index), (attack.Coins, attack.Enemy.Entity!.Index));
        // One landing allows one attack. The refusal is a status inside a readable answer, so Read
        // still passes.
        Assert.Equal(AttackStatus.NoAttacks, (await Read(AttackRequest.Send(victim, house.Index, _ => { }))).Status);

        move = await LandOn("steal");
        victim = await Player.Create(move.Enemy, null);
        Assert.Equal(move.StealResults.Sum(), (await Read(StealRequest.Send(victim, move.StealResults.Sum()))).Result!.Reward);
        Assert.Equal(StealStatus.NoSteals, (await Read(StealRequest.Send(victim, 1))).Status);

        Assert.True((await LandOn("cc_cell", bet: 10)).Delta.CC!.HasCompleted);
        Assert.Contains((await TournamentRequests.GetCompetitorsData())!, rival => rival.CompetitorTournamentData.Score > 0);
        AssertLastAnswerIs<CompetitorsData>();
        // A day later the next fetched state carries the tournament's reward, which is then
        // claimed. The rivals' scores are read before the clock moves.
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.NotNull((await Read(RemoteProgressRequest.Send(null))).TournamentData!.RewardData);
        Assert.NotNull((await Read(TournamentRequests.ClaimReward())).Result!.Reward);

        await Cheat("spins", 0);
        var refusal = await Read(PlayerMoveRequest.SendAsync(1));
        Assert.Equal(PlayerMoveRequest.ResponseData.StatusType.NotEnoughSpins, refusal.Status);
        Assert.Empty(Errors);
    });

    [Fact]
    public void Building_being_raided_and_moving_on() => Run(async () =>
    {
        var (id, _) = await NewGuest();
        Assert.Equal(1, (await Read(UpgradeEntityRequest.Send(2))).Result!.Stars);
        // Refused here, yet the same request is accepted below, after the raider's attack, and
        // leaves no house broken.
        Assert.False((await Read(UpgradeEntityForAdRequest.Send(2))).IsOk);
        await Server.SendRaiderAsync(id, RaidKind.Attack);
        await Server.SendRaiderAsync(id, RaidKind.Steal);
        var news = await Read(GameplayEventsRequest.Send());
        // The latest raid comes first, so the steal that was sent second leads the list.
        Assert.Equal([GameplayEventType.Steal, GameplayEventType.Attack], news.Select(raid => raid.Type));
        var repaired = (await Read(UpgradeEntityForAdRequest.Send(2))).Result!.State;
        Assert.DoesNotContain(repaired.ProgressEntities!, house => house.IsBroken);

        await Cheat("coins", 0);
        Assert.Equal(UpgradeEntityRequest.Status.NoCoins, (await Read(UpgradeEntityRequest.Send(2))).Status);
        var reward = (await Cheat("level")).LevelUpReward!;
        Assert.Equal(reward.Coins * 2, (await Read(ClaimLevelUpRewardRequest.Send(doubled: true))).Result!.Delta.Coins);
        // The doubled claim used the reward up, so even the plain one is refused now.
        Assert.False((await Read(ClaimLevelUpRewardRequest.Send(doubled: false))).IsOk);
        Assert.Empty(Errors);
    });

    [Fact]
    public void Friends_and_offenders_come_with_their_villages_and_faces() => Run(async () =>
    {
        await NewGuest();
        var link = (await Read(InviteRequest.Send())).Link!;
        // From here on requests carry the second guest's token, so the first guest is the friend
        // and the second is the one raided.
        var (id, _) = await NewGuest();
        await new Me().FillDataAsync();
        await AcceptRequest.Send(link);
        await Server.SendRaiderAsync(id, RaidKind.Steal);
        Phone.ServerUrl = Server.Address;

        Assert.True(Assert.Single((await FriendsConfigRequest.Send())!).Progress.CurrentLayer!.IsCurrent);
        var offender = Assert.Single(await RevengeConfigRequest.Send());
        Assert.NotEmpty(offender.Progress.ProgressEntities);

        await offender.UpdateAvatar();
        // The id differs and only the external id matches, so the shared picture must have been
        // found by the external id. NotNull is needed as well, since Same would also pass for two
        // nulls.
        var seenAgain = await Player.Create(null, new PlayerMetaData { Id = "x", ExternalId = offender.Progress.ExternalId });
        Assert.NotNull(offender.Avatar);
        Assert.Same(offender.Avatar, seenAgain.Avatar);
        Assert.Empty(Errors);
    });

    [Fact]
    public void A_face_arrives_where_the_collector_leaves_it_in_place() => Run(async () =>
    {
        Phone.ServerUrl = Server.Address;
        var face = await new SocialStandIn().GetPictureAsync("7/picture?type=normal");

        Assert.NotNull(Texture.FromEncoded(face!));
        // The runtime reports objects on its large and pinned heaps as the highest generation from
        // the start, whereas a small new buffer would show 0 until it had survived collections.
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(face!));
    });

    [Fact]
    public void Rewards_and_invitations() => Run(async () =>
    {
        await NewGuest();
        var link = (await Read(InviteRequest.Send())).Link!;
        await NewGuest();
        Assert.Equal("ok", (await Read(AcceptRequest.Send(link))).Status);
        var gift = Assert.Single((await Read(RemoteProgressRequest.Send(null))).Gifts!);
        Assert.True((await Read(ApplyGiftsRequest.Send(gift))).Result!.Gift.Delta.Spins > 0);

        var calendar = (await GetDailyRewardRequest.Send())!;
        AssertLastAnswerIs<GetDailyRewardRequest.ResponseData>();
        Assert.Equal(calendar.Days[0].Reward, (await Read(ClaimDailyRewardRequest.Send(doubled: false))).Result!.Delta.Day);
        // The test's clock has not moved since the first claim, so it is still the same day and
        // nothing is left.
        Assert.True((await Read(ClaimDailyRewardRequest.Send(doubled: false))).IsNothingToClaim);

        // Fetched before the spin, because the answer names its sector only by its position in
        // this list.
        var sectors = (await Read(RemoteProgressRequest.Send(null))).BonusWheel!.Config!.Free!;
        var spin = await Read(BonusWheelSpinRequest.Send(isPremium: false));
        Assert.Equal(sectors[spin.Index].Coins, spin.Delta.Coins);
        Assert.Equal(1, (await AdRewardRequest.Send("ad_shield_reward"))!.Delta.Shields);
        AssertLastAnswerIs<AdRewardRequest.ResponseData>();
        Assert.Empty(Errors);
    });

    /// <summary>
    /// The cheat must come right before the move, since it decides where that move lands. The
    /// cheat's own state is dropped and the move's result returned.
    /// </summary>
    private async Task<PlayerMoveResultData> LandOn(string cell, int bet = 1)
    {
        await Cheat(cell);
        return (await Read(PlayerMoveRequest.SendAsync(bet))).Result!;
    }
}
