namespace Quorvane.Platform.Storage;

/// <summary>The data folder cannot be made, or what is in it cannot be looked at: nothing could be kept.</summary>
public sealed class DataFolderUnusableException(string path, Exception cause)
    : IOException($"The data folder {path} cannot be used: {cause.Message}", cause)
{
    public string Folder { get; } = path;

    /// <summary>Why, without the folder.</summary>
    public string Reason { get; } = cause.Message;
}
