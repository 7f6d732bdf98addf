/*
 * Holds the measurements that the rest of the body code shares: joint heights, distances from the
 * middle line, and the outlines of trunk, head, arm and leg. BodyFit scales and moves these points
 * to suit a physique, using several of the joints as fixed points, while Contour turns the
 * outlines into surfaces. Neighbouring outlines overlap in height, so that no gap shows where they
 * meet.
 */
namespace Thornwake.Content;

/// <summary>
/// The standard figure, standing at the origin facing +Z with its arms hanging straight. Clothes, gear and poses are
/// all described in its metres, and then fitted to each <see cref="Physique"/>.
/// </summary>
public static class Anatomy
{
    // Heights.
    public const float Ankle = 0.1f;
    public const float Knee = 0.54f;
    /// <summary>
    /// BodyFit stretches the trunk by leg length below this height and only lifts it above.
    /// </summary>
    public const float HipJoint = 0.98f;
    public const float Pelvis = 1.02f;
    public const float Waist = 1.11f;
    public const float Ribs = 1.24f;
    public const float Shoulder = 1.47f;
    public const float Elbow = 1.185f;
    /// <summary>
    /// Hands are scaled about this point, so it stays put whatever their size.
    /// </summary>
    public const float Wrist = 0.92f;
    /// <summary>
    /// Lower than the wrist, because the arms hang down; the hand sockets are placed here.
    /// </summary>
    public const float Palm = 0.85f;
    public const float Neck = 1.6f;
    public const float Eyes = 1.735f;
    /// <summary>
    /// Also the top of HeadShape. BodyFit relies on it for the standard height: 0.98 + 0.62 + 0.265
    /// = 1.865.
    /// </summary>
    public const float Crown = 1.865f;

    // From the middle line.
    public const float ShoulderOut = 0.235f;
    public const float HipOut = 0.09f;

    // From the ankle.
    public const float Toe = 0.21f;
    /// <summary>
    /// Negative because it lies behind the ankle, towards -Z.
    /// </summary>
    public const float Heel = -0.07f;

    /// <summary>A scarf or cape hangs from here in three links.</summary>
    public static readonly Vector3 Nape = new(0, 1.53f, -0.13f);
    public const float ClothLink = 0.27f;

    /// <summary>
    /// Contour sorts the sections by height, so their order here is free. The lowest and highest
    /// must stay marked Far, or the far model's trunk would be cut short.
    /// </summary>
    internal static readonly Contour TrunkShape = new(
        Roundness: 0.85f,
        [
            new(0.875f, 0.02f, 0.03f, 0.04f, Far: true),
            new(0.92f, 0.15f, 0.074f, 0.1f),
            new(1.0f, 0.168f, 0.098f, 0.122f, Far: true),
            new(1.125f, 0.136f, 0.097f, 0.086f, Far: true),
            new(1.24f, 0.166f, 0.116f, 0.102f),
            new(1.33f, 0.198f, 0.15f, 0.124f, Far: true),
            new(1.42f, 0.214f, 0.142f, 0.134f),
            new(1.528f, 0.2f, 0.078f, 0.108f, Far: true),
            new(1.585f, 0.068f, 0.054f, 0.072f, Far: true),
            new(1.66f, 0.054f, 0.056f, 0.052f, Far: true),
        ]
    );

    /// <summary>
    /// A negative Back puts the whole section in front of the axis. The first runs from z = 0.068
    /// to 0.07, which closes the head to a point under the chin instead of over the neck.
    /// </summary>
    internal static readonly Contour HeadShape = new(
        Roundness: 0.92f,
        [
            new(1.596f, 0.001f, 0.07f, -0.068f, Far: true),
            new(1.606f, 0.044f, 0.104f, -0.005f),
            new(1.648f, 0.077f, 0.112f, 0.052f, Far: true),
            new(1.7f, 0.089f, 0.115f, 0.09f),
            new(1.755f, 0.094f, 0.115f, 0.108f),
            new(1.805f, 0.089f, 0.106f, 0.104f, Far: true),
            new(1.845f, 0.063f, 0.074f, 0.076f),
            new(Crown, 0.001f, 0.001f, 0.001f, Far: true),
        ]
    );

    /// <summary>
    /// X is measured from the arm's own axis, so the negative values lean the shoulder inwards to
    /// meet the trunk.
    /// </summary>
    internal static readonly Contour ArmShape = new(
        Roundness: 1,
        [
            new(1.534f, 0.001f, 0.001f, 0.001f, Far: true, X: -0.04f),
            new(1.515f, 0.064f, 0.058f, 0.058f, X: -0.018f),
            new(1.455f, 0.084f, 0.082f, 0.082f, Far: true, X: -0.008f),
            new(1.32f, 0.064f, 0.073f, 0.068f),
            new(1.215f, 0.048f, 0.048f, 0.052f, Far: true),
            new(1.12f, 0.059f, 0.06f, 0.057f),
            new(0.9f, 0.032f, 0.037f, 0.037f, Far: true),
        ]
    );

    /// <summary>
    /// Starts above the hip joint, inside the trunk, and ends below the ankle, inside the foot.
    /// </summary>
    internal static readonly Contour LegShape = new(
        Roundness: 1,
        [
            new(1.03f, 0.056f, 0.066f, 0.076f, Far: true, X: -0.008f),
            new(0.93f, 0.086f, 0.094f, 0.106f, Far: true),
            new(0.78f, 0.088f, 0.104f, 0.092f),
            new(0.58f, 0.061f, 0.072f, 0.058f),
            new(0.5f, 0.057f, 0.064f, 0.06f, Far: true),
            new(0.39f, 0.067f, 0.06f, 0.088f),
            new(0.19f, 0.045f, 0.048f, 0.05f),
            new(0.07f, 0.045f, 0.052f, 0.052f, Far: true),
        ]
    );
}
