/*
 * Sets up the scene that combat tests shoot in. The constructor places a still camera, then starts
 * the pools before the managers of projectiles, impacts, explosions and area damage, and runs a
 * frame. A derived test adds blocks or dummies, fires, and reads the outcome from InFlight,
 * Effects or a dummy's Hits. Shots and effects are read afresh from the managers' holders, so no
 * list here can go stale.
 */
namespace Thornwake.Game.Tests;

/// <summary>A firing range: the managers of shots and blasts, and a camera at the origin that looks along +Z.</summary>
public abstract class RangeTest : GameTest
{
    protected RangeTest()
    {
        Physics.Gravity = GameData.GravityOnFoot;
        CameraManager.Initialize();
        CameraManager.AddCamera();
        // With its script disabled, the camera keeps the pose given next until a test turns it by
        // hand.
        CameraManager.activeCameraScript.Enabled = false;
        CameraManager.activeCamera.Place(Vector3.Zero, Quaternion.Identity);
        PoolManager.Initialize();
        ProjectileManager.Initialize();
        ImpactManager.Initialize();
        ExplosionManager.Initialize();
        AreaDamageManager.Initialize();
        Frames();
    }

    protected static List<SceneObject> InFlight => [.. ProjectileManager.projectileHolder.Children];
    protected static List<SceneObject> Effects => [.. ImpactManager.impactHolder.Children];

    protected static SceneObject Block(Vector3 centre, Vector3 size, int layer = GameLayers.Default)
    {
        var block = new SceneObject("Block") { Position = centre, Layer = layer };
        block.Add<BoxCollider>(box => box.Size = size);
        return block;
    }

    /// <summary>
    /// The box is 2 high and centred on the given point, so a dummy that stands at height 0 needs a
    /// centre at height 1.
    /// </summary>
    protected static Dummy AddDummy(Vector3 centre, int layer = GameLayers.Enemies) =>
        Block(centre, new(0.5f, 2, 0.5f), layer).Add<Dummy>(dummy => dummy.characterData = new());

    /// <summary>What an aiming ray from the origin finds.</summary>
    protected static HitData Aim(Vector3 towards) =>
        Physics.CastRay(Vector3.Zero, towards.Normalized, out var hit)
            ? ProjectileManager.RayCastHitToHitData(hit)
            : new();

    /// <summary>Flies what has been fired to its end, and gives the place of its explosion.</summary>
    protected Vector3? FlyToBlast()
    {
        // The limit of 1000 frames turns a shot that never ends into a failed assertion instead of
        // a hang.
        for (int frame = 0; frame < 1000 && InFlight.Count > 0; frame++)
            Frames();
        Assert.Empty(InFlight);
        // No explosion gives null, while two at once make SingleOrDefault throw and so fail the
        // test.
        return Effects
            .SingleOrDefault(effect => effect.Name.StartsWith("Explosion", StringComparison.Ordinal))
            ?.Position;
    }

    protected sealed class Dummy : Character
    {
        public List<(float Damage, float Strength)> Hits { get; } = [];

        public override bool Damage(ProjectileData aProjectileData, HitData aHitData)
        {
            Hits.Add((aProjectileData.damage, aProjectileData.strength));
            return false;
        }
    }
}
