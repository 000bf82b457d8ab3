/*
 * Feeds a mixer's sound to SDL, which pulls it by calling Feed when the device asks for more. The
 * constructor opens and starts the stream, handing the mixer through native code as a GC handle,
 * and Dispose takes both down. Whether sound came up is left in the mixer's HasDevice.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvane.Platform.Audio;

namespace Quorvane.Desktop;

/// <summary>Plays a mixer on the system's default sound device. Without one the game is silent.</summary>
public sealed unsafe class Speakers : IDisposable
{
    const int ChunkSamples = 512;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixerHandle;

    public Speakers(Mixer mixer)
    {
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));

        mixer.HasDevice = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasDevice)
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The stream goes first, because Feed reads the handle for as long as the stream can call
        // it.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);

        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        float* chunk = stackalloc float[ChunkSamples];
        // Whole chunks are mixed, so a request is rounded up: 3000 bytes take two chunks of 2048,
        // and the surplus waits in the stream.
        for (int fed = 0; fed < bytesWanted; fed += ChunkBytes)
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
