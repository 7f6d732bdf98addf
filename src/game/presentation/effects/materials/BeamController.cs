/*
 * Gathers the Beam components below it and starts them together; each then runs its own dissolve.
 */
namespace Thornwake.Game;

/// <summary>Dissolves everything below it at once, as a car that arrives or leaves.</summary>
public sealed class BeamController : Component
{
    const float Length = 3f;

    public List<Beam> BeamObjects = [];
    public SoundSource? EffectSource;
    public SoundClip? EffectSound;
    public bool PlaySound;
    public float EffectLength = Length;

    protected override void OnCreate() => Collect();

    public void BeamIn()
    {
        Collect();
        foreach (var beam in BeamObjects)
            beam.BeamIn(Length);
    }

    public void BeamOut(bool Destroy)
    {
        // With Destroy set, each beam removes its own object when it ends.
        foreach (var beam in BeamObjects)
            beam.BeamOut(Length, Destroy);
    }

    public void do_it() => BeamOut(false);

    void Collect()
    {
        // Searches only while the list is empty, so a list filled beforehand is kept.
        if (BeamObjects.Count == 0)
            Owner.GetAllInChildren(includeInactive: true, BeamObjects);
    }
}
