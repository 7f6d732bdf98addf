/*
 * Plays enemies, spawners and bosses inside a running mission and checks their states, deaths and
 * rewards. Most tests clear a space with PlayInTheOpen and place characters relative to the centre
 * it returns; the boss tests start a numbered mission instead and use the boss found there.
 * Distances are set against the radii in the data rows, and behaviour is then read after a stretch
 * of game time. Add goes through CharacterManager, as spawned characters must be registered to be
 * found by Living.
 */
using Thornwake.Content;
using static Thornwake.Game.CharacterEnemyInput;

namespace Thornwake.Game.Tests;

public class EnemyTests : MissionTest
{
    static Enemy Add(Vector3 position, string kind = "EnemySuit")
    {
        Assert.True(
            CharacterManager.AddCharacter(kind, CharacterManager.CONTROLLER.AI, new SpawnData { position = position })
        );
        // Takes the last living enemy as the one just added, which relies on the list keeping the
        // order of arrival.
        return Living<Enemy>()[^1];
    }

    static States StateOf(Enemy enemy) => enemy.Owner.Require<CharacterEnemyInput>().state;

    [Fact]
    public void AnEnemyWaitsThenClosesInAndShootsFromHisRange()
    {
        // At 20 units the enemy is outside his home radius of 18 and waits. Moving the hero 3
        // closer makes it 17, which wakes him, and he should halt just inside 10.
        SetRows("CharactersAIData", "Suit [#homeRadius:18.0, #attackRadius:10.0]");
        var centre = PlayInTheOpen();
        var enemy = Add(centre + Vector3.Right * 20);
        Seconds(1);
        Assert.Equal(States.IDLE, StateOf(enemy));

        Hero.Owner.Position += Vector3.Right * 3;
        // Without this the hero could not lose health, and the last check on him would fail.
        Hero.characterData.godMode = false;
        Seconds(2);
        Assert.Equal((States.ATTACK, 100f), (StateOf(enemy), Hero.characterData.health));
        Assert.InRange(Vector3.Distance(enemy.Owner.Position, Hero.Owner.Position), 9.5f, 10f);
        Seconds(8);
        Assert.True(Hero.characterData.health < 100);

        // Setting the name is enough; the weapon itself is swapped during the next frame.
        enemy.currentWeapon = "SwatSmg";
        Frames();
        Assert.Equal("SwatSmg", enemy.weapon.type);
    }

    [Fact]
    public void AtALedgeHeStopsAndShootsFromFurtherOff()
    {
        var centre = PlayInTheOpen();
        // The roof spans x = 19 to 27 from the centre and the enemy starts at 23. Ending between
        // 19 and 20.1 means that he came forward but did not step off.
        var roof = new SceneObject("Roof") { Position = centre + new Vector3(23, 6, 0) };
        roof.Add<BoxCollider>().Size = new(8, 1, 8);
        var enemy = Add(roof.Position + Vector3.Up * 0.5f);
        Seconds(3);
        Assert.Equal(States.ATTACK, StateOf(enemy));
        Assert.InRange(enemy.Owner.Position.X - centre.X, 19, 20.1f);
    }

    [Fact]
    public void ADeathCountsOnceAndReleasesOneOfItsRandomSpawners()
    {
        var enemy = Add(PlayInTheOpen() + Vector3.Right * 15);
        enemy.characterData.spawners = ["Random", "Swat", "Soldier"];
        // The blows of 9 and 1 use up his health. Damage returns true for the killing blow alone,
        // and neither a later hit nor KillHard may count the death again.
        Assert.False(enemy.Damage(new() { damage = 9 }, new()));
        Assert.True(enemy.Damage(new() { damage = 1 }, new()));
        Assert.False(enemy.Damage(new() { damage = 1 }, new()));
        enemy.Owner.Send("KillHard");
        Assert.Equal(1, MissionManager.targetProgress["EnemySuit"]);

        Seconds(1.6f);
        Assert.False(enemy.Owner.Exists());
        // The word Random in front makes the rest a choice, so one spawner is released rather than
        // both.
        Assert.Matches("EnemySwat|EnemySoldier", Assert.Single(Living<Enemy>()).type);
    }

    [Fact]
    public void ASpawnerWorksInRangeAndLosesNothingToTheCap()
    {
        SetRows("Spawners", "Trio [#amount:3, #interval:2.0, #range:10.0]");
        var centre = PlayInTheOpen();
        var trio = SpawnerManager.AddSpawner("Trio", centre + Vector3.Right * 12)!;
        int LeftAfter(float seconds)
        {
            Seconds(seconds);
            return trio.amount;
        }

        // The spawner is 12 away with a range of 10, so three seconds cost it nothing. The move
        // below brings the hero to 8.
        Assert.Equal(3, LeftAfter(3));
        Hero.Owner.Position += Vector3.Right * 4;
        // The calls run from left to right and their waits add up: nothing has come after 1.9
        // seconds, and the first enemy after 2.1.
        Assert.Equal((3, 2), (LeftAfter(1.9f), LeftAfter(0.2f)));
        CharacterManager.maximumAllowedCharacters = 2;
        // Two intervals pass under the cap. The amount must hold at 2, or enemies that could not
        // appear would be lost.
        Assert.Equal(2, LeftAfter(4));
        CharacterManager.maximumAllowedCharacters = 250;
        Assert.Equal(0, LeftAfter(4.2f));
        Assert.Empty(SpawnerManager.spawnerHolder.Children);
    }

