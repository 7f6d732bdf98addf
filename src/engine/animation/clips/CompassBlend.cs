namespace Thornwake.Engine;

/// <summary>
/// Blends for moving in any direction: a clip for standing, and around it rings of clips, each ring for one speed and
/// spread evenly clockwise from straight ahead. Beyond the last ring its clips play faster.
/// </summary>
public sealed class CompassBlend(
    string sideways,
    string forwards,
    AnimationClip standing,
    params (float Radius, AnimationClip[] Clips)[] rings
) : Motion
{
    /// <summary>Seconds that the blend takes to follow a sudden change of its parameters.</summary>
    public float Smoothing { get; init; }

    public override IEnumerable<AnimationClip> Clips => rings.SelectMany(ring => ring.Clips).Prepend(standing);

    internal override IEnumerable<string> Parameters => [sideways, forwards];

    internal override float Lag => Smoothing;

    internal override Vector2 ReadInput(Animator animator) =>
        new(animator.GetFloat(sideways), animator.GetFloat(forwards));

    internal override void Mix(Vector2 input, ClipMix mix)
    {
        float radius = input.Length();
        float turns = MathF.Atan2(input.X, input.Y) / MathF.Tau + 1;
        int outer = 0;
        while (outer < rings.Length - 1 && rings[outer].Radius < radius)
            outer++;
        float innerRadius = outer == 0 ? 0 : rings[outer - 1].Radius;
        float share = Math.Min(1, (radius - innerRadius) / (rings[outer].Radius - innerRadius));

        if (outer == 0)
            mix.Add(standing, 1 - share, inStep: false);
        else
            AddNearest(rings[outer - 1].Clips, turns, 1 - share, mix);
        AddNearest(rings[outer].Clips, turns, share, mix);
        mix.Haste = Math.Max(1, radius / rings[outer].Radius);
    }

    static void AddNearest(AnimationClip[] ring, float turns, float weight, ClipMix mix)
    {
        float place = turns * ring.Length;
        int before = (int)place;
        mix.Add(ring[before % ring.Length], weight * (1 - (place - before)));
        mix.Add(ring[(before + 1) % ring.Length], weight * (place - before));
    }
}
