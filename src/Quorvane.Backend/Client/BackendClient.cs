using System.Net;
using System.Text.Json;

namespace Quorvane.Backend;

/// <summary>
/// The game's way to the backend, for use from one thread. A call returns at once, and exactly one of its two callbacks
/// runs later, inside <see cref="Pump"/>. Nothing is retried.
/// </summary>
public sealed partial class BackendClient : IDisposable
{
    static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);
    static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(3);

    readonly ITransport transport;
    readonly CallQueue queue;
    Session? session;
    int logouts;

    BackendClient(ITransport transport, TimeProvider time)
    {
        this.transport = transport;
        queue = new CallQueue(inOrder: transport.IsEmbedded);
        Reachability = new ReachabilityVerifier(transport, queue, time);
    }

    /// <summary>The title that later calls address. Without one they address whichever the service runs.</summary>
    public string? TitleId { get; set; }

    public bool IsLoggedIn => session is not null;

    public ReachabilityVerifier Reachability { get; }

    /// <summary>A call is in flight, or its callback has yet to run.</summary>
    public bool IsBusy => queue.IsBusy;

    /// <summary>Runs the service in this process, on a SQLite file that is not touched before the first call.</summary>
    public static BackendClient Embedded(string dataFolder, TimeProvider time, ServiceOptions? options = null) =>
        new(new EmbeddedTransport(dataFolder, time, options ?? new ServiceOptions()), time);

    public static BackendClient Hosted(Uri address, TimeProvider time, TimeSpan? timeout = null) =>
        new(new HttpTransport(address, timeout ?? DefaultTimeout), time);

    /// <summary>Runs the callbacks of the calls that have ended. Meant for every frame: it allocates nothing when idle.</summary>
    public void Pump()
    {
        queue.Deliver();
        Reachability.VerifyWhenDue();
    }

    /// <summary>Blocks until no call is in flight, or returns false when the time is up. The callbacks still wait for a pump.</summary>
    public bool WaitUntilIdle(TimeSpan timeout) => queue.WaitUntilIdle(timeout);

    /// <summary>Logs out. Calls already made still act for the player who made them, and a login under way fails.</summary>
    public void ForgetCredentials()
    {
        session = null;
        logouts++;
    }

    /// <summary>Gives the last uploads a moment to arrive.</summary>
    public void Dispose()
    {
        queue.WaitUntilIdle(QuitPatience);
        transport.Dispose();
    }

    void StartSession<TRequest>(
        Operation<TRequest, Session> operation, TRequest request, Action<string> onSuccess, Action<BackendError> onFailure)
    {
        var logoutsBefore = logouts;
        Send(operation, request, Accept, onFailure);

        void Accept(Session answer)
        {
            if (logouts != logoutsBefore)
            {
                onFailure(new BackendError(operation.Name, ErrorCode.LoginCancelled, "The player logged out in the meantime."));
                return;
            }

            session = answer;
            onSuccess(answer.PlayerId);
        }
    }

    void Send<TRequest, TAnswer>(
        Operation<TRequest, TAnswer> operation, TRequest request, Action<TAnswer> onSuccess, Action<BackendError> onFailure)
    {
        var title = TitleId;
        var token = session?.Token;
        queue.Start(async () =>
        {
            try
            {
                var call = new BackendCall { Operation = operation.Name, Body = Encode(request), Title = title, Token = token };
                var answer = Decode<TAnswer>(await transport.SendAsync(call));
                return () => onSuccess(answer);
            }
            catch (Exception exception)
            {
                var code = exception is BackendException refusal ? refusal.Code : ErrorCode.ServiceFailure;
                return () => Fail(new BackendError(operation.Name, code, exception.Message), onFailure);
            }
        });
    }

    void Fail(BackendError error, Action<BackendError> onFailure)
    {
        if (error.Code is ErrorCode.ServerUnreachable or ErrorCode.TimedOut or ErrorCode.ServiceFailure)
            Reachability.Verify();
        onFailure(error);
    }

    static byte[] Encode<TRequest>(TRequest request)
    {
        var body = Wire.Encode(request);
        // A server hangs up on an oversized upload, which would read as a lost connection.
        if (body.Length > Limits.BodyBytes)
            throw new BackendException(ErrorCode.TooLarge, $"A call holds at most {Limits.BodyBytes} bytes.");
        return body;
    }

    static TAnswer Decode<TAnswer>(BackendReply reply)
    {
        try
        {
            if (reply.Status == HttpStatusCode.OK)
                return Wire.Decode<TAnswer>(reply.Body);

            var refusal = Wire.Decode<Refusal>(reply.Body);
            throw new BackendException((ErrorCode)refusal.Code, refusal.Message);
        }
        catch (JsonException)
        {
            throw new BackendException(ErrorCode.ServiceFailure, $"The server's answer (HTTP {(int)reply.Status}) could not be read.");
        }
    }
}
