namespace Thornwake.Game;

/// <summary>Keeps the fight's in-game panel up to date, and out of the way of other screens.</summary>
public sealed class FightPanel : Component
{
    public EnemyWave_System? waves;

    /// <summary>Or the director of a fight with a scene of its own, which fills the bar itself.</summary>
    public EnemyWaveSystem? areaWaves;
    public WidgetGroup group = null!;
    public Label waveText = null!;
    public Picture progress = null!;

    /// <summary>Announces each wave, and the end of the last.</summary>
    public Label banner = null!;

    int announced = -1;

    protected override void OnFirstFrame() => areaWaves ??= Scenes.FindComponent<EnemyWaveSystem>();

    protected override void OnFrame()
    {
        (group.Alpha, group.Interactive) = (Data.pause ? 0f : 1f, !Data.pause);
        int wave,
            count;
        if (waves is { IsRunning: true })
        {
            float done = 1f - (float)waves.totalEnemies_Left_InLevel / waves.totalEnemies_This_Level;
            progress.Fill = Maths.Approach(progress.Fill, done, Clock.Delta * 0.5f);
            (wave, count) = (done < 1f ? waves.currentWave + 1 : 0, waves.Level.Waves.Length);
        }
        else if (areaWaves is { IsRunning: true })
            (wave, count) = (
                areaWaves.total_Enemies_To_Be_Spawned_In_This_Level > 0 ? areaWaves.currentWave + 1 : 0,
                areaWaves.EnemyWaves.Length
            );
        else
            return;
        if (wave != announced)
            Announce(announced = wave, count);
    }

    void Announce(int wave, int count)
    {
        if (wave > 0)
            waveText.Text = $"{Language_Changer_Manager.Translate("FightWaveText")} {wave} / {count}";
        banner.ShowText(
            wave == 0 ? "FightWonText"
            : wave == 1 ? "FightStartText"
            : wave == count ? "FightLastWaveText"
            : "FightNextWaveText"
        );
        foreach (var tween in banner.Owner.GetAll<XTweener>())
            tween.Restart();
        banner.Owner.Get<ButtonFlicker>()?.StartButtonFlicker();
        GlobalAudioPlayer.PlaySFX("ButtonStart");
    }
}
