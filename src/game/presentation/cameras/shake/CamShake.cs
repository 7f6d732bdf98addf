namespace Thornwake.Game;

/// <summary>Jolts a camera about its parent's origin, along a curve for each axis.</summary>
public sealed class CamShake : Component
{
    public Curve camShakeX = new((0f, 0f));
    public Curve camShakeY = new((0f, 0f));
    public Curve camShakeZ = new((0f, 0f));
    public float multiplier = 1f;
    public bool randomize;

    /// <summary>How far the curves are read. The shake lasts the square of this, in seconds.</summary>
    public float time = 0.5f;

    public static void ShakeMain(float intensity) => Camera.Main?.Owner.Get<CamShake>()?.Shake(intensity);

    public void Shake(float intensity) => Run(DoShake(intensity));

    static int getRandomValue() => Rng.Shared.Range(0, 2) * 2 - 1;

    IEnumerator<Wait> DoShake(float scale)
    {
        var signs = randomize ? new Vector3(getRandomValue(), getRandomValue(), getRandomValue()) : Vector3.One;
        for (var t = 0f; t < time; t += Clock.Delta / time)
        {
            Owner.LocalPosition =
                new Vector3(camShakeX.At(t), camShakeY.At(t), camShakeZ.At(t)) * signs * scale * multiplier;
            yield return Wait.Frame;
        }
        Owner.LocalPosition = Vector3.Zero;
    }
}
