namespace Thornwake.Game;

public sealed class HealthSystem : Component
{
    const int FirstLevelEnemyHp = 10;

    public int MaxHp = 20;
    public int CurrentHp = 20;
    public bool invulnerable;

    /// <summary>The bar also shows a percentage.</summary>
    public bool is_player;
    public Sprite? HUDPortrait;
    public string PlayerName = "";
    public SceneObject? Health_Bar;

    /// <summary>The share of its health that a unit has left, 0..1, and the unit.</summary>
    public static event Action<float, SceneObject>? onHealthChange;

    float Share => (float)CurrentHp / MaxHp;

    /// <summary>
    /// The level number is the city's fight level, which only the city's director plays. A street fight of its own
    /// has none, whatever the city last left in it.
    /// </summary>
    static bool InCityFightLevel =>
        Scenes.FindTagged(FightTags.WaveSystem)?.Get<EnemyWave_System>() is { Enabled: true };

    public bool isDead() => CurrentHp == 0;

    public void SubstractHealth(int damage)
    {
        if (!invulnerable)
        {
            CurrentHp = Math.Clamp(CurrentHp - damage, 0, MaxHp);
            if (isDead())
            {
                if (Owner.Tag == FightTags.Enemy)
                    Owner.Tag = FightTags.Dead;
                Owner.Send("Death");
            }
        }
        SendHealthUpdateEvent();
    }

    public void AddHealth(int amount)
    {
        CurrentHp = Math.Clamp(CurrentHp + amount, 0, MaxHp);
        SendHealthUpdateEvent();
    }

    public void SendHealthUpdateEvent()
    {
        if (Health_Bar.Exists())
        {
            Health_Bar.Require<Picture>().Fill = Share;
            if (is_player)
                Health_Bar.GetInChildren<Label>()?.Text = $"{(int)MathF.Ceiling(100f * CurrentHp / MaxHp)} %";
        }
        onHealthChange?.Invoke(Share, Owner);
    }

    protected override void OnFirstFrame()
    {
        if (Owner.Tag == FightTags.Player)
            Health_Bar = Scenes.FindTagged(FightTags.HealthBar);
        if (Owner.Tag == FightTags.Enemy && game_data.Instance.level_no == 1 && InCityFightLevel)
            MaxHp = CurrentHp = FirstLevelEnemyHp;
        SendHealthUpdateEvent();
    }
}
