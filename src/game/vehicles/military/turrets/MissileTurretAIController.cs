namespace Thornwake.Game;

public sealed class MissileTurretAIController : BurstController
{
    protected override int Burst => 4;
    protected override float RestSeconds => 2f;

    // A missile follows its quarry wherever it goes.
    protected override SceneObject? Quarry => targetData.gameObject;
}
