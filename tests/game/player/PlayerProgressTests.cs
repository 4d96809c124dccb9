/*
 * Feeds JSON records to a PlayerProgress and compares the resulting values and events with exact
 * expectations. Apply decodes a record and awaits UpdateAsync while handlers append to _events, so
 * one assertion checks both which events were raised and in what order. Where an update or a
 * refresh sends a request of its own, the test sets Server.Script first. xUnit builds the class
 * anew for each test, so _progress and _events carry nothing over.
 */
using Microsoft.AspNetCore.Http;
using R3;

namespace Gildmoor.Tests;

public sealed class PlayerProgressTests : ScriptedServerTest
{
    /// <summary>
    /// C# runs this initializer before the base constructors, so the player is created before
    /// ServerUrl points at the scripted server. Requests have to wait for the test body.
    /// </summary>
    private readonly PlayerProgress _progress = Player.Create(true).Progress;
    private readonly List<string> _events = [];

    [Fact]
    public void A_partial_record_changes_only_what_it_holds_and_keeps_a_reward_held_back() => Run(async () =>
    {
        _progress.OnCoinsInitiated += () => _events.Add($"coins {_progress.Coins}");
        _progress.OnShieldsDecreased += () => _events.Add("decreased");
        _progress.OnShieldsChanged += () => _events.Add($"shields {_progress.Shields}");
        _progress.OnBetsChanged += () => _events.Add("bets");
        _progress.OnGiftsStateChanged += () => _events.Add("gifts");

        await Apply("""{"coins": 5000000000, "shields": 2, "bet_scale": [1], "gifts": [7], "has_daily_reward": true}""");
        // The modifier outlives the next record: 900 coins with 200 held back read as 700 below.
        _progress.Coins!.AddModifier(-200);
        await Apply("""{"coins": 900, "shields": 1, "bet_scale": [1], "gifts": [], "has_daily_reward": null}""");
        await Apply("""{"shields": 1, "spins_estimation": "2030-01-01T12:00:00+02:00", "full_spins_time": 1893492001}""");

        // The first record raises the first four entries. The second raises the last three:
        // shields fall from 2 to 1 and the same bet_scale is announced again, but neither the new
        // coins nor the emptied gift list raises its event. The third repeats shields 1 and adds
        // nothing.
        Assert.Equal(["coins 5000000000", "shields 2", "bets", "gifts", "decreased", "shields 1", "bets"], _events);
        Assert.Equal((700, true, 1893492001), (_progress.Coins.Value, _progress.HasDailyReward, _progress.FullSpinsTime));
        Assert.Equal("2030-01-01T10:00:00.0000000Z", _progress.SpinsEstimation.ToString("O"));
        Assert.Empty(_progress.Gifts!);
    });

    [Fact]
    public void Only_another_level_fetches_a_village_and_completes_the_old_one_once() => Run(async () =>
    {
        // The answer repeats the level asked for, and lists house 1 before house 0 so that
        // Entities[1] must follow house_index and not the order of arrival.
        Server.Script = context => context.Response.WriteAsync($$"""
            {"user_level": {{context.Request.Query["level"]}},
             "village": [{"house_index": 1, "max_stars": 2, "prices": [10, 20]}, {"house_index": 0, "max_stars": 2}]}
            """);
        _progress.OnLayerCompleted += layer => _events.Add($"completed {layer.Config.Level}");

        await Apply("""{"level": 0}""");
        await Apply("""{"level": 0}""");
        Assert.Single(Server.Requests);
        // Both updates start before either is awaited. Level 0 must still complete once, and
        // house_level 2 from the second record must hold in the village fetched for level 1.
        await Task.WhenAll(
            Apply("""{"level": 1}"""),
            Apply("""{"level": 1, "village": [{"house_index": 1, "house_level": 2}]}"""));
        Assert.Equal(["completed 0"], _events);

        var house = _progress.CurrentLayer!.Entities[1];
        // At level 2 of 2 no further price exists, so the last one, 20, stands; level 0 below
        // reads the first, 10.
        Assert.Equal((1, true, 20), (house.Index, house.IsMaxLevel, house.Price));
        _progress.UpdateProgressEntity(new ProgressEntityStateData { Index = 1, Level = 0, IsBroken = true });
        Assert.Equal((10, false, false), (house.Price, house.CanBeUpgraded, house.CanBeDamaged));
    });

    [Fact]
    public void A_refresh_that_fails_half_way_lets_the_next_one_run() => Run(async () =>
    {
        // The request being answered is already counted, so the first one sees 1 and gets the
        // record whose date cannot be parsed.
        Server.Script = context => context.Response.WriteAsync(
            Server.Requests.Count == 1 ? """{"stars": 4, "spins_estimation": "soon", "bet_scale": [1]}""" : """{"cell": 3}""");

        var (first, second) = (_progress.RequestAndUpdateAsync(), _progress.RequestAndUpdateAsync());

        await Assert.ThrowsAsync<FormatException>(() => first);
        Assert.True(await second);
        // Nothing is rolled back: stars were stored before the date threw, bets were not reached
        // and stay null, and cell 3 comes from the second refresh.
        Assert.Equal((4, 3, null), (_progress.Stars, _progress.CurrentCell, _progress.Bets));
    });

