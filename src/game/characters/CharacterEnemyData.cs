namespace Thornwake.Game;

/// <summary>The ranges within which an enemy roams and attacks.</summary>
public sealed class CharacterEnemyData
{
    public float homeRadius = 50f;
    public float attackRadius = 10f;
    public float sourceAttackRadius = 10f;
}
