/*
 * An IOException that names the folder and keeps the cause.
 */
namespace Quorvane.Platform.Storage;

public sealed class DataFolderInUseException(string path, Exception cause)
    : IOException($"Another copy of the game is already running on the data folder {path}.", cause);
