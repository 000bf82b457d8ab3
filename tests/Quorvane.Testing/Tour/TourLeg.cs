namespace Quorvane.Testing.Tour;

/// <summary>Whoever follows the tour: the tool that writes its pictures, or a test that inspects its screens.</summary>
public interface ITourist
{
    void See(string screen, HeadlessHost host);

    /// <summary>The data folder of a game that has been quit, and that is worth opening by hand.</summary>
    void Keep(string dataPath);
}

/// <summary>One stretch of real play that passes some screens. Every subclass is part of the tour.</summary>
public abstract class TourLeg
{
    const float SettlingSeconds = 0.4f;

    ITourist tourist = null!;

    public string Name => GetType().Name.Replace("Leg", "").ToLowerInvariant();

    public static IEnumerable<TourLeg> All() => Subclasses.Of<TourLeg>();

    public void Walk(ITourist with)
    {
        tourist = with;
        Play();
    }

    protected abstract void Play();

    /// <summary>Shows the screen, once whatever has just opened has come to rest.</summary>
    protected void Show(string screen, HeadlessHost host, float after = SettlingSeconds)
    {
        host.Wait(after);
        tourist.See(screen, host);
    }

    protected void QuitAndKeep(HeadlessHost host)
    {
        host.Quit();
        tourist.Keep(host.DataPath);
    }
}
