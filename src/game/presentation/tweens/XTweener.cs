namespace Thornwake.Game;

/// <summary>Drives one property of its object along a curve, in real time.</summary>
public class XTweener : Component
{
    const float LongestStep = 0.2f;

    // A pass that runs backwards starts just short of the end, where it would count as finished.
    const float ShortOfEnd = 0.01f;

    public enum Style
    {
        Once,
        Loop,
        PingPong,
    }

    public Style playStyle;
    public Curve animationCurve = Curve.Rising;
    public float duration = 1;
    public float startDelay;
    public bool ignoreTimescale;

    /// <summary>The time within the pass; negative while the delay runs.</summary>
    public float tweenTimer;

    /// <summary>-1 while it runs backwards.</summary>
    public int reverse;
    public bool playing;
    public bool resetAndPlayOnEnable;

    bool Backwards => reverse == -1;

    /// <summary>Reads the target's present value, and aims from <c>from</c> to <c>to</c>.</summary>
    public virtual void SetValue() { }

    public virtual void ChangeValue(float factor) { }

    /// <summary>Applies the tween's value to the target.</summary>
    public virtual void ObjectType() { }

    /// <summary>Aims from the present value to <c>to</c>.</summary>
    public virtual void SetStartValue() { }

    /// <summary>Aims from <c>from</c> to the present value.</summary>
    public virtual void SetEndValue() { }

    public void Play()
    {
        playing = true;
        SetStartValue();
    }

    public void PlayForward()
    {
        playing = true;
        ResetToBegin();
    }

    public void PlayReverse()
    {
        (reverse, playing, tweenTimer) = (-1, true, duration - ShortOfEnd);
        SetEndValue();
    }

    public void PlayBack()
    {
        if (Backwards)
            PlayForward();
        else
            PlayReverse();
    }

    public void ResetToBegin()
    {
        (tweenTimer, reverse) = (0, 0);
        SetStartValue();
    }

    public void Stop() => playing = false;

    public void Sample(float factor)
    {
        playing = false;
        ChangeValue(factor);
    }

    public void SetPlayStyle(Style style) => playStyle = style;

    public void SetActive(bool aBool) => Enabled = aBool;

    /// <summary>Starts a tween that has <see cref="resetAndPlayOnEnable"/> over again.</summary>
    public void Restart()
    {
        Enabled = false;
        Enabled = true;
    }

    /// <summary>Plays again every tween in and below an object that is shown anew; a finished one has switched itself off.</summary>
    public static void RestartAllIn(SceneObject shown)
    {
        foreach (var tween in shown.GetAllInChildren<XTweener>())
            tween.Restart();
    }

    protected override void OnEnable()
    {
        if (!resetAndPlayOnEnable)
            return;
        SetValue();
        ChangeValue(0);
        (playing, tweenTimer) = (true, -startDelay);
    }

    protected override void OnFirstFrame()
    {
        SetValue();
        if (Backwards)
            return;
        startDelay = Math.Abs(startDelay);
        tweenTimer = -startDelay;
    }

    protected override void OnFrame()
    {
        if (!playing || (!ignoreTimescale && Clock.Scale < 1))
            return;
        var step = Math.Min(Clock.UncappedDelta, LongestStep);
        if (tweenTimer < 0)
        {
            tweenTimer += step;
            return;
        }
        if (duration == 0)
            ChangeValue(Backwards ? 0 : 1);
        if (tweenTimer >= duration)
            return;

        tweenTimer += Backwards ? -step : step;
        ChangeValue(animationCurve.At(tweenTimer / duration));
        if (tweenTimer < 0 || tweenTimer >= duration)
            EndPass();
    }

    void EndPass()
    {
        switch (playStyle)
        {
            case Style.Once:
                (tweenTimer, playing, Enabled) = (duration, false, false);
                break;
            case Style.Loop:
                tweenTimer = Backwards ? duration - ShortOfEnd : 0;
                break;
            case Style.PingPong:
                reverse = Backwards ? 1 : -1;
                if (Backwards)
                    tweenTimer = duration - ShortOfEnd;
                break;
        }
    }
}
