/*
 * Applies the stored music and sound settings and passes track changes on to the scene's Music,
 * which must have been created first.
 */
using Quorvane.Platform.Audio;

namespace Quorvane.Game;

public sealed partial class GameScript
{
    public static Channel musicPlayer => Music.instance.audioSource;

    public static void CheckMusic()
    {
        // IsOn wants exactly 1, so a choice not yet made is stored as on before it is read.
        if (!Prefs.Has(Music.OnKey))
            Prefs.Set(Music.OnKey, 1);

        if (Music.IsOn)
            musicPlayer.Play();
        else
            musicPlayer.Stop();
    }

    public static void CheckSound()
    {
        if (!Prefs.Has(Sound.OnKey))
            Prefs.Set(Sound.OnKey, 1);
    }

    /// <param name="track">0 for the main track, 1 for the menus' music.</param>
    public static void ChangeGameMusic(int track) => Music.instance.Play((Music.Type)track);
}
