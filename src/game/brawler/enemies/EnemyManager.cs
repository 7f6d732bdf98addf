/*
 * Shares out the turns to attack among the enemies of a fight. enemyList holds them in order of
 * turn, and getActiveEnemies() copies those that exist and are active into activeEnemies, on which
 * the orders work. SetEnemyTactics() lets the front of that list engage and keeps the rest at
 * medium distance, and it runs again when RemoveEnemyFromList() takes one out.
 */
namespace Thornwake.Game;

/// <summary>The living enemies of a fight, of whom only the first few may attack at a time.</summary>
public static class EnemyManager
{
    const int UsualAttackers = 3;

    public static List<SceneObject> enemyList = [];
    public static List<SceneObject> activeEnemies = [];

    /// <summary>
    /// Searches the scene by tag, not the lists, so it may include enemies who are already dead.
    /// </summary>
    public static List<EnemyAI> Tagged() =>
        Scenes.FindAllTagged(FightTags.Enemy).ConvertAll(enemy => enemy.Require<EnemyAI>());

    public static EnemyAI? FirstTagged() => Scenes.FindTagged(FightTags.Enemy)?.Require<EnemyAI>();

    public static void getActiveEnemies()
    {
        // Refills the same list object, so it must not be called from a loop over activeEnemies.
        activeEnemies.Clear();
        activeEnemies.AddRange(enemyList.Where(enemy => enemy.Exists() && enemy.Active));
    }

    public static int MaxEnemyAttacking() => Scenes.FindComponent<EnemyWaveSystem>()?.MaxAttackers ?? UsualAttackers;

    /// <summary>
    /// With five active enemies and three attackers, the first three engage and the last two keep
    /// their distance.
    /// </summary>
    public static void SetEnemyTactics()
    {
        getActiveEnemies();
        int attackers = MaxEnemyAttacking();
        for (var i = 0; i < activeEnemies.Count; i++)
            Order(activeEnemies[i], i < attackers ? ENEMYTACTIC.ENGAGE : ENEMYTACTIC.KEEPMEDIUMDISTANCE);
    }

    public static void RemoveEnemyFromList(SceneObject g)
    {
        enemyList.Remove(g);
        SetEnemyTactics();
    }

    /// <summary>An enemy who is attacked takes the turn of the first other one.</summary>
    public static void setAgressive(SceneObject enemy)
    {
        // Works on the list as last refreshed, hence the check for existence below. If D of A, B,
        // C and D is hit, D engages and A falls back; a lone enemy relieves nobody.
        Order(enemy, ENEMYTACTIC.ENGAGE);
        if (activeEnemies.Find(other => other != enemy && other.Exists()) is { } relieved)
            Order(relieved, ENEMYTACTIC.KEEPMEDIUMDISTANCE);
    }

    public static void ForceEnemyTactic(ENEMYTACTIC tactic)
    {
        getActiveEnemies();
        activeEnemies.ForEach(enemy => Order(enemy, tactic));
    }

    public static void DisableAllEnemyAIs()
    {
        getActiveEnemies();
        activeEnemies.ForEach(enemy => enemy.Require<EnemyAI>().enableAI = false);
    }

    public static void PlayerHasDied()
    {
        // Has to run before the list is cleared, because it finds the enemies through it.
        DisableAllEnemyAIs();
        enemyList.Clear();
    }

    static void Order(SceneObject enemy, ENEMYTACTIC tactic) => enemy.Require<EnemyAI>().SetEnemyTactic(tactic);
}
