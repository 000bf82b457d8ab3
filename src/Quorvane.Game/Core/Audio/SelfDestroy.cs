namespace Quorvane.Game;

/// <summary>Lets a pooled effect be heard if sound is on, and returns it to the pool after a time.</summary>
public sealed class SelfDestroy(float time) : Component
{
    const float Volume = 0.5f;

    protected override void OnShown()
    {
        Node.Find<Speaker>()?.Channel.Volume = Sound.IsOn ? Volume : 0;
        After(time, ReturnToPool);
    }

    protected override void OnHidden() => Cancel(ReturnToPool);

    void ReturnToPool() => Scene.Pool.Return(Node);
}
