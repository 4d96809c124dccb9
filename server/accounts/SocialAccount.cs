/*
 * Keeps social accounts and their sign-in tokens in the database. `SignIn` finds or creates the
 * account for a name and issues a token, and `Verify` later turns the id and token back into the
 * account for a game login. These tokens live in their own table, apart from the game tokens.
 */
using Dapper;

namespace Gildmoor.Server;

/// <summary>An account with the stand-in for a social network, where a name is all it takes to sign in.</summary>
internal sealed record SocialAccount(long Id, string Name)
{
    public const int MaxNameLength = 30;

    /// <summary>Lower ids belong to the simulated neighbours.</summary>
    private const int FirstId = 1000;

    public string UserId => $"{Id}";

    public string FirstName => Name.Split(' ')[0];

    /// <summary>
    /// "Ann Mary Lee" splits into "Ann" and "Mary Lee"; a single word leaves the last name empty.
    /// </summary>
    public string LastName => Name[FirstName.Length..].TrimStart();

    public static (SocialAccount Account, string Token) SignIn(World world, string name)
    {
        name = Texts.OneLine(name);
        if (name.Length == 0)
        {
            throw Refusal.Invalid("the name is empty");
        }

        // The upper-case key makes "ann" and "Ann" one account, which keeps the spelling stored
        // first.
        var key = name.ToUpperInvariant();
        // The new id is 1000 plus the number of rows, so the first account gets 1000 and the next
        // 1001. This relies on rows not being deleted. A name already present is ignored here and
        // read by the query below.
        world.Database.Execute(
            "INSERT OR IGNORE INTO social_accounts VALUES (@FirstId + (SELECT count(*) FROM social_accounts), @key, @name)",
            new { FirstId, key, name });
        var account = world.Database.QuerySingle<SocialAccount>(
            "SELECT id, name FROM social_accounts WHERE name_key = @key", new { key });
        var token = Tokens.NewSecret();
        world.Database.Execute("INSERT INTO social_tokens VALUES (@hash, @Id)", new { hash = Tokens.Hash(token), account.Id });
        return (account, token);
    }

    /// <summary>
    /// The token alone finds the account; the id must then match it. An unknown token and one
    /// belonging to another account get the same refusal.
    /// </summary>
    public static SocialAccount Verify(World world, string userId, string token)
    {
        var account = world.Database.QuerySingleOrDefault<SocialAccount>(
            "SELECT id, name FROM social_accounts JOIN social_tokens ON account_id = id WHERE hash = @hash",
            new { hash = Tokens.Hash(token) });
        return account?.UserId == userId ? account : throw Refusal.Unauthorised("the sign-in token is not valid");
    }
}
