namespace Thornwake.Engine;

/// <summary>Layers of states and the parameters that steer them. Built once, then shared by any number of animators.</summary>
public sealed class StateMachine(string name)
{
    readonly List<StateLayer> layers = [];
    readonly Dictionary<string, int> slots = [];

    public string Name => name;
    public IReadOnlyList<StateLayer> Layers => layers;
    public IReadOnlyCollection<string> Parameters => slots.Keys;

    public IEnumerable<AnimationClip> Clips =>
        layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? []).Distinct();

    /// <summary>A machine that starts in its first clip and has a state for each, to be played by name.</summary>
    public static StateMachine Playing(params AnimationClip[] clips)
    {
        var machine = new StateMachine(clips[0].Name);
        var layer = machine.AddLayer();
        foreach (var clip in clips)
            layer.Add(clip);
        return machine;
    }

    public StateLayer AddLayer(BoneMask? mask = null, LayerMode mode = LayerMode.Replace)
    {
        layers.Add(new StateLayer(this, mask ?? BoneMask.All) { Mode = mode });
        return layers[^1];
    }

    /// <summary>Declares parameters that game code sets though no transition or blend reads them.</summary>
    public void Accept(params ReadOnlySpan<string> parameters)
    {
        foreach (string parameter in parameters)
            Declare(parameter);
    }

    internal int Declare(string parameter)
    {
        slots.TryAdd(parameter, slots.Count);
        return slots[parameter];
    }

    internal int SlotOf(string parameter) => slots.GetValueOrDefault(parameter, -1);
}
