namespace Thornwake.Game;

/// <summary>Silences the cars' own sounds by switching off the objects that carry them.</summary>
public sealed class AudioSourcesCollector : Component
{
    public const string CarrierTag = "All_Audio_Sources";

    public readonly List<SceneObject> objects = [];
    public readonly List<SceneObject> all = [];

    public void Add_Object(SceneObject obj) => objects.Add(obj);

    public void mute_em_all()
    {
        // Added to those already off, which a second search cannot see and which would otherwise stay silent for good.
        all.AddRange(Scenes.FindAllTagged(CarrierTag));
        SetCarriersActive(false);
    }

    public void UnMute_em_all()
    {
        SetCarriersActive(true);
        all.Clear();
    }

    void SetCarriersActive(bool active)
    {
        foreach (var carrier in all)
            if (carrier.Exists())
                carrier.Active = active;
    }
}
