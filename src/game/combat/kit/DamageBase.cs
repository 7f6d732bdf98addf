namespace Thornwake.Game;

/// <summary>What a hit of the kit carries: its effect, who dealt it, how much, and which tags it is meant for.</summary>
public abstract class DamageBase : Component
{
    public Template? Effect;

    /// <summary>Who dealt it; every component already has an Owner, which is its object.</summary>
    public SceneObject? OwnerObject;
    public int Damage = 20;
    public List<string> TargetTag = ["Enemy"];
}
