using Thornwake.Content;

namespace Thornwake.Game.Tests;

public sealed class WaveTests : GameTest
{
    const int LastLevel = 12;

    [Fact]
    public void The_levels_grow_harder_and_no_wave_is_smaller_than_those_who_open_it()
    {
        var levels = Waves_Info.ReadAll();
        var toughness = ThugTemplates.All.Select(kind => kind.Spawn().Require<HealthSystem>().MaxHp).ToArray();
        // As many enemies as it sends, each as tough as its kinds are on average.
        double Difficulty(Waves_Info level) =>
            level.Waves.Sum(wave => wave.NumOfEnemies_In_Wave)
            * level.KindsOf(ThugTemplates.All).Average(kind => toughness[Array.IndexOf(ThugTemplates.All, kind)]);

        Assert.Equal(LastLevel + 1, levels.Length);
        Assert.All(levels, level =>
            Assert.All(level.Waves, wave => Assert.True(wave.NumOfEnemies_In_Wave >= level.NumOf_MaxAttackers))
        );
        foreach (var (easier, harder) in levels.Zip(levels.Skip(1)))
        {
            Assert.True(Difficulty(harder) > Difficulty(easier), $"{Difficulty(easier)} then {Difficulty(harder)}");
            Assert.True(harder.NumOf_MaxAttackers >= easier.NumOf_MaxAttackers);
        }
    }

    [Fact]
    public void The_area_director_calls_up_its_waves_one_after_the_other_and_declares_no_win()
    {
        var floor = new SceneObject("Floor") { Layer = GameLayers.Environment };
        floor.Add<BoxCollider>(box => (box.Centre, box.Size) = (Vector3.Down / 2, new(80, 1, 10)));
        FighterTemplates.Players[0].Spawn(Vector3.Zero, Quaternion.Identity);
        var bar = new SceneObject("Bar") { Tag = FightTags.LevelBar }.Add<Picture>();
        var view = new SceneObject("View").Add<CameraFollow>();
        EnemyWave[] waves = [Wave(-3, -4), Wave(-14, -15)];
        var director = new SceneObject("Director").Add<EnemyWaveSystem>(system =>
            (system.EnemyWaves, system.Enemy_Prefabs) = (waves, [ThugTemplates.All[0]])
        );
        Frames(3);
        Assert.All(waves[0].EnemyList, enemy => Assert.True(enemy.ActiveInScene));
        Assert.All(waves[1].EnemyList, enemy => Assert.False(enemy.ActiveInScene));
        int total = director.total_Enemies_in_this_level;
        Assert.Equal(4, total);

        KillAll(waves[0]);
        Assert.Equal(0.5f, bar.Fill, 3);
        Assert.Same(waves[1].AreaCollider, view.CurrentAreaCollider);
        Assert.True(
            waves[0].AreaCollider!.IsTrigger && waves[0].AreaCollider!.Owner.Get<AreaColliderTrigger>() is not null
        );

        director.currentWave = 1;
        director.StartNewWave();
        Frames(2);
        Assert.All(waves[1].EnemyList, enemy => Assert.True(enemy.ActiveInScene));
        KillAll(waves[1]);
        Assert.Equal(1f, bar.Fill, 3);
        Assert.Equal(1, StoredSettings.GetInt(PlayerPrefManager.FIGHTINGLEVEL));
    }

    [Fact]
    public void A_level_beyond_the_last_replays_one_of_the_middle_ones()
    {
        var view = new SceneObject("View").Add<CameraFollow>(follow =>
            follow.Position_For_Enemy = [follow.Owner.AddChild("Point")]
        );
        var director = new SceneObject("Director") { Active = false }.Add<EnemyWave_System>(system =>
            (system.LEVELS, system.Enemy_Prefabs, system.CameraFollowScript) = (
                Waves_Info.ReadAll(),
                ThugTemplates.All,
                view
            )
        );
        HashSet<int> played = [];
        for (int round = 0; round < 40; round++)
        {
            game_data.Instance.level_no = LastLevel + 1 + round % 3;
            director.Owner.Active = true;
            played.Add(director.current_LevelNumber);
            director.Owner.Active = false;
        }
        Assert.True(played.All(level => level is >= 5 and <= 11) && played.Count > 3, string.Join(", ", played));
    }

    EnemyWave Wave(params float[] places)
    {
        var area = new SceneObject("Area") { Position = new(places[0] + 2, 1, 0) }.Add<BoxCollider>(box =>
            box.Size = new(2, 2, 6)
        );
        area.Enabled = false;
        return new()
        {
            AreaCollider = area,
            EnemyList = [.. places.Select(x => ThugTemplates.All[0].Spawn(new Vector3(x, 0, 0), Quaternion.Identity))],
            NumOfEnemies_In_Wave = places.Length,
        };
    }

    void KillAll(EnemyWave wave)
    {
        foreach (var enemy in wave.EnemyList.ToList())
            enemy.Require<HealthSystem>().SubstractHealth(1000);
        Frames(3);
    }
}
