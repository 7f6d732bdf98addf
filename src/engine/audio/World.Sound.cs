namespace Thornwake.Engine;

public sealed partial class World
{
    public SoundSystem Sound => field ??= new(Host.Mixer);
}

public sealed partial class Host
{
    /// <summary>What the speaker plays from. Without one, sounds still run their course, but no samples are made.</summary>
    public SoundMixer? Mixer { get; init; }
}
