/*
 * Counts kills into a streak and pays for it when the time since the last counted kill runs out.
 * AddKillStreakKill restarts the timer, UpdateKillStreak runs it down each frame, and
 * EndKillStreak pays through PickUp. Kills in bullet time add to the count but leave timer and
 * badge alone, and ResumeKillStreak settles the matter afterwards.
 */
namespace Thornwake.Game;

public sealed partial class GamePanel
{
    const float StreakSeconds = 3f;

    public int killStreakAmount;
    public float killStreakTimer;

    Label killStreakText = null!;
    XTweener killStreakTweenScale = null!;
    XTweener killStreakTweenAlpha = null!;

    public void AddKillStreakKill()
    {
        killStreakAmount++;
        if (Hero.isInBulletTime)
            return;
        killStreakTimer = StreakSeconds;
        ShowKillStreak();
    }

    public void UpdateKillStreak()
    {
        if (killStreakTimer > 0f)
            killStreakTimer -= Clock.Delta;
        else if (killStreak.Active)
            EndKillStreak();
    }

    void ShowKillStreak()
    {
        killStreak.Active = true;
        killStreakText.ShowNumber(killStreakAmount, "x");
        killStreakTweenScale.Restart();
        killStreakTweenAlpha.Restart();
    }

    // A streak whose three seconds ran out while the badge was hidden is over, and too late to pay.
    void ResumeKillStreak()
    {
        if (killStreakTimer > 0f)
            ShowKillStreak();
        else
            killStreakAmount = 0;
    }

    void EndKillStreak()
    {
        // Without this test a count of zero would fall through to "MultiKill".
        if (killStreakAmount > 0)
            PickUp(
                killStreakAmount switch
                {
                    1 => "OneKill",
                    2 => "DoubleKill",
                    3 => "TripleKill",
                    _ => "MultiKill",
                }
            );
        // Rewards add up: 25 kills pay MultiKill, UltraKill and GodLikeKill. Each call removes the
        // message before it, so the last one stays.
        if (killStreakAmount > 9)
            PickUp("UltraKill");
        if (killStreakAmount > 24)
            PickUp("GodLikeKill");
        killStreakAmount = 0;
        killStreak.Active = false;
    }
}
