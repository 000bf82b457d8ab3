/*
 * Holds the service's answer as an HTTP status and an encoded body, the same for both transports.
 * Refuse puts the error's number, name and message in the body, from which the client restores the
 * code.
 */
using System.Net;

namespace Quorvane.Backend;

public readonly record struct BackendReply(HttpStatusCode Status, byte[] Body)
{
    public static BackendReply Refuse(ErrorCode code, string message) =>
        new(StatusOf(code), Wire.Encode(new Refusal((int)code, code.ToString(), message)));

    /// <summary>
    /// Several codes share a status, so only the body tells them apart: WrongPassword gives 401
    /// with 4011 inside. Codes not listed, such as MalformedEmail, give 400.
    /// </summary>
    static HttpStatusCode StatusOf(ErrorCode code) => code switch
    {
        ErrorCode.NotLoggedIn or ErrorCode.WrongPassword => HttpStatusCode.Unauthorized,
        ErrorCode.NotAllowed => HttpStatusCode.Forbidden,
        ErrorCode.NoSuchAccount or ErrorCode.NoSuchPlayer => HttpStatusCode.NotFound,
        ErrorCode.UnknownOperation or ErrorCode.UnknownTitle => HttpStatusCode.NotFound,
        ErrorCode.AlreadyFriends or ErrorCode.EmailTaken or ErrorCode.AmbiguousName or ErrorCode.LimitReached => HttpStatusCode.Conflict,
        ErrorCode.TooLarge => HttpStatusCode.RequestEntityTooLarge,
        ErrorCode.TooManyAttempts => HttpStatusCode.TooManyRequests,
        ErrorCode.ServiceFailure => HttpStatusCode.ServiceUnavailable,
        _ => HttpStatusCode.BadRequest,
    };
}
