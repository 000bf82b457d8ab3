using Quorvane.Platform.Device;

namespace Quorvane.Desktop.Services;

/// <summary>A desktop has no rating dialog of its own, so the store's page stands in.</summary>
public sealed class StorePageReview(ILinkOpener links, string storePage) : IStoreReview
{
    public void Request() => _ = links.Open(storePage);
}
