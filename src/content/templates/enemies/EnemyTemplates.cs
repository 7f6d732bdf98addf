namespace Thornwake.Content;

/// <summary>The enemies and bosses of the city, as figures and as the templates that their rows of "Characters" name.</summary>
public sealed class EnemyTemplates : IContentPack
{
    public static IReadOnlyList<(Look Look, Bearing Bearing)> Kinds { get; } =
    [
        (EnemyLooks.Suit, Bearing.Suit),
        (EnemyLooks.Swat, Bearing.Swat),
        (EnemyLooks.Soldier, Bearing.Soldier),
        (EnemyLooks.Armored, Bearing.Armored),
        (BossLooks.Zorbi, Bearing.Zorbi),
        (BossLooks.Juggernaut, Bearing.Juggernaut),
        (BossLooks.BigBoss, Bearing.BigBoss),
    ];

    public void Register(AssetCatalog catalog)
    {
        foreach (var (look, bearing) in Kinds)
        {
            string figure = $"Figures/Enemies/{look.Name}";
            catalog.Add(figure, () => new Figure(look, EnemyMachine.Build(look.Name, bearing)));
            catalog.AddTemplate($"Prefabs/Enemies/{look.Name}_Prefab", root =>
            {
                var animator = Assets.Require<Figure>(figure).AddTo(root, look.Name);
                NameTheGunHand(root, look.Name);
                root.Add<SmokeExit>();
                if (bearing.Taunt is null)
                {
                    (root.Tag, animator.RestsWhenUnseen) = ("Enemy", true);
                    root.Add<EnemyRagdoll>();
                    root.AddChild("Marker", Vector3.Up * (look.Physique.Height + 0.35f)).Add<EnemyMarker>();
                }
                else
                    AddBossParts(root, look);
            });
        }
    }

    // The hand that weapons look for by the kind's name. Soldiers are not among the kinds it knows.
    static void NameTheGunHand(SceneObject root, string kind)
    {
        if (
            !Enum.TryParse<EnemySuitPublically.CharacterType>(kind, out var type)
            && !Enum.TryParse(kind + "_Prefab", out type)
        )
            return;
        root.Add<EnemySuitPublically>(names =>
        {
            names._Type = type;
            names.RightHand = root.FindBelow($"{kind} {Sockets.RightHand}");
            names.LeftHand = root.FindBelow($"{kind} {Sockets.LeftHand}");
        });
    }

    static void AddBossParts(SceneObject root, Look look)
    {
        var physique = look.Physique;
        // His gun grows with him.
        foreach (string hand in (string[])[Sockets.LeftHand, Sockets.RightHand])
            root.FindBelow($"{look.Name} {hand}")!.LocalScale = new(physique.Height / Physique.Athletic.Height);
        // He walks with an ordinary man's capsule, which most shots at so large a body would miss.
        root.Add<CapsuleCollider>(body =>
            (body.Centre, body.Height, body.Radius) = (
                Vector3.Up * physique.Height / 2,
                physique.Height,
                0.16f * physique.Height * physique.Shoulders
            )
        );
        root.AddChild("Gauge", Vector3.Up * (physique.Height * 1.15f + 0.3f)).Add<BossGauge>();
    }
}
