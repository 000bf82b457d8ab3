using Quorvane.Backend.Service;

namespace Quorvane.Backend;

sealed class EmbeddedTransport(string dataFolder, TimeProvider time, ServiceOptions options) : ITransport
{
    const string ThisMachine = "local";

    BackendService? service;

    public bool IsEmbedded => true;

    public async Task<BackendReply> SendAsync(BackendCall call)
    {
        // Calls come one at a time. When opening fails, the next one tries again.
        service ??= await BackendService.OnSqliteAsync(dataFolder, time, options);
        return await service.HandleAsync(call, ThisMachine);
    }

    public Task<ReachabilityStatus> ProbeAsync() => Task.FromResult(ReachabilityStatus.Verified);

    public void Dispose() => service?.Dispose();
}
