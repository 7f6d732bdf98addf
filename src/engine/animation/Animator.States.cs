namespace Thornwake.Engine;

public sealed partial class Animator
{
    /// <summary>Cuts to a state on whichever layer has it, a fraction of the way in.</summary>
    public void Play(string state, float from = 0) => Enter(state, 0, from);

    public void CrossFade(string state, float seconds) => Enter(state, seconds, 0);

    /// <summary>Starts a layer's current state again.</summary>
    public void Restart(int layer = 0)
    {
        if (Player(layer)?.Current is { State.Uninterruptible: false } current)
            current.Begin(current.State, 0);
    }

    /// <summary>The name of the state that a layer is in, or is fading to.</summary>
    public string CurrentState(int layer = 0) => Player(layer)?.Current.State.Name ?? "";

    /// <summary>How much of the current state has played: 1 at its end, and counting on from there.</summary>
    public float Progress(int layer = 0) => (float)(Player(layer)?.Current.Passes ?? 0);

    public bool IsFading(int layer = 0) => Player(layer)?.Fading ?? false;

    public float GetLayerWeight(int layer) => Player(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight) => Player(layer)?.Weight = Math.Clamp(weight, 0, 1);

    /// <summary>The seconds that one pass of a clip takes.</summary>
    public float ClipLength(string clip)
    {
        if (Machine?.Clips.FirstOrDefault(candidate => candidate.Name == clip) is { } found)
            return found.Length;
        Log.Missing("animation clip", clip);
        return 0;
    }

    void Enter(string name, float fade, float from)
    {
        for (var i = 0; i < players.Length; i++)
        {
            if (Machine!.Layers[i].Find(name) is { } state)
            {
                players[i].Enter(state, fade, from);
                return;
            }
        }
        Log.Missing("animator state", name);
    }

    LayerPlayer? Player(int layer)
    {
        if (layer >= 0 && layer < players.Length)
            return players[layer];
        Log.Missing("animator layer", $"{layer} of {Machine?.Name}");
        return null;
    }
}
