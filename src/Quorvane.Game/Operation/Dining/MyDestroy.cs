namespace Quorvane.Game;

/// <summary>Returns its node to the pool some seconds after each time it is shown.</summary>
public sealed class MyDestroy(float time) : Component
{
    protected override void OnShown() => After(time, () => Scene.Pool.Return(Node));

    protected override void OnHidden() => CancelAll();
}
