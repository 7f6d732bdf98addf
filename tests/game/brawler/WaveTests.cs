/*
 * Checks the level data and the two directors that play it. The first test reads the levels as
 * plain data; the others build a small scene by hand, with a floor, a fighter, waves and a
 * director, and then kill enemies and let frames pass. Wave and KillAll carry most of that work:
 * one places enemies with the area that leads to them, the other fells a wave and gives the
 * director time to notice. Level numbers count from 0.
 */
using Thornwake.Content;

namespace Thornwake.Game.Tests;

public sealed class WaveTests : GameTest
{
    const int LastLevel = 12;

    [Fact]
    public void The_levels_grow_harder_and_no_wave_is_smaller_than_those_who_open_it()
    {
        var levels = Waves_Info.ReadAll();
        // Kept in the order of ThugTemplates.All, because Difficulty looks a kind's health up by
        // its index there. Ten enemies drawn from kinds of 50 and 100 health would score 10 * 75 =
        // 750.
        var toughness = ThugTemplates.All.Select(kind => kind.Spawn().Require<HealthSystem>().MaxHp).ToArray();
        // As many enemies as it sends, each as tough as its kinds are on average.
        double Difficulty(Waves_Info level) =>
            level.Waves.Sum(wave => wave.NumOfEnemies_In_Wave)
            * level.KindsOf(ThugTemplates.All).Average(kind => toughness[Array.IndexOf(ThugTemplates.All, kind)]);

        Assert.Equal(LastLevel + 1, levels.Length);
        Assert.All(levels, level =>
            Assert.All(level.Waves, wave => Assert.True(wave.NumOfEnemies_In_Wave >= level.NumOf_MaxAttackers))
        );
        // Pairs each level with the next. Difficulty must strictly rise, while the number of
        // attackers may stay level but not drop.
        foreach (var (easier, harder) in levels.Zip(levels.Skip(1)))
        {
            Assert.True(Difficulty(harder) > Difficulty(easier), $"{Difficulty(easier)} then {Difficulty(harder)}");
            Assert.True(harder.NumOf_MaxAttackers >= easier.NumOf_MaxAttackers);
        }
    }

    [Fact]
    public void The_area_director_opens_the_next_area_once_a_wave_has_fallen_and_its_last_fall_ends_the_level()
    {
        var fighter = StandOnAFloor();
        var bar = new SceneObject("Bar") { Tag = FightTags.LevelBar }.Add<Picture>();
        var view = new SceneObject("View").Add<CameraFollow>();
        var screens = new SceneObject("Screens").Add<UIManager>(manager =>
        {
            manager.UI_fader = manager.Owner.AddChild("Fader").Add<UIFader>();
            manager.UIMenus = [new("LevelComplete", new SceneObject("Complete") { Active = false })];
        });
        // The areas come to stand at x = -1 and x = -12, two units nearer the fighter than the
        // first enemy of their wave.
        EnemyWave[] waves = [Wave(-3, -4), Wave(-14, -15)];
        var director = new SceneObject("Director").Add<EnemyWaveSystem>(system =>
            (system.EnemyWaves, system.Enemy_Prefabs) = (waves, [ThugTemplates.All[0]])
        );
        Frames(3);
        Assert.All(waves[0].EnemyList, enemy => Assert.True(enemy.ActiveInScene));
        Assert.All(waves[1].EnemyList, enemy => Assert.False(enemy.ActiveInScene));
        Assert.Equal(4, director.total_Enemies_in_this_level);

        KillAll(waves[0]);
        var area = waves[1].AreaCollider!;
        // Two of the level's four enemies have fallen, so the bar stands at 2 / 4.
        Assert.Equal(0.5f, bar.Fill, 3);
        Assert.Same(area, view.CurrentAreaCollider);
        Assert.True(
            area.Enabled && area.IsTrigger && area.Owner.Get<AreaColliderTrigger>()?.EnemyWaveSystem == director
        );
        // The wave number does not move when the wave falls, but when the fighter enters the area
        // that has just been opened.
        Assert.Equal(0, director.currentWave);

        // Puts the body inside the trigger instead of walking it there; the frames that follow let
        // physics report the contact.
        fighter.Require<RigidBody>().Position = area.Owner.Position with { Y = 0.1f };
        Frames(3);
        Assert.Equal(1, director.currentWave);
        Assert.False(area.Owner.Exists());
        Assert.All(waves[1].EnemyList, enemy => Assert.True(enemy.ActiveInScene));

        KillAll(waves[1]);
        Assert.Equal(1f, bar.Fill, 3);
        Seconds(director.effectDuration + 3.5f);
        Assert.True(screens.UIMenus[0].UI_Gameobject!.ActiveInScene);
        Assert.Empty(Scenes.FindAllTagged(FightTags.Player));
        // Time must be back at its normal pace by the end, whatever the closing effect did to it.
        Assert.Equal(1f, Clock.Scale);
    }

