/*
 * Runs the boss as a state machine. Each frame refreshes the target, lets a lost stage override
 * the current state, and calls that state's handler; a handler that is done calls NextDummy or
 * CheckDummy, which choose the next state from the marker. Gunman reads the resulting axes, jump
 * and primaryFire. Nothing runs while the game is paused or before he is woken.
 */
namespace Thornwake.Game;

/// <summary>Takes a boss along the markers of his stages, doing at each what its name says.</summary>
public sealed partial class CharacterBossInput : GunmanInput
{
    public enum States
    {
        IDLE,
        MOVE,
        DODGE,
        ATTACK,
        SPAWNENEMIES,
        STAGESWITCH,
        TAUNT,
        WAIT,
    }

    const float AttackSeconds = 5f;
    const float TauntSeconds = 5f;
    const float Everywhere = 1000f;
    const int SightMask = GroundMask | 1 << GameLayers.Quorrel | 1 << GameLayers.Vehicles;

    public Boss boss = null!;
    public CharacterBossData bossData = null!;
    public CharacterMotor characterMotor = null!;
    public States state;
    public States previousState;

    float tauntLength;

    /// <summary>
    /// 60 of 200 health is 30 percent, which already loses a stage whose threshold is 30.
    /// </summary>
    bool StageIsLost => boss.characterData.health / boss.characterData.maxHealth * 100f <= bossData.switchStageHealth;

    public override void InitializeSpecific()
    {
        boss = Owner.Require<Boss>();
        (bossData, characterMotor) = (boss.bossData, boss.characterMotor);
        WatchTarget();
        // GetDummys indexes the list that GetStages fills, so this order matters.
        GetStages();
        GetDummys();
    }

    protected override void OnFrame()
    {
        if (Data.pause || !bossData.active)
            return;
        WatchTarget();
        // This can interrupt any state, so the timers go back to 0 to give the next attack or
        // taunt its full time.
        if (StageIsLost)
        {
            (bossData.tauntTimer, bossData.attackTimer, primaryFire) = (0f, 0f, false);
            state = States.STAGESWITCH;
        }
        switch (state)
        {
            // The first value of the enum, and so his state when he wakes; CheckDummy gives him
            // his first task.
            case States.IDLE:
                CheckDummy();
                break;
            case States.MOVE:
                Move();
                break;
            case States.ATTACK:
                Attack();
                break;
            case States.SPAWNENEMIES:
                SpawnEnemies();
                break;
            case States.STAGESWITCH:
                SwitchStage();
                break;
            case States.TAUNT:
                Taunt();
                break;
            case States.WAIT:
                AwaitHero();
                break;
        }
        boss.animator.SetBool("Taunt", state == States.TAUNT);
    }

    void Attack()
    {
        Face(targetData.position);
        bossData.attackTimer += Clock.Delta;
        bool goesOn = bossData.attackTimer < AttackSeconds;
        // He does not go on shelling a hero who is dead.
        primaryFire = goesOn && targetData.target;
        if (goesOn)
            return;
        bossData.attackTimer = 0f;
        NextDummy();
    }

    void SpawnEnemies()
    {
        // SetState has already enabled these spawners. They are now given a range of 1000 and
        // activated, and he moves on at once without waiting for their enemies.
        foreach (var spawner in bossData.targetDummy.GetAllInChildren<Spawner>())
            (spawner.spawnerData.range, spawner.spawnerActive) = (Everywhere, true);
        NextDummy();
    }

    void SwitchStage()
    {
        // Reached by its marker while his health is above the threshold, the same stage starts
        // over from its first marker. The last stage repeats as well, having no successor.
        if (StageIsLost && bossData.currentStage + 1 < bossData.amountOfStages)
            bossData.currentStage++;
        bossData.currentDummy = 0;
        // Cut short in mid-stride, he would otherwise run on through whatever comes next.
        Reset();
        // The new stage's markers must be loaded before CheckDummy looks up the first of them.
        GetDummys();
        CheckDummy();
    }

    void Taunt()
    {
        Face(targetData.position);
        bossData.tauntSoundTimer += Clock.Delta;
        // The pause shrinks as the clip grows: a clip of 2 seconds repeats after 3.5, one of 3
        // seconds after 4.
        if (bossData.tauntSoundTimer > tauntLength + 3f / tauntLength)
            Jeer();
        bossData.tauntTimer += Clock.Delta;
        if (bossData.tauntTimer <= TauntSeconds)
            return;
        bossData.tauntTimer = 0f;
        NextDummy();
    }

    void Jeer()
    {
        bossData.tauntSoundTimer = 0f;
        bossData.tauntSound = Scripts.audioManager.PlaySFX3D("Characters/Enemies/BossTaunt", Owner);
        // Without a sound or clip, 5 seconds stand in, so the division in Taunt still has a length
        // to work with.
        tauntLength = bossData.tauntSound?.Clip?.Length ?? TauntSeconds;
    }

    void AwaitHero()
    {
        Face(targetData.position);
        if (LineOfSightWithPlayer())
            NextDummy();
    }

    bool LineOfSightWithPlayer()
    {
        var eyes = Owner.Position + Vector3.Up * 1.7f;
        // The mask includes ground and buildings, so a wall in between is hit first and hides the
        // hero. Beyond 50 he is not seen at all.
        return Physics.CastRay(eyes, GetBulletDirection(eyes), out var seen, 50f, SightMask)
            && targetData.gameObject is { } hero
            && seen.Object.IsWithin(hero);
    }
}
