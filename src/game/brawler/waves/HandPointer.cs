/*
 * Shows and hides a sprite together with the owner's children, and makes the sprite pulse while
 * HandActive is set. A pulse sets t to 1, plays the sound and lets t run down through alphaCurve,
 * which at a speed of 0.8 takes 1.25 seconds.
 */
namespace Thornwake.Game;

/// <summary>The pulsing hint that points the way on.</summary>
public sealed class HandPointer : Component
{
    public Picture sprite = null!;
    public float speed = 0.8f;
    public float delayBeforeStart = 1f;
    public string sfx = "";
    public Curve alphaCurve = Curve.Rising;
    public bool HandActive;
    public float t;
    public float startTime;

    public static HandPointer? InScene => Scenes.FindComponent<HandPointer>();

    public void ActivateHandPointer()
    {
        // Holds back the pulse and its sound, since OnFrame does nothing until this time has
        // passed.
        startTime = Clock.Now + delayBeforeStart;
        Switch(true);
    }

    public void DeActivateHandPointer() => Switch(false);

    protected override void OnCreate() => Switch(false);

    protected override void OnFrame()
    {
        if (Clock.Now <= startTime)
            return;
        if (t > 0f)
            t -= Clock.Delta * speed;
        // Once the hand is off, t still runs down but is not refilled, so no further sound plays.
        if (HandActive && t <= 0f)
        {
            t = 1f;
            GlobalAudioPlayer.PlaySFX(sfx);
        }
        sprite.Alpha = alphaCurve.At(t);
    }

    void Switch(bool on)
    {
        sprite.Enabled = HandActive = on;
        foreach (var child in Owner.Children)
            child.Active = on;
    }
}
