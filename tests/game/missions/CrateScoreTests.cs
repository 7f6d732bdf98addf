using Thornwake.Content;

namespace Thornwake.Game.Tests;

/// <summary>A crate broken in a mission: the hero's shot scores, an enemy's only counts for the target.</summary>
public sealed class CrateScoreTests : MissionTest
{
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 0)]
    public void OnlyTheHerosShotScores(bool enemy, int score)
    {
        Play(7);
        int left = Attempt.targetsLeft;
        // High above the city, where nothing else is in the line of fire.
        var muzzle = new Vector3(0, 400, 0);
        var crate = new SceneObject("Crate") { Position = muzzle + new Vector3(0, 0, 6) };
        crate.Add<BoxCollider>(box => box.Size = new(2));
        DestructibleManager.AddDestructible(crate);

        var shooter = new SceneObject("Shooter") { Position = muzzle, Layer = GameLayers.Enemies };
        var weapon = new EnemyWeapon();
        weapon.Initialize(
            new()
            {
                AI = enemy,
                prefab = "Quorrel",
                weapon = "SoldierRifle",
            },
            shooter,
            HeroFigures.AddTo(shooter)
        );
        Physics.CastRay(muzzle, Vector3.Forward, out var hit);
        for (int shot = 0; shot < 60 && !crate.Require<Destructible>().destructibleData.destroyed; shot++)
        {
            weapon.rof = 0;
            weapon.Update(true, ProjectileManager.RayCastHitToHitData(hit));
            Frames(3);
        }

        Assert.True(crate.Require<Destructible>().destructibleData.destroyed);
        Assert.Equal((score, left - 1), (Attempt.score, Attempt.targetsLeft));
    }
}
