using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Skarnwardens.Platform;
using Skarnwardens.Platform.Audio;
using Skarnwardens.Texts;
using static SDL.SDL3;

namespace Skarnwardens.Desktop.Sdl;

/// <summary>Feeds the mixer to the sound device on a thread of its own, so that a slow frame is not heard.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int BytesPerFrame = Mixer.Channels * sizeof(float);
    const int FramesPerBlock = 1024;

    readonly Mixer mixer;
    readonly CrashGuard guard;
    readonly float[] block = new float[FramesPerBlock * Mixer.Channels];
    readonly SDL_AudioStream* stream;
    GCHandle<Speaker> self;

    Speaker(Mixer mixer, CrashGuard guard)
    {
        this.mixer = mixer;
        this.guard = guard;
        self = new GCHandle<Speaker>(this);
        var sound = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        // The sound system may start and still have no device.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &sound, &OnDemand, GCHandle<Speaker>.ToIntPtr(self));
    }

    /// <summary>Starts playing; null, after a line in the log, if there is no sound device.</summary>
    public static Speaker? Open(Mixer mixer, CrashGuard guard)
    {
        var speaker = new Speaker(mixer, guard);
        if (speaker.stream is not null && SDL_ResumeAudioStreamDevice(speaker.stream))
        {
            mixer.HasListener = true;
            return speaker;
        }

        Log.Line(ProgramText.NoSoundDevice(SDL_GetError() ?? ""));
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // This waits for a callback that is under way, so the handle is safe to free afterwards.
        SDL_DestroyAudioStream(stream);
        self.Dispose();
        mixer.HasListener = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnDemand(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var speaker = GCHandle<Speaker>.FromIntPtr(handle).Target;
        try
        {
            if (!speaker.guard.Crashed)
                speaker.Feed((bytesWanted + BytesPerFrame - 1) / BytesPerFrame);
        }
        catch (Exception error)
        {
            // An exception that reached native code would end the process without a word.
            speaker.guard.Report(error);
        }
    }

    void Feed(int framesWanted)
    {
        for (; framesWanted > 0; framesWanted -= FramesPerBlock)
        {
            var frames = Math.Min(framesWanted, FramesPerBlock);
            mixer.Read(block.AsSpan(0, frames * Mixer.Channels));
            fixed (float* samples = block)
                SDL_PutAudioStreamData(stream, (nint)samples, frames * BytesPerFrame);
        }
    }
}
