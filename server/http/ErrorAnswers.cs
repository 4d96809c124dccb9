/*
 * Wraps the rest of the pipeline and gives failures one JSON form, a status of "error" with a
 * reason. GuardAsync sorts them by kind, and SendAsync writes the answer.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Gildmoor.Server;

/// <summary>Turns every way a request can fail into the error answer that the client recognises.</summary>
internal static class ErrorAnswers
{
    public static async Task GuardAsync(HttpContext http, RequestDelegate next, Action<Exception> onFault)
    {
        try
        {
            await next(http);
            // Catches failures that were set without an exception, such as the 404 for an unknown
            // path.
            if (http.Response.StatusCode >= StatusCodes.Status400BadRequest)
            {
                await SendAsync(http, http.Response.StatusCode);
            }
        }
        catch (Refusal refusal)
        {
            await SendAsync(http, refusal.Status, refusal.Message);
        }
        catch (BadHttpRequestException bad)
        {
            await SendAsync(http, bad.StatusCode);
        }
        catch (Exception gone) when (gone is OperationCanceledException || http.RequestAborted.IsCancellationRequested)
        {
            // Cancelled or abandoned requests get no answer and are not reported as faults.
            http.Abort();
        }
        catch (Exception fault)
        {
            // The details go to onFault only; the client reads the standard phrase for 500.
            onFault(fault);
            await SendAsync(http, StatusCodes.Status500InternalServerError);
        }
    }

    private static async Task SendAsync(HttpContext http, int status, string? reason = null)
    {
        // Once the headers are out, the status can no longer change and setting it would throw.
        if (!http.Response.HasStarted)
        {
            http.Response.StatusCode = status;
            reason ??= ReasonPhrases.GetReasonPhrase(status);
            await Wire.SendAsync(http, Wire.Encode(new { Status = "error", Error = reason }));
        }
    }
}
