namespace Thornwake.Content;

/// <summary>The rhythm that every attack shares: wind up, strike, stay at full reach for a moment, recover.</summary>
static class Blows
{
    public const string Sound = nameof(UnitAnimator.PlaySFX);
    public const string Shake = nameof(UnitAnimator.CamShake);

    /// <summary>Four frames from wound up to full reach.</summary>
    public const float Snap = 4 * Frame;

    const float Frame = 1 / 60f;

    extension(Timeline timeline)
    {
        /// <summary>Gets most of the way at once and then creeps, so that the eye has time to read what is coming.</summary>
        public Timeline WindUp(float seconds, Pose coiled) => timeline.To(seconds, coiled, Ease.Out);

        public Timeline Strike(Pose reached, float seconds = Snap) =>
            timeline.Raise(Sound, "Whoosh").To(seconds, reached, Ease.In).Land(Snap);

        public Timeline Smash(Pose reached, float seconds = Snap) =>
            timeline.Raise(Sound, "HeavyWhoosh").To(seconds, reached, Ease.In).Land(2 * Snap);

        /// <summary>Freezes the blow, for weight. The hit comes a frame in, where no blend of samples falls short of it.</summary>
        public Timeline Land(float frozen) =>
            timeline.Hold(Frame).Raise(nameof(UnitAnimator.Check4Hit)).Hold(frozen - Frame);
    }
}
