/*
 * Carries a status and a reason out of any depth of a request as an exception, which
 * ErrorAnswers.GuardAsync turns into the answer. The factories fix the status codes; reasons reach
 * the client word for word.
 */
using Microsoft.AspNetCore.Http;

namespace Gildmoor.Server;

/// <summary>Ends a request with an error answer and undoes whatever it had changed.</summary>
internal sealed class Refusal(int status, string reason) : Exception(reason)
{
    public int Status => status;

    public static Refusal Invalid(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static Refusal Unauthorised(string reason) => new(StatusCodes.Status401Unauthorized, reason);

    public static Refusal Forbidden(string reason) => new(StatusCodes.Status403Forbidden, reason);

    public static Refusal NotFound(string reason) => new(StatusCodes.Status404NotFound, reason);

    public static Refusal Conflict(string reason) => new(StatusCodes.Status409Conflict, reason);
}