    [Fact]
    public void SpawnersDestroyedWithTheirCarrierAreCreditedOnce()
    {
        var far = PlayInTheOpen() + Vector3.Right * 200;
        SpawnerManager.AddSpawners(far, ["SuitPair", "SwatPair"]);
        SpawnerManager.DestroySpawners(SpawnerManager.spawnerHolder, true);
        // Called again in the same frame, when the spawners may still hang under the holder; the
        // score must not be paid twice.
        SpawnerManager.DestroySpawners(SpawnerManager.spawnerHolder, true);
        Assert.Equal(2 * 100 + 2 * 150, Attempt.score);
    }

    [Fact]
    public void AutoAimTakesTheNearestEnemyAheadAndJustBelow()
    {
        var centre = PlayInTheOpen();
        // The eye is one unit up. The enemy at 35 is 3 to the side, beyond the width of 2, and the
        // one at 30 is level with the eye rather than below it, so both are passed over though
        // nearer.
        var eye = new SceneObject("Eye") { Position = centre + Vector3.Up };
        Add(centre + new Vector3(0, 0, 45));
        var near = Add(centre + new Vector3(0.5f, 0, 40));
        Add(centre + new Vector3(3, 0, 35));
        Add(centre + new Vector3(0, 1, 30));
        Assert.Same(near, CharacterManager.AutoAimEnemy(eye, 50, 2));
        // The near enemy is about 40 away, just outside a reach of 39.
        Assert.Null(CharacterManager.AutoAimEnemy(eye, 39, 2));
    }

    [Fact]
    public void ABossIsProofUntilWokenAndChangesStageWithHisHealth()
    {
        Play(12);
        Hero.characterData.godMode = true;
        var boss = Assert.Single(Living<Boss>());
        var (full, stages) = (boss.characterData.maxHealth, boss.bossData);
        // Enough to kill him outright if he were awake. Both this and the player's power have to
        // leave his health full.
        Hit(boss, full);
        Hero.Owner.Require<PlayerExtraPower>().DestroyEnemies();
        Seconds(3);
        Assert.Equal((full, false), (boss.characterData.health, stages.active));

        Hero.Owner.Position = boss.Owner.Position + Vector3.Back * 20;
        Seconds(3);
        Assert.Empty(Living<Enemy>());
        // A loss of 30 percent keeps him in the first stage; 5 more take him past the change,
        // which also brings in enemies.
        Hit(boss, full * 0.3f);
        Frames();
        Assert.Equal(0, stages.currentStage);
        Hit(boss, full * 0.05f);
        Seconds(5);
        Assert.Equal(1, stages.currentStage);
        Assert.NotEmpty(Living<Enemy>());

        Hit(boss, full);
        Assert.True(Attempt.completed);
    }

    [Fact]
    public void ABossJumpsWhatIsPutInHisWay()
    {
        Play(6);
        Hero.characterData.godMode = true;
        var boss = Assert.Single(Living<Boss>());
        // The wall is 12 units long, so it reaches 6 to either side of him. Being in ATTACK after
        // four seconds is the sign that it did not hold him up.
        new SceneObject("Wall") { Position = boss.Owner.Position + Vector3.Left * 5 }
            .Add<BoxCollider>()
            .Size = new(1, 2.4f, 12);
        Hero.Owner.Position = boss.Owner.Position + new Vector3(4, 0, -6);
        Seconds(4);
        Assert.Equal(CharacterBossInput.States.ATTACK, boss.Owner.Require<CharacterBossInput>().state);
    }

    [Fact]
    public void AnEnemyBodyStartsAnimatedAndCanBeHandedToPhysics()
    {
        var enemy = Add(PlayInTheOpen() + Vector3.Right * 20);
        var ragdoll = enemy.Owner.Require<EnemyRagdoll>();
        Assert.True(enemy.animator.Enabled);
        ragdoll.SetRagdoll(true);
        // The animator has to let go while physics moves the body, or both would drive the same
        // bones.
        Assert.False(enemy.animator.Enabled);
        ragdoll.SetRagdoll(false);
        Assert.True(enemy.animator.Enabled);
    }

    [Fact]
    public void EveryStrideMatchesItsSpeed() =>
        Assert.All(EnemyTemplates.Kinds, kind =>
            Assert.Equal(Data.Shared["Characters"][kind.Look.Name]["speed"].f, kind.Bearing.Run.Speed)
        );
}
