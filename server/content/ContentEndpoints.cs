/*
 * Serves the game's content files and tells clients where bundles are. The two address routes
 * identify the caller, turn the request into a bundle name and answer with a URL and a hash; that
 * URL leads to the bundle route below them. Files are looked up through ContentFolder, and
 * SendAsync refuses whatever is missing.
 */
using Microsoft.AspNetCore.Http;

namespace Gildmoor.Server;

internal static class ContentEndpoints
{
    public static void Map(Routes routes, ContentFolder content)
    {
        MapAddress("/assets/get_level_bundle_url", request => ContentFolder.LevelBundle(request.QueryInt("level")));
        MapAddress("/assets/get_bundle_url", request => request.Query("key"));
        routes.Raw("GET", "/bundles/{name}.bundle", http =>
            SendAsync(http, content.Bundle(Segment(http, "name")), "application/zip"));
        // The id belongs to the address but selects nothing: each value gets the same table.
        routes.Raw("GET", "/spreadsheets/d/{id}/export", http =>
            SendAsync(http, content.Localization, "text/csv; charset=utf-8"));
        // An id that is not an unsigned 32-bit number gives null, which SendAsync answers as not
        // found.
        routes.Raw("GET", "/social/{id}/picture", http =>
            SendAsync(http, uint.TryParse(Segment(http, "id"), out var id) ? content.Avatar(id) : null, "image/png"));

        // Hashing a bundle takes a while, so it happens outside the transaction that checks the token.
        void MapAddress(string path, Func<Request, string> bundleName) => routes.Raw("GET", path, async http =>
        {
            await routes.IdentifyAsync(http);
            var request = new Request(http);
            // The order of the arms matters, since Length throws for a file that does not exist.
            // Level 3 asks for "3_progress_layer"; file.Name already ends in ".bundle", as the
            // bundle route expects.
            await Wire.SendAsync(http, Wire.Encode(content.Bundle(bundleName(request)) switch
            {
                null => Wire.Status("bundle not found"),
                { Exists: false } => Wire.Status("no url"),
                { Length: 0 } => Wire.Status("no hash"),
                var file => Wire.Ok(new { Url = $"{request.Origin}/bundles/{file.Name}", HashKey = content.Hash(file) }),
            }));
        });
    }

    private static string Segment(HttpContext http, string name) => (string)http.Request.RouteValues[name]!;

    private static Task SendAsync(HttpContext http, FileInfo? file, string contentType)
    {
        if (file is not { Exists: true })
        {
            throw Refusal.NotFound("no such file");
        }

        http.Response.ContentType = contentType;
        http.Response.ContentLength = file.Length;
        return http.Response.SendFileAsync(file.FullName);
    }
}