    [Fact]
    public void Another_player_needs_a_user_record_and_is_known_by_its_id() => Run(async () =>
    {
        await Assert.ThrowsAsync<InvalidOperationException>(() => Player.Create(new PlayerProgressData { Coins = 1 }, null));

        var named = await Player.Create(null, new PlayerMetaData { Id = "a", FirstName = "Ada", LastName = "Reef" });
        var nameless = await Player.Create(null, new PlayerMetaData { Id = "a" });

        Assert.Equal(("Ada Reef", "Anonymous"), (named.Name, nameless.Name));
        Assert.Equal(named, nameless);
    });

    [Fact]
    public void Any_update_without_a_tutorial_ends_it() => Run(async () =>
    {
        await Apply("""{"tutorial": {"config": {"name": "Initial"}, "current_state": {"name": "throw"}}}""");
        var tutorial = _progress.Tutorial!;
        Assert.Equal((true, TutorialName.Initial, "throw"), (tutorial.IsActive, tutorial.Name, tutorial.State));
        // The handlers are added after the tutorial has begun, so the list holds only what ending
        // it raises.
        tutorial.OnChanged += () => _events.Add("changed");
        tutorial.OnStateChanged += () => _events.Add("state");

        await _progress.UpdateAsync(spins: 3);

        Assert.False(tutorial.IsActive);
        Assert.Equal(["changed", "state", "changed"], _events);
    });

    [Fact]
    public void Offers_are_matched_by_key() => Run(async () =>
    {
        _progress.SpecialOffer.OnSpecialOffersChanged += offers =>
            _events.Add("special " + string.Concat(offers.Select(o => o.Key)));
        _progress.SpecialOffer.OnSpecialOffersRefreshed += offers =>
            _events.Add("held " + string.Concat(offers.Select(o => o.Key)));
        _progress.MainPageOffers.OnNewOffers += offers => _events.Add("new " + string.Concat(offers.Select(o => o.Key)));
        _progress.MainPageOffers.OnDeleteOffers += offers => _events.Add("gone " + string.Concat(offers.Select(o => o.Key)));
        _progress.MainPageOffers.OnOffersRefreshed += offers =>
            _events.Add("running " + string.Concat(offers.Select(o => o.Key)));

        await Offer("""[{"key": "A"}, {"key": "B", "time_left": 100}]""");
        await Offer("""[{"key": "C"}, {"key": "B", "time_left": 50}]""");
        Assert.Equal([("B", 50), ("C", 0)], _progress.SpecialOffer.SpecialOffersData.Select(o => (o.Key, o.TimeLeft)));
        Assert.Equal([("B", 50), ("C", 0)], _progress.MainPageOffers.MainPageOffersData.Select(o => (o.Key, o.TimeLeft)));
        await Offer("[]");

        // B is in both lists, so it is neither new nor gone, though its time_left drops from 100
        // to 50. Kept offers stay ahead of added ones, hence BC where the record says C, B. An
        // empty list still raises the refreshed events.
        Assert.Equal(
            [
                "special AB", "held AB", "new AB", "running AB",
                "special C", "held BC", "gone A", "new C", "running BC",
                "held ", "gone BC", "running ",
            ],
            _events);

        Task Offer(string list) => Apply($$"""{"special_offers": {{list}}, "main_page_offers": {{list}}}""");
    });

    [Fact]
    public void A_wheel_changes_only_with_its_prizes() => Run(async () =>
    {
        // Taken once, before any record. The handler reads new prizes through it, so the wheel
        // must refill this same list before it raises OnConfigChanged.
        var cells = _progress.BonusWheel.FreeWheelCells;
        _progress.BonusWheel.OnConfigChanged += (type, _) => _events.Add($"{type} {string.Join(',', cells)}");

        foreach (var prize in new[] { 200, 200, 300 })
        {
            // The spaces keep the closing braces apart, since two in a row would count as
            // interpolation syntax in a $$ string.
            await Apply($$"""{"bonus_wheel": {"config": {"free": [{"coins": 100}, {"coins": {{prize}} }] } } }""");
        }

        Assert.Equal(["Free 100,200", "Free 100,300"], _events);
    });

    [Fact]
    public void A_tournament_is_new_when_its_time_did_not_go_down() => Run(async () =>
    {
        var tournament = _progress.Tournament;
        using var standings = tournament.TournamentData.Skip(1).Subscribe(data => _events.Add($"{data!.Score}"));

        (string, int, bool)[] records = [("600", 1, true), ("540", 1, false), ("null", 2, false), ("3600", 0, true)];
        // The first record has no earlier time and counts as next; 540 is below 600, so the
        // tournament goes on; null is not next and its score 2 is not published; 3600 is a rise,
        // so a new one begins.
        foreach (var (timeLeft, score, isNext) in records)
        {
            await Apply($$"""
                {"tournament": {"time_left": {{timeLeft}}, "score": {{score}}, "estimated_reward": {"coins": 5} } }
                """);
            Assert.Equal(isNext, tournament.IsNextTournament.CurrentValue);
        }

        Assert.Equal(["1", "0"], _events);
    });

    private Task Apply(string record) => _progress.UpdateAsync(Json.Decode<PlayerProgressData>(record));
}
