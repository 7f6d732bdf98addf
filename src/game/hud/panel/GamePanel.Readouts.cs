/*
 * Copies the state of the mission and the hero into labels, icons and the bullet time meter.
 * BindReadouts finds the widgets when the panel is created, and must run before the update methods
 * that Refresh calls each frame. Most of those just show a value, but UpdateBulletTime also
 * switches other widgets when bullet time begins or ends.
 */
namespace Thornwake.Game;

public sealed partial class GamePanel
{
    public int targetsLeft;
    public int oldTargetsLeft;
    public float bulletTimeAsPercentage;
    /// <summary>
    /// The bullet time state last acted on. UpdateVehicle reads it too, to keep the gadgets hidden.
    /// </summary>
    public bool bulletTimeWarning;

    Picture targetIcon = null!;
    Label targetValue = null!;
    Label scoreValueText = null!;
    Readout timeValue = null!;
    Readout cashValueText = null!;
    XTweener targetTween = null!;
    XTweener scoreTween = null!;
    XTweener cashTweenScale = null!;
    XTweenColor bulletTimeTween = null!;
    Picture bulletTimeFill = null!;

    public void TargetAnimation() => targetTween.Restart();

    public void ScoreAnimation() => scoreTween.Restart();

    public void CashAnimation() => cashTweenScale.Restart();

    public void UpdateTarget()
    {
        targetsLeft = missionData.targetsLeft;
        targetValue.ShowNumber(targetsLeft, "x ");
        // The tween restarts only when the count changes, not on each frame. The old count begins
        // at zero, so a first count of 5 also plays it.
        if (targetsLeft != oldTargetsLeft)
            TargetAnimation();
        oldTargetsLeft = targetsLeft;
    }

    public void UpdateScore() => scoreValueText.ShowNumber(missionData.score);

    public void UpdateCash() => cashValueText.Show(GameData.cash);

    /// <summary>
    /// The clock is given seconds: a mission time of 95000 is passed on as 95.
    /// </summary>
    public void UpdateTime() => timeValue.Show(missionData.time / 1000);

    public void UpdateBulletTime()
    {
        bulletTimeAsPercentage = Hero.characterData.bulletTimeAsPercentage;
        bulletTimeFill.Fill = bulletTimeAsPercentage;
        // Free roam shows the meter only until it is full again.
        if (!InMission)
            player.Active = bulletTime.Active = !inVehicle && (Hero.isInBulletTime || bulletTimeAsPercentage < 1f);
        // What follows runs only in the frame where bullet time begins or ends.
        if (Hero.isInBulletTime == bulletTimeWarning)
            return;

        bulletTimeWarning = Hero.isInBulletTime;
        // This must come first: in a mission it hides the portrait and the meter along with the
        // rest, and the lines below bring those two back.
        GamePanelObjectsSetActive(!bulletTimeWarning);
        if (bulletTimeWarning)
        {
            StartPulse(bulletTimeTween);
            SetActive(true, player, bulletTime);
            SetActive(false, gadgets, killStreak);
        }
        else
        {
            StopPulse(bulletTimeTween);
            gadgets.Active = true;
            ResumeKillStreak();
        }
    }

    static void StartPulse(XTweenColor tween)
    {
        tween.playStyle = XTweener.Style.Loop;
        tween.Restart();
    }

    static void StopPulse(XTweenColor tween)
    {
        (tween.playStyle, tween.Enabled) = (XTweener.Style.Once, false);
        // Stopping the tween can leave the bar between two colours, so it is set to the tween's
        // end colour.
        tween.Owner.Require<Picture>().Colour = tween.to;
    }

    void BindReadouts()
    {
        targetValue = target.Child("TargetValue").Require<Label>();
        targetTween = target.Require<XTweenScale>();
        targetIcon = target.Child("Icon").Require<Picture>();
        // A mission number outside the list, or an empty entry in it, falls back to the atlas
        // picture named after the target.
        if (InMission)
            targetIcon.Sprite = MissionIcons.ElementAtOrDefault(missionData.mission)
                ?? quorrel2TargetsAtlas.Get(missionData.target);
        scoreValueText = score.Child("ScoreValue").Require<Label>();
        scoreTween = score.Require<XTweenScale>();
        cashValueText = new Readout(cash.Child("CashValue").Require<Label>(), GenericFunctionsScript.Money);
        cashTweenScale = cash.Require<XTweenScale>();
        timeValue = Readout.Clock(time.Child("Value").Require<Label>());
        bulletTimeFill = bulletTime.Child("BarFill").Require<Picture>();
        bulletTimeTween = bulletTimeFill.Owner.Require<XTweenColor>();
    }
}
