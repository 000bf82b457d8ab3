namespace Quorvane.Game;

/// <summary>On the HUD's button: sets its red dot, and ends the wait once it is over.</summary>
public sealed class DizeZirorButton(BlastLock entry) : Component
{
    protected override void OnStart() => entry.TestLocked();
}
