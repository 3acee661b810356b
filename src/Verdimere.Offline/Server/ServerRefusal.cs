/*
 * Carries an error code and message as an exception, so that code deep inside a request can stop
 * it by throwing, and ToAnswer then makes the HTTP answer.
 */
using System.Net;
using Verdimere.Online;

namespace Verdimere.Offline;

/// <summary>Ends a request with one of the server's error answers.</summary>
internal sealed class ServerRefusal(int code, string message) : Exception(message)
{
    /// <summary>
    /// Two codes share BadRequest, so the body repeats the exact code. Codes without a case become
    /// InternalServerError.
    /// </summary>
    public SiteAnswer ToAnswer() => new(
        code switch
        {
            ServerStatus.InvalidArgument or ServerStatus.FailedPrecondition => HttpStatusCode.BadRequest,
            ServerStatus.NotFound => HttpStatusCode.NotFound,
            ServerStatus.AlreadyExists => HttpStatusCode.Conflict,
            ServerStatus.PermissionDenied => HttpStatusCode.Forbidden,
            ServerStatus.Unauthenticated => HttpStatusCode.Unauthorized,
            ServerStatus.Unimplemented => HttpStatusCode.NotImplemented,
            _ => HttpStatusCode.InternalServerError,
        },
        ApiJson.Write(new { Code = code, Message }));
}
