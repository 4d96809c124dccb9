/*
 * Maps the chat routes under the clan root: reading the stored messages, sending a text, and
 * asking for or giving help. `Chat` does the work for the routes that change something, and `Read`
 * describes the messages for the calling player.
 */
namespace Gildmoor.Server;

internal static class ChatEndpoints
{
    private const string Root = $"{ClanEndpoints.Root}/chat";

    public static void Map(Routes routes)
    {
        routes.Get(Root, Read);
        routes.Act($"{Root}/send_text", (world, player, request) =>
            Chat.Say(world, player, request.Body.Text("text", Tuning.MaxMessageLength)));
        MapRequests($"{Root}/request_resource", ChatMessage.DiceRequest);
        MapRequests($"{Root}/request_item", ChatMessage.ItemRequest);

        // Gives both kinds of request the same pair of paths, one to ask and one below it to help,
        // so the type is fixed by the path and not by the client.
        void MapRequests(string path, string type)
        {
            routes.Act(path, (world, player, _) => Chat.Ask(world, player, type));
            routes.Act($"{path}/share", (world, player, request) => Chat.Help(world, player, type, request.QueryInt("id")));
        }
    }

    private static object Read(World world, Player player, Request request)
    {
        // The id is optional and can only confirm the player's own clan; for a player without a
        // clan, any id is refused.
        if (request.OptionalQueryInt("id") is { } id && id != player.ClanId)
        {
            throw Refusal.Forbidden("only members may read a clan's chat");
        }

        var clan = Clans.Own(world, player);
        return new { ChatId = clan.Id, AllMessages = clan.Messages.Select(message => message.Describe(world, clan, player.Id)) };
    }
}
