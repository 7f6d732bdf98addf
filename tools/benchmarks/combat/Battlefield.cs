namespace Thornwake.Benchmarks;

/// <summary>A running mission on the parade ground in which nobody can die, with as many enemies as are asked for.</summary>
sealed class Battlefield : IDisposable
{
    static readonly string[] Kinds = ["EnemySuit", "EnemySwat", "EnemySoldier", "EnemyArmored"];

    public Battlefield(GameWindow? window = null)
    {
        Run = new(JourneyCatalog.Find("combat"), window);
        Run.Play("the mission starts");
        SpawnerManager.DestroySpawners(MissionManager.missionHolder);
        foreach (var early in Quarry.Gunmen)
            early.Owner.DestroyNow();
        Scripts.quorrel.characterData.godMode = true;
        Scripts.quorrel.Owner.Position = Centre;
    }

    public static Vector3 Centre { get; } = CityPlan.Thornwake.Place("Parade Ground").Centre;

    public Playthrough Run { get; }
    public List<Enemy> Enemies { get; } = [];

    /// <summary>Spreads them evenly round the hero, each kind in turn.</summary>
    public void Muster(int count, float nearest, float farthest)
    {
        const float GoldenAngle = 137.5f;
        for (int i = 0; i < count; i++)
        {
            var way = Quaternion.FromEuler(0, i * GoldenAngle, 0) * Vector3.Forward;
            var spawn = new SpawnData
            {
                position = Centre + way * Maths.Lerp(nearest, farthest, MathF.Sqrt((float)i / count)),
            };
            if (!CharacterManager.AddCharacter(Kinds[i % Kinds.Length], CharacterManager.CONTROLLER.AI, spawn))
                throw new InvalidOperationException($"Enemy {i + 1} was refused.");
            Enemies.Add(CharacterManager.characterHolder.Children[^1].Require<Enemy>());
            Enemies[^1].characterData.godMode = true;
            Posts.Add(spawn.position);
        }
    }

    /// <summary>Where each enemy was mustered.</summary>
    public List<Vector3> Posts { get; } = [];

    /// <summary>
    /// The first so many enemies, back at their posts, and none of the rest: enemies called up again where they left
    /// off would stand inside those who took their places meanwhile, and push their way out for seconds.
    /// </summary>
    public void CallUp(int count)
    {
        foreach (var (index, enemy) in Enemies.Index())
        {
            enemy.Owner.Active = index < count;
            enemy.Owner.Position = Posts[index];
        }
    }

    /// <summary>Computer-driven vehicles of every armed class in turn, in a ring round the hero. None can be wrecked.</summary>
    public void Deploy(int count, float distance)
    {
        string[] kinds = ["Tank", "Helicopter", "Turret", "Apache", "MammothTank", "MissileTurret", "F22"];
        for (int i = 0; i < count; i++)
        {
            var way = Quaternion.FromEuler(0, i * 360f / count, 0) * Vector3.Forward;
            var spawn = new SpawnData { position = Centre + way * distance, rotation = Quaternion.Facing(-way) };
            var vehicle = VehicleManager.AddVehicle(kinds[i % kinds.Length], VehicleManager.CONTROLLER.AI, spawn);
            vehicle.SetVehicleActive(true);
            vehicle.vehicleData.health = float.MaxValue;
            Vehicles.Add(vehicle);
        }
    }

    public List<Vehicle> Vehicles { get; } = [];

    public void Dispose() => Run.Dispose();
}
