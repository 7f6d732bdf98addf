namespace Thornwake.Game;

/// <summary>
/// Sets off an effect where it stands each time that it is enabled. The effect is not its child, so it plays on
/// when this object is hidden again.
/// </summary>
public sealed class EffectOnEnable : Component
{
    /// <summary>A template of the effects folder, such as "SparkleAmber_PS".</summary>
    public string effect = "";

    protected override void OnEnable()
    {
        if (Loader.LoadGameObject("Effects/" + effect, OneShotEffects.Holder()) is not { } burst)
            return;
        burst.Position = Owner.Position;
        burst.Add<DestroyOnParticlesDone>().Initialize(effect);
    }
}
