using System.Text.Json;

namespace Quorvane.Backend.Service;

/// <summary>Leads a call to its rule. A rule learns who calls from the session alone, never from the message.</summary>
sealed class Router(Sessions sessions)
{
    readonly Dictionary<string, Func<BackendCall, string, Task<byte[]>>> routes = [];

    /// <summary>The rule receives the caller's network address.</summary>
    public void ForAnyone<TRequest, TAnswer>(Operation<TRequest, TAnswer> operation, Func<string, TRequest, Task<TAnswer>> rule) =>
        routes.Add(operation.Name, async (call, address) => Wire.Encode(await rule(address, Read<TRequest>(call))));

    /// <summary>The rule receives the logged-in player.</summary>
    public void Query<TRequest, TAnswer>(Operation<TRequest, TAnswer> operation, Func<long, TRequest, Task<TAnswer>> rule) =>
        routes.Add(operation.Name, async (call, _) =>
            Wire.Encode(await rule(await sessions.PlayerOfAsync(call.Token), Read<TRequest>(call))));

    /// <summary>As <see cref="Query"/>, for a rule that has nothing to answer.</summary>
    public void Command<TRequest>(Operation<TRequest, Nothing> operation, Func<long, TRequest, Task> rule) =>
        Query(operation, async (player, request) =>
        {
            await rule(player, request);
            return new Nothing();
        });

    public Task<byte[]> RouteAsync(BackendCall call, string address) => routes.TryGetValue(call.Operation, out var route)
        ? route(call, address)
        : throw new BackendException(ErrorCode.UnknownOperation, "There is no such operation.");

    static TRequest Read<TRequest>(BackendCall call)
    {
        try
        {
            return Wire.Decode<TRequest>(call.Body);
        }
        catch (JsonException)
        {
            // The parser's own message may quote the body, and with it a password.
            var fields = typeof(TRequest).GetProperties().Select(field => JsonNamingPolicy.CamelCase.ConvertName(field.Name));
            throw new BackendException(ErrorCode.BadRequest, $"The body must be JSON of the form {{{string.Join(", ", fields)}}}.");
        }
    }
}
