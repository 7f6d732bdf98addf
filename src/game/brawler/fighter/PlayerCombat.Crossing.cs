namespace Thornwake.Game;

// An enemy who would pin the fighter to the edge of the area is walked round him instead.
public sealed partial class PlayerCombat
{
    /// <summary>Seconds. The place that he is sent to may lie inside a wall.</summary>
    const float LongestCrossing = 1.5f;

    public bool Move_Towards_Front;
    public bool Move_Towards_Back;
    public SceneObject? Enemy_Near_Player;

    /// <summary>How far beyond his attack range an enemy still counts as near.</summary>
    public float offset = 0.5f;
    public float speed = 0.2f;

    float crossingEnds;

    public static bool EnemyNotThere_Before(List<EnemyAI> enemies) => enemies.Count < 2;

    /// <summary>Whether several enemies all come at him from the front.</summary>
    public bool Active_EnemiesMorethanONE(List<EnemyAI> enemies) =>
        !EnemyNotThere_Before(enemies) && enemies.TrueForAll(enemy => enemy.currentDirection != currentDirection);

    public void Move_Enemy_Both_Sides()
    {
        if (State == UNITSTATE.HIT && EnemyManager.Tagged() is var enemies && Active_EnemiesMorethanONE(enemies))
            StartCrossing(enemies, onlyAttackers: true);
    }

    public IEnumerator<Wait> Enable_Ai()
    {
        yield return Wait.RealSeconds(0.02f);
        if (Enemy_Near_Player?.Get<EnemyAI>() is { isDead: false } enemy)
            enemy.enableAI = true;
        Enemy_Near_Player = null;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (
            State == UNITSTATE.KNOCKDOWN
            && contact.Object.Tag == FightTags.AreaEdge
            && EnemyManager.Tagged() is { Count: <= 1 } enemies
        )
            StartCrossing(enemies, onlyAttackers: false);
    }

    void StartCrossing(List<EnemyAI> enemies, bool onlyAttackers)
    {
        // One at a time, or the first would be left without his wits.
        if (Enemy_Near_Player.Exists())
            return;
        var enemy = enemies.Find(enemy => !enemy.isDead && enemy.distance <= enemy.attackRangeDistance + offset);
        if (enemy is not { Allow_Cross_Wall_Enemy: true } || (onlyAttackers && enemy.enemyState != UNITSTATE.ATTACK))
            return;
        (Enemy_Near_Player, enemy.enableAI, enemy.enemyState) = (enemy.Owner, false, UNITSTATE.WALK);
        enemy.animator.SetAnimatorTrigger("Move_Wall");
        Move_Towards_Front = enemy.currentDirection == currentDirection;
        Move_Towards_Back = !Move_Towards_Front;
        crossingEnds = Clock.Now + LongestCrossing;
    }

    void WalkEnemyRound()
    {
        if (!Enemy_Near_Player.Exists() || !(Move_Towards_Front || Move_Towards_Back))
            return;
        var enemy = Enemy_Near_Player.Require<EnemyAI>();
        var goal = (Move_Towards_Front ? playerState.Front_Wall_Pos : playerState.Back_Wall_Pos).Position;
        if (!enemy.isDead && !enemy.enableAI && Clock.Now < crossingEnds)
        {
            enemy.rb.Position = Maths.Approach(
                enemy.rb.Position,
                goal with
                {
                    Y = enemy.rb.Position.Y,
                },
                speed * Clock.Delta
            );
            if ((enemy.rb.Position - goal).Flat.Length() > Arrived)
                return;
        }
        Move_Towards_Front = Move_Towards_Back = false;
        Run(Enable_Ai());
    }
}
