using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Thornwake.Desktop;

/// <summary>The sound device. It calls for samples on a thread of its own, so it never waits for a frame.</summary>
public sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;
    const int BitsPerSample = 32;

    // The device's callback carries nothing of ours with it.
    static SoundMixer? playing;

    readonly AudioStream stream;

    /// <summary>Opens the default device, and starts making the catalog's sounds so that none is late the first time.</summary>
    public Speaker(AssetCatalog catalog)
    {
        AlsaChatter.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device, so the game will be silent.");
            return;
        }
        playing = Mixer = new();
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        new Thread(() => MakeSounds(catalog)) { IsBackground = true, Name = "Sounds" }.Start();
    }

    /// <summary>For the world's host. Nothing when there is no device.</summary>
    public SoundMixer? Mixer { get; }

    public void Dispose()
    {
        if (Mixer is null)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        playing = null;
    }

    static void MakeSounds(AssetCatalog catalog)
    {
        // Shortest first: a click that comes late is noticed, and music that does is not.
        var clips = catalog.PathsOf<SoundClip>().Select(path => catalog.Find<SoundClip>(path)!);
        foreach (var clip in clips.OrderBy(clip => clip.Length))
            _ = clip.Samples;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => playing?.Mix(new Span<float>(buffer, (int)frames * Channels));
}
