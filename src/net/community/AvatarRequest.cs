/*
 * Fetches a picture's encoded bytes and turns them into a sprite, falling back to the default
 * avatar if the download or the decoding yields null.
 */
using Gildmoor.Engine;
using Gildmoor.Platform;

namespace Gildmoor.Network;

/// <summary>A player's picture at the social network, or the placeholder when there is none.</summary>
public static class AvatarRequest
{
    public static async Task<Sprite?> Send(string id, FBAvatarSize size)
    {
        var config = ApplicationConfig.Instance;
        // The bar that joins the two halves is escaped along with them, because the token becomes
        // part of a query string.
        var appToken = ServerApi.Escape($"{config.SocialAppId}|{config.SocialClientToken}");
        // The member's name is itself the query value: Small is sent as "small", so renaming a
        // member changes the request.
        var type = size.ToString().ToLowerInvariant();
        var query = $"{ServerApi.Escape(id)}/picture?type={type}&redirect=1&access_token={appToken}";
        return await Phone.Social.GetPictureAsync(query) is { } bytes && Texture.FromEncoded(bytes) is { } picture
            ? new Sprite($"Avatar {id}", picture, new Vector2(picture.Width, picture.Height))
            : SpriteUtility.Load(Player.DefaultAvatarFileName);
    }
}

public enum FBAvatarSize
{
    Small,
    Normal,
    Large,
}
