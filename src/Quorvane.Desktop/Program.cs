/*
 * Logs unhandled exceptions and runs the game through GameStart, whose 0 or 1 becomes the exit
 * code.
 */
using Quorvane.Desktop;
using Quorvane.Desktop.Windowing;
using Quorvane.Platform.Storage;

AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error("The game crashed.", crash.ExceptionObject as Exception);
return new GameStart(DataFolder.DefaultPath, GameWindow.ShowError, Console.Error).Run(DesktopGame.Play);
