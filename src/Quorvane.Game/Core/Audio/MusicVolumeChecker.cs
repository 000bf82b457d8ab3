namespace Quorvane.Game;

/// <summary>Gives its node's speaker the stored volume each time it is shown, and starts it if it is for music.</summary>
public sealed class MusicVolumeChecker(bool isSound) : Component
{
    protected override void OnShown()
    {
        var source = Node.Get<Speaker>().Channel;
        source.Stop();
        if (isSound)
        {
            source.Volume = Prefs.Float("SoundVolume", 0.5f);
        }
        else if (Music.IsOn)
        {
            source.Volume = Prefs.Float("MusicVolume", 0.2f);
            source.Play();
        }
    }
}
