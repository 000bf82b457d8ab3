using Quorvane.Desktop;
using Quorvane.Desktop.Windowing;
using Quorvane.Platform.Storage;

try
{
    using var log = new LogOutput(DataFolder.DefaultPath, Console.Error);
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error("The game crashed.", crash.ExceptionObject as Exception);
    using var files = new DataFolder(DataFolder.DefaultPath);
    DesktopGame.Play(files);
    return 0;
}
catch (Exception failure) when (failure is DataFolderInUseException or InvalidDataException or WindowException)
{
    Console.Error.WriteLine(failure.Message);

    // Windows gives a windowed program no console to say it on.
    if (OperatingSystem.IsWindows())
        GameWindow.ShowError(failure.Message);
    return 1;
}
