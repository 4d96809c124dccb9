using System.Text.Json.Nodes;
using Gildmoor.Network;

namespace Gildmoor.Playthroughs;

internal static class RaidSteps
{
    public const string Cross = "StealTarget/DigCross";

    /// <summary>The player whose village is on the stage.</summary>
    public static Player Host(this Pilot game) => game.Get<WorldController>().GetVillagePreset()!.Owner;

    /// <summary>Throws onto a raid's cell and waits until there is something to aim at.</summary>
    public static void SailTo(this Pilot game, BoardCellType raid)
    {
        game.ThrowOnto(raid);
        game.WaitUntilTappable(raid == BoardCellType.Attack ? "AttackTarget" : Cross);
    }

    /// <summary>Has the next throw bring the server's answer for a raid, with changes made to its move record.</summary>
    public static void ThrowOntoDoctored(this RunningGame game, BoardCellType raid, Action<JsonObject> doctor)
    {
        game.RigNextThrow(raid);
        var answer = game.ThrowOverTheWire();
        doctor(answer["result"]!.AsObject());
        game.Server.Answer("throw_dice", answer.ToJsonString());
        game.Tap("ThrowButton");
    }

    /// <summary>Has the server play a throw that the game knows nothing of, and yields its answer.</summary>
    public static JsonNode ThrowOverTheWire(this RunningGame game)
    {
        var url = $"{game.Server.Url}/quorvin/throw_dice/";
        var body = new PlayerMoveRequest.RequestData(1);
        var request = TollgateServer.Client.PostAsync<PlayerMoveRequest.ResponseData>(url, body, Client.JSON_MEDIA_TYPE, null);
        return JsonNode.Parse(game.Await(request)!.Content)!;
    }

    public static void AssertAtHome(this RunningGame game)
    {
        game.FinishMove();
        game.WaitUntilTappable("ThrowButton");
        Assert.Equal(GameScreenType.Action, game.Get<GameScreensController>().CurrentScreen!.Type);
        Assert.True(game.Host().IsMine);
        Assert.Empty(game.InputBlocks);
        Assert.True(game.IsShown("CoinsCounter"));
        Assert.Equal("event:/Music/Board", game.Sounds.Last(sound => sound.Contains("/Music/")));
    }
}
