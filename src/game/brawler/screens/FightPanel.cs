namespace Thornwake.Game;

/// <summary>Keeps the fight's in-game panel up to date, and out of the way of other screens.</summary>
public sealed class FightPanel : Component
{
    public EnemyWave_System waves = null!;
    public WidgetGroup group = null!;
    public Label waveText = null!;
    public Picture progress = null!;

    /// <summary>Announces each wave, and the end of the last.</summary>
    public Label banner = null!;

    int announced = -1;

    protected override void OnFrame()
    {
        (group.Alpha, group.Interactive) = (Data.pause ? 0f : 1f, !Data.pause);
        if (!waves.IsRunning)
            return;

        float done = 1f - (float)waves.totalEnemies_Left_InLevel / waves.totalEnemies_This_Level;
        progress.Fill = Maths.Approach(progress.Fill, done, Clock.Delta * 0.5f);
        int wave = done < 1f ? waves.currentWave + 1 : 0;
        if (wave != announced)
            Announce(announced = wave);
    }

    void Announce(int wave)
    {
        if (wave > 0)
            waveText.Text =
                $"{Language_Changer_Manager.Translate("FightWaveText")} {wave} / {waves.Level.Waves.Length}";
        banner.ShowText(
            wave == 0 ? "FightWonText"
            : wave == 1 ? "FightStartText"
            : wave == waves.Level.Waves.Length ? "FightLastWaveText"
            : "FightNextWaveText"
        );
        foreach (var tween in banner.Owner.GetAll<XTweener>())
            tween.Restart();
        banner.Owner.Get<ButtonFlicker>()?.StartButtonFlicker();
        GlobalAudioPlayer.PlaySFX("ButtonStart");
    }
}
