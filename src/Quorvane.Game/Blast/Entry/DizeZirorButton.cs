namespace Quorvane.Game;

/// <summary>On the HUD's button: sets its red dot, and starts the wait on the return from a play.</summary>
public sealed class DizeZirorButton(BlastLock entry) : Component
{
    protected override void OnStart() => entry.TestLocked();
}