    /// <summary>
    /// With 1 placed and a count of 4, three more have to be brought in. Before the first fall at
    /// most 4 may be up, and after the third at most 1.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 2)]
    [InlineData(3, 5)]
    public void A_wave_brings_in_as_many_as_fall_in_it_and_no_more(int placed, int count)
    {
        StandOnAFloor();
        var wave = Wave([.. Enumerable.Range(0, placed).Select(i => -3f - i)]);
        wave.NumOfEnemies_In_Wave = count;
        // The second wave keeps the first from being the level's last. Its enemy must stay out of
        // the tally, or more would fall than the count.
        new SceneObject("Director").Add<EnemyWaveSystem>(system =>
            (system.EnemyWaves, system.Enemy_Prefabs) = ([wave, Wave(-20)], [ThugTemplates.All[0]])
        );
        Frames(3);
        int fallen = 0;
        // The bound on fallen ends the loop after one kill too many, so a wave that never stops
        // fails the last assertion instead of hanging.
        while (EnemyManager.Tagged().Find(foe => !foe.isDead) is { } foe && fallen <= count)
        {
            Assert.True(EnemyManager.Tagged().Count(up => !up.isDead) <= count - fallen);
            foe.Owner.Require<HealthSystem>().SubstractHealth(1000);
            Seconds(0.2f);
            fallen++;
        }
        Assert.Equal((count, 0), (fallen, wave.NumOfEnemies_In_Wave));
    }

    [Fact]
    public void A_level_beyond_the_last_replays_one_of_the_middle_ones()
    {
        var view = new SceneObject("View").Add<CameraFollow>(follow =>
            follow.Position_For_Enemy = [follow.Owner.AddChild("Point")]
        );
        // Created inactive so that the first activation comes inside the loop, once level_no is
        // set.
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

    static SceneObject StandOnAFloor()
    {
        // The box is one unit thick and centred half a unit down, so its top lies at y = 0. It
        // reaches from x = -40 to 40, under all the places used here.
        var floor = new SceneObject("Floor") { Layer = GameLayers.Environment };
        floor.Add<BoxCollider>(box => (box.Centre, box.Size) = (Vector3.Down / 2, new(80, 1, 10)));
        return FighterTemplates.Players[0].Spawn(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>
    /// Needs at least one place, since the area is set from the first. The collider starts
    /// disabled; opening it is left to the director.
    /// </summary>
    EnemyWave Wave(params float[] places)
    {
        var area = new SceneObject("Area")
        {
            Position = new(places[0] + 2, 1, 0),
            Layer = GameLayers.Environment,
        }.Add<BoxCollider>(box => box.Size = new(2, 2, 6));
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
        // Loops over a copy, so a death that takes an enemy off the list cannot break the
        // enumeration.
        foreach (var enemy in wave.EnemyList.ToList())
            enemy.Require<HealthSystem>().SubstractHealth(1000);
        Frames(3);
    }
}
