/*
 * Plays the mixer's output through SDL's default playback device. The constructor opens a stream
 * with Feed as its callback, and SDL then calls Feed whenever the stream wants more data. Feed is
 * static, so it finds its way back to the mixer through the GCHandle in _self, which has to
 * outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace FirstMonth.Desktop;

/// <summary>Plays a game's mixer. Without a sound device the game plays on in silence.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// Counted in floats: 512 stereo frames of two samples, so 1024 floats or 4096 bytes a chunk.
    /// </summary>
    const int ChunkSamples = 2 * 512;

    readonly Mixer _mixer;
    readonly SDL_AudioStream* _stream;
    GCHandle _self;

    public AudioDevice(Engine engine)
    {
        HushAlsa();
        _mixer = engine.Mixer;
        // Taken before the stream opens, because the callback receives it. It also keeps this
        // object from being collected while only native code refers to it.
        _self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle.ToIntPtr(_self)
            );
        // SDL opens the device paused, so it must be resumed before it plays. If the subsystem or
        // the stream failed, _stream is null and the resume is skipped.
        _mixer.HasDevice = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!_mixer.HasDevice)
            engine.Log.Warning("No sound device: " + SDL_GetError());
    }

    public void Dispose()
    {
        // The stream goes first, which ends the callbacks; freed earlier, the handle could still
        // be looked up by Feed.
        SDL_DestroyAudioStream(_stream);
        _self.Free();
    }

    /// <summary>Linux's sound library writes a page of complaints to the terminal when there is no sound card.</summary>
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint self, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var mixer = ((AudioDevice)GCHandle.FromIntPtr(self).Target!)._mixer;
        var chunk = stackalloc float[ChunkSamples];
        // Rounds up to whole chunks: 5000 bytes wanted puts two, 8192 bytes, and the stream keeps
        // the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
