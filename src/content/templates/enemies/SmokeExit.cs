namespace Thornwake.Content;

/// <summary>A gunman arrives in a burst of red smoke, and his body leaves in a grey one.</summary>
public sealed class SmokeExit : Component
{
    static readonly Template Arrival = Burst("Arrival", new(Colour.Hex(0xFF6A55), Palette.Red), new(0.3f, 1.5f, 0.3f));
    static readonly Template Departure = Burst(
        "Departure",
        new(Palette.Concrete, Palette.Slate),
        new(0.8f, 0.1f, 0.8f)
    );

    /// <summary>An event at the end of each death clip.</summary>
    public void Vanish() =>
        Departure.Spawn(
            Owner.Child("Body").GetInChildren<Rig>()!.Bones[HumanBones.Chest].Position,
            Quaternion.Identity
        );

    protected override void OnFirstFrame() => Arrival.Spawn(Owner.Position + Vector3.Up * 0.9f, Quaternion.Identity);

    static Template Burst(string name, ColourRamp colours, Vector3 area)
    {
        var puffs = Particles.Puffs(colours, 9, 0.75f) with { Area = area, Speed = (0.8f, 2.2f), Life = (0.35f, 0.6f) };
        return new(name, root =>
        {
            root.AddParticles("Smoke", puffs, Vector3.Forward);
            root.Destroy(0.7f);
        });
    }
}
