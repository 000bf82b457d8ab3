/*
 * Opens the service that the environment settings choose and serves it until shutdown, exiting
 * with 0, or with 1 after one of the listed exceptions.
 */
using System.Data.Common;
using Quorvane.Server;

try
{
    var settings = ServerSettings.FromEnvironment();
    using var service = await settings.OpenServiceAsync(TimeProvider.System);
    // Declared after the service, so it is disposed before the service it calls.
    await using var server = BackendServer.Build(service, args);
    await server.RunAsync();
    return 0;
}
catch (Exception exception) when (
    exception is DbException or IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
{
    Console.Error.WriteLine($"The server could not start: {exception.Message}");
    return 1;
}
