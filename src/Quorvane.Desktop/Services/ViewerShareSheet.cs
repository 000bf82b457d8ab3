using Quorvane.Platform.Device;
using Quorvane.Platform.Storage;

namespace Quorvane.Desktop.Services;

/// <summary>A desktop has no share sheet, so the picture opens in the system's viewer, from where the player can send it.</summary>
public sealed class ViewerShareSheet(string cacheFolder, Func<string, Task<bool>> handOver) : IShareSheet
{
    public ShareOutcome Share(SharedPicture picture)
    {
        string path = Path.Combine(cacheFolder, Path.GetFileName(picture.FileName));
        try
        {
            Directory.CreateDirectory(cacheFolder);
            AtomicFile.Write(path, picture.Png, durable: false);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Error($"{path} could not be written: {failure.Message}");
            return ShareOutcome.NotShared;
        }

        // A viewer's answer may come later, and only a refusal at once counts against the share.
        if (handOver(new Uri(path).AbsoluteUri) is not { IsCompleted: true, Result: false })
            return new ShareOutcome(true, "picture viewer");
        Log.Warning($"No viewer answered for {path}.");
        return ShareOutcome.NotShared;
    }
}
