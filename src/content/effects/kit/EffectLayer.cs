namespace Thornwake.Content;

/// <summary>One emitter of an effect. It sprays upwards unless it is aimed.</summary>
public sealed record EffectLayer(string Name, ParticleStyle Style, Vector3? Aim = null);
