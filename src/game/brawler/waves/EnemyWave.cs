namespace Thornwake.Game;

public sealed class EnemyWave
{
    public string WaveName = "Wave";
    public BoxCollider? AreaCollider;

    /// <summary>The enemies that stand ready in the scene.</summary>
    public List<SceneObject> EnemyList = [];
    public int NumOfEnemies_In_Wave;

    public bool waveComplete() => EnemyList.Count == 0;

    public void RemoveEnemyFromWave(SceneObject g) => EnemyList.Remove(g);
}
