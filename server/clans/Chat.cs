/*
 * Posts texts, notices and requests for help to a clan and pays out the help given. `Say`, `Ask`
 * and `Announce` go through `Post`, which stores the message and broadcasts it; `Help` changes a
 * stored request and broadcasts it again. The message list and id counter belong to the clan,
 * while the time of the next request belongs to the player.
 */
namespace Gildmoor.Server;

/// <summary>A clan's chat. Every new or changed message goes to every member, its author included.</summary>
internal static class Chat
{
    public static void Announce(World world, Clan clan, Player subject, string notice) =>
        Post(world, clan, ChatMessage.Notice, subject, notice);

    public static void Say(World world, Player author, string text)
    {
        var line = Texts.Lines(text);
        if (line.Length == 0)
        {
            throw Refusal.Invalid("the message is empty");
        }

        Post(world, Clans.Own(world, author), ChatMessage.PlainText, author, line);
    }

    public static void Ask(World world, Player author, string type)
    {
        var clan = Clans.Own(world, author);
        // Asking is allowed again from the exact moment stored. Both kinds of request share this
        // one cooldown.
        if (world.Now < author.NextClanRequestAt)
        {
            throw Refusal.Conflict("too soon to ask again");
        }

        author.NextClanRequestAt = world.Now + Tuning.RequestCooldown;
        // Dice requests count dice and item requests count shields, so `Wanted` and `Received`
        // must stay in the same unit.
        Post(world, clan, type, author, "", wanted: type == ChatMessage.DiceRequest ? Tuning.DicePerRequest : 1);
    }

    /// <summary>Helping is free and pays the author at once. A request that is full leaves the chat.</summary>
    public static void Help(World world, Player helper, string type, int messageId)
    {
        var clan = Clans.Own(world, helper);
        var request = clan.Messages.Find(message => message.Id == messageId && message.Type == type)
            ?? throw Refusal.NotFound("no such request");
        // Also false for the author's own request and for a full one, which get the same refusal.
        if (!request.CanBeHelpedBy(helper.Id))
        {
            throw Refusal.Conflict("already helped");
        }

        var author = world.Players[request.AuthorId];
        request.HelperIds.Add(helper.Id);
        if (type == ChatMessage.DiceRequest)
        {
            request.Received += Tuning.DicePerHelp;
            GiveDice(world, helper, author);
        }
        else
        {
            request.Received++;
            // An author already at the maximum gains nothing, yet the help still counts towards
            // the request.
            author.Shields = Math.Min(Tuning.MaxShields, author.Shields + 1);
        }

        // A filled request is removed but still broadcast below, so clients see its final count.
        if (request.Received >= request.Wanted)
        {
            clan.Messages.Remove(request);
        }

        Broadcast(world, clan, request);
    }

    private static void GiveDice(World world, Player helper, Player author)
    {
        // The refill is caught up first, so it works from the balance before the gift.
        SpinRefill.CatchUp(author, world.Now);
        author.Spins += Tuning.DicePerHelp;
        world.Tell(author.Id, "action", new
        {
            Type = ChatMessage.DiceRequest,
            Data = new
            {
                Datetime = world.Now,
                FromUser = UserRecord.Of(helper),
                ToUser = UserRecord.Of(author),
                Reward = Tuning.DicePerHelp,
                ResourcesReceived = Tuning.DicePerHelp,
            },
        });
    }

    private static void Post(World world, Clan clan, string type, Player author, string text, int wanted = 0)
    {
        // Ids come from the clan's counter, not the list's length, so removing messages does not
        // bring an id back into use. With the default `wanted` of 0, texts and notices cannot be
        // helped.
        var message = new ChatMessage(++clan.LastMessageId, type, author.Id, text, world.Now, wanted);
        clan.Messages.AddKeepingLast(message, Tuning.ChatHistory);
        Broadcast(world, clan, message);
    }

    private static void Broadcast(World world, Clan clan, ChatMessage message)
    {
        foreach (var memberId in clan.Members.Keys.Where(id => !world.Players[id].IsSimulated))
        {
            // Described per member, since whether a request shows as helped depends on the reader.
            // Simulated members are skipped.
            world.Tell(memberId, "chat", message.Describe(world, clan, memberId));
        }
    }
}
