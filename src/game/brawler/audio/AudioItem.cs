namespace Thornwake.Game;

/// <summary>A named sound of the fight. One of its clips is picked each time.</summary>
public sealed class AudioItem
{
    public string name = "";
    public float MinTimeBetweenCall;
    public bool loop;
    public SoundClip[] clip = [];
    public float lastTimePlayed = float.NegativeInfinity;
}
