/*
 * Registers one template per playable character and assembles the fighter. Build gives the root
 * its body, then the model, and after that the components that look up bones and the UnitState
 * which AddModel adds, so the model has to come before them. Characters differ in look, figure and
 * name, while their tuning and attacks come from the same data row. Players finds the templates
 * again through PathOf, by index in HeroLooks.All.
 */
using static Thornwake.Content.UnitKit;

namespace Thornwake.Content;

/// <summary>The four playable characters as street fighters.</summary>
public sealed class FighterTemplates : IContentPack
{
    const string Row = "Fighter";

    /// <summary>The way that the model faces, in the root's axes.</summary>
    static readonly Vector3 Ahead = Vector3.Left;

    /// <summary>In the order of the selection screen.</summary>
    public static Template[] Players => [.. HeroLooks.All.Select((_, i) => Assets.Require<Template>(PathOf(i)))];

    public void Register(AssetCatalog catalog)
    {
        // The index goes into the path, so reordering HeroLooks.All changes which fighter a number
        // stands for.
        foreach (var (character, look) in HeroLooks.All.Index())
            catalog.Add(PathOf(character), () => new Template($"{look.Name} Fighter", root => Build(root, character)));
    }

    static string PathOf(int character) => $"Prefabs/Brawler/Fighter{character}";

    static void Build(SceneObject root, int character)
    {
        var look = HeroLooks.All[character];
        (root.Tag, root.Layer) = ("Player", GameLayers.Fighter);
        AddBody(root, height: 1.85f, mass: 80);
        var figure = FightFigures.Of(look);
        AddModel(root, figure, yaw: -90);
        // Whoever is chosen, the fight's player model answers to the hero's bone names.
        root.Add<EnemySuitPublically>(names =>
        {
            names._Type = EnemySuitPublically.CharacterType.Player;
            names.RightHand = RightHand(root, figure);
            names.LeftHand = root.FindBelow($"{figure.Name} {Sockets.LeftHand}");
            names.PlayerSpineObj = root.FindBelow($"{figure.Name} Spine1");
        });
        AddAnchors(root, root.Require<UnitState>());

        // His bar, unlike an enemy's, writes his share of health on it.
        AddHealth(root, Row, look).is_player = true;
        root.Add<PlayerMovement>(movement =>
        {
            Tuned(movement, Row).CollisionLayer = 1 << GameLayers.Environment;
            movement.currentDirection = DIRECTION.Right;
        });
        root.Add<PlayerCombat>(combat =>
        {
            // The row is filled in before Arm runs, so the attack records that Arm sets are the
            // ones that stay.
            Arm(Tuned(combat, Row));
            combat.weaponBone = RightHand(root, figure);
        });
    }

    static void AddAnchors(SceneObject root, UnitState state)
    {
        // A positive distance lies where the model faces. As Ahead points left, EnemyAhead with 6
        // sits at x -6 and EnemyBehind with -6 at x 6.
        SceneObject Anchor(string name, float ahead) => root.AddChild(name, Ahead * ahead);

        state.points_For_enemy = [Anchor("EnemyAhead", 6), Anchor("EnemyBehind", -6)];
        state.point_for_Grab = Anchor("Grab", Grabs.Gap);
        state.move_Position = Anchor("StepBack", 2);
        state.Pos_For_Enemy_Magic_Kick = Anchor("MagicKick", 2);
        (state.Front_Wall_Pos, state.Back_Wall_Pos) = (Anchor("CrossAhead", 1.5f), Anchor("CrossBehind", -1.5f));
    }

    static void Arm(PlayerCombat combat)
    {
        combat.currentDirection = DIRECTION.Right;
        // The field's name doubles as the key of the list in the data, here and in the next two
        // lines, so renaming a field breaks its lookup unless the data follows.
        combat.PunchCombo = Attacks(Row, nameof(combat.PunchCombo));
        combat.KickCombo = Attacks(Row, nameof(combat.KickCombo));
        combat.GRABCOMBO = Attacks(Row, nameof(combat.GRABCOMBO));
        combat.grabCombo = FightAttacks.Load("GrabCombo");
        combat.MAGICKICK = FightAttacks.Load("MAGICKICK");
        combat.JumpKickData = FightAttacks.Load("JumpKick");
        (combat.GroundPunchData, combat.GroundKickData) = (
            FightAttacks.Load("GroundPunch"),
            FightAttacks.Load("GroundKick")
        );
        (combat.RunningPunch, combat.RunningKick) = (
            FightAttacks.Load("RunningPunch"),
            FightAttacks.Load("RunningKick")
        );
    }
}
