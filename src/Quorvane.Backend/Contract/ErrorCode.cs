namespace Quorvane.Backend;

/// <summary>Why a call failed. The numbers travel over the wire, and the login window shows the names.</summary>
public enum ErrorCode
{
    NoSuchAccount = 1001,
    MalformedEmail = 1005,
    NoSuchPlayer = 1014,
    AlreadyFriends = 1183,
    MalformedFriendEmail = 10005,

    BadRequest = 4000,
    UnknownOperation = 4001,
    UnknownTitle = 4002,
    TooLarge = 4003,
    LimitReached = 4004,
    TooManyAttempts = 4005,
    NotLoggedIn = 4010,
    WrongPassword = 4011,
    PasswordTooShort = 4012,
    EmailTaken = 4013,
    NotAllowed = 4020,
    AmbiguousName = 4021,

    ServiceFailure = 5000,

    // The client raises these itself.
    ServerUnreachable = 6000,
    TimedOut = 6001,
    InsecureConnection = 6002,
    LoginCancelled = 6003,
}
