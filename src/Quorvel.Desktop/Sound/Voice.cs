using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>One clip on an SDL audio stream. SDL's audio thread fetches the samples, so a loop has no gap however long a frame takes.</summary>
internal sealed unsafe class Voice : ISoundVoice
{
    private readonly SoundClip _clip;
    private readonly bool _loops;
    private SDL_AudioStream* _stream;
    private GCHandle<Voice> _self;

    // Both are written on the audio thread only.
    private int _position;
    private volatile bool _isFedWhole;

    private Voice(SDL_AudioStream* stream, SoundClip clip, bool loops)
    {
        _stream = stream;
        (_clip, _loops, _self) = (clip, loops, new GCHandle<Voice>(this));
        SDL_SetAudioStreamGetCallback(stream, &OnSamplesNeeded, GCHandle<Voice>.ToIntPtr(_self));
    }

    public bool IsPlaying => _stream is not null && (!_isFedWhole || SDL_GetAudioStreamAvailable(_stream) > 0);

    public float Volume
    {
        get;
        set
        {
            field = value;
            SDL_SetAudioStreamGain(_stream, value);
        }
    }

    public static Voice? TryStart(SDL_AudioDeviceID device, SoundClip clip, float volume, float pitch, bool loops)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        var stream = SDL_CreateAudioStream(&format, &format);
        if (stream is null)
        {
            return null;
        }

        var voice = new Voice(stream, clip, loops) { Volume = volume };
        SDL_SetAudioStreamFrequencyRatio(stream, pitch);
        if (SDL_BindAudioStream(device, stream))
        {
            return voice;
        }

        voice.Stop();
        return null;
    }

    public void Stop()
    {
        // Destroying waits for a running callback, so the handle outlives its last use.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSamplesNeeded(nint voice, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll) =>
        GCHandle<Voice>.FromIntPtr(voice).Target.Feed(bytesNeeded / sizeof(float));

    private void Feed(int needed)
    {
        // A clip that is still being made starts late rather than stall the other voices.
        while (needed > 0 && !_isFedWhole && _clip.IsRendered)
        {
            float[] samples = _clip.Samples;
            int count = Math.Min(needed, samples.Length - _position);
            fixed (float* first = samples)
            {
                SDL_PutAudioStreamData(_stream, (nint)(first + _position), count * sizeof(float));
            }

            needed -= count;
            _position += count;
            if (_position < samples.Length)
            {
                continue;
            }

            _position = 0;
            if (!_loops || samples.Length == 0)
            {
                SDL_FlushAudioStream(_stream);
                _isFedWhole = true;
            }
        }
    }
}
