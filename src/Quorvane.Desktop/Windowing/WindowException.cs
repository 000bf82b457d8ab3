namespace Quorvane.Desktop.Windowing;

/// <summary>The system could not give the game a window to draw in.</summary>
public sealed class WindowException(string message) : Exception(message);
