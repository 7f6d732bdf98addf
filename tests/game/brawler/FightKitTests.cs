/*
 * Checks what surrounds the blows of a street fight: the power kick's button, the chosen
 * character, falls, dropped food, the training dummy, damage numbers, the key note and the screens
 * of a lost fight. Tests of the running fight call StartFight, bring about one event, let frames
 * or seconds pass and read the scene. Choices that the start of the fight depends on, such as the
 * character and the phone flag, are set before that call. The last test only spawns templates and
 * looks up bones.
 */
namespace Thornwake.Game.Tests;

/// <summary>What the streets and the units carry beside the fight itself.</summary>
public sealed class FightKitTests : FightTest
{
    /// <summary>
    /// Looked up afresh at each use, and meant for use after StartFight, when the switch has
    /// spawned the level.
    /// </summary>
    static SceneObject Street => Scripts.interfaceScript.SwitcherScript.LevelSpawned!;

    [Theory]
    // From the wall behind where he comes in; he comes in well clear of it.
    [InlineData(0f, true)]
    [InlineData(6.1f, true)]
    [InlineData(6f, false)]
    [InlineData(2f, false)]
    public void The_flying_kick_is_withdrawn_near_the_wall_behind_him(float fromWall, bool allowed)
    {
        StartFight();
        var start = Street.Child("START COLLIDER");
        var gate = Scenes.FindComponent<Allow_Power_Punch>()!;
        // Zero leaves him where he came in. Otherwise he is put that far from the wall on its side
        // of lower X: at 6.1 the kick is offered, at exactly 6 it is already withdrawn.
        if (fromWall > 0f)
            Fighter.Require<RigidBody>().Position = Fighter.Position with { X = start.Position.X - fromWall };
        Frames(2);
        Assert.Equal(allowed, gate.Owner.Require<UIButton>().Enabled);
        Assert.Equal(allowed, gate.Text.Active);
    }

    [Theory]
    // The character screen counts from 1; before any choice the number is 0, which is the first.
    [InlineData(0, "Quorrel")]
    [InlineData(1, "Quorrel")]
    [InlineData(2, "Briar")]
    [InlineData(4, "Nettle")]
    public void The_fighter_is_the_character_chosen_on_the_character_screen(int chosen, string name)
    {
        // Set before StartFight, since the fighter looked at below is the one that the start
        // brings in.
        game_data.Instance.SeelctedCharacter = chosen;
        StartFight();
        Assert.Equal(name, Fighter.Require<HealthSystem>().PlayerName);
    }

    [Fact]
    public void A_foe_that_falls_from_the_roof_is_gone_and_counted_out_of_its_wave()
    {
        StartFight(level: 2);
        Seconds(1);
        var waves = Scripts.interfaceScript.SwitcherScript.EnemyWaveSystem.Require<EnemyWave_System>();
        int left = waves.totalEnemies_Left_InLevel;
        var foe = Foes[0];
        var drop = Street.Child("KillBox").Require<BoxCollider>();
        // Two units above the middle of the box, so that the foe falls into it by its own weight
        // within the second that follows.
        foe.rb.Position = drop.Owner.Position + drop.Centre + Vector3.Up * 2;
        Seconds(1);
        Assert.False(foe.Owner.Exists());
        Assert.Equal(left - 1, waves.totalEnemies_Left_InLevel);
        Assert.True(Fighter.Exists(), "only the fighter's own fall starts it again");
    }

    [Fact]
    public void A_thug_that_leaves_food_tosses_it_up_and_it_blinks_away_if_left()
    {
        StartFight();
        var thug = Assets
            .Require<Template>("Prefabs/Brawler/Enemy3")
            .Spawn(Fighter.Position + Vector3.Left * 8, Quaternion.Identity);
        Frames(2);
        thug.Require<HealthSystem>().SubstractHealth(1000);
        Frames(3);
        var food = Scenes.FindComponents<FlickerEffect>().Single().Owner;
        // Read within three frames of the death, before gravity has had time to use up the toss.
        Assert.True(food.Require<RigidBody>().Velocity.Y > 2f);
        // Left alone, whatever the fight does to him.
        food.Require<HealthPickup>().Players.Clear();
        // After about 9 s the food must still lie there with its model showing, and after about 14
        // s it must be gone. The blinking in between is not sampled.
        Seconds(9);
        Assert.True(food.Exists());
        Assert.True(food.Child("Model").Active);
        Seconds(5);
        Assert.False(food.Exists());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(6f)]
    public void The_straw_man_rocks_at_a_blow_and_is_shoved_away_by_its_force(float knockBack)
    {
        StartFight();
        var dummy = Street.Child("TrainingDummy");
        float x = dummy.Position.X;
        // Both cases deal a damage of 1 and differ only in force, so a dummy that moves at force 0
        // would show that the rocking itself shifts him.
        dummy.Require<TrainingDummy>().Hit(new(1, Fighter) { knockBackForce = knockBack });
        Seconds(0.2f);
        Assert.Equal("Wobble", dummy.Child("Post").Require<Animator>().CurrentState());
        // He stands on the side of lower X.
        Assert.Equal(knockBack > 0f, dummy.Position.X > x + 0.05f);
    }

    [Fact]
    public void A_blow_on_a_thug_springs_up_its_toll_over_him_on_the_panel()
    {
        StartFight();
        var foe = Foes[0];
        foe.Owner.Require<EnemyActions>().Hit(new(7, Fighter));
        Frames(2);
        var text = Scenes.FindComponent<HitText>()!;
        Assert.Equal("7", text.Owner.GetInChildren<Label>()!.Text);
        // The viewport position is a share of the screen, so it is multiplied by the screen's size
        // to compare with the panel: 0.5 across a width of 1280 is 640. Only X is checked, with 60
        // either way, because the text springs upwards.
        var seen = Camera.Main!.WorldToViewport(foe.Owner.Position) * new Vector3(Ui.ScreenSize, 0);
        Assert.InRange(text.Owner.Position.X, seen.X - 60, seen.X + 60);
        Seconds(2);
        Assert.False(text.Owner.Exists());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_note_about_the_keys_is_for_a_keyboard_and_slides_away(bool phone, bool shown)
    {
        // Set before the fight starts, because the note is looked for as soon as StartFight
        // returns.
        GameData.mobile = phone;
        StartFight();
        var note = Scripts.interfaceScript.Owner.Child("FightPanel").FindBelow("HelpText");
        Assert.Equal(shown, note.Exists());
        Seconds(10);
        Assert.False(note.Exists());
    }

    [Fact]
    public void A_lost_fight_fades_out_and_shows_its_end_through_the_fights_screens()
    {
        StartFight();
        Fighter.Require<HealthSystem>().SubstractHealth(1000);
        var cover = Scripts.interfaceScript.Owner.Child("FightScreenFader").Require<Picture>();
        // The screens change while covered. At 2.5 s the cover is on and the game-over panel still
        // hidden, at 3.5 s the panel is up behind a nearly opaque cover, and by 5 s the cover is
        // off.
        Seconds(2.5f);
        Assert.True(cover.Enabled && !Scripts.interfaceScript.gameOverPanel.ActiveInScene);
        Seconds(1f);
        Assert.True(cover.Enabled && cover.Alpha > 0.9f);
        Assert.True(Scripts.interfaceScript.gameOverPanel.ActiveInScene);
        Assert.False(Scripts.interfaceScript.Owner.Child("FightPanel").ActiveInScene);
        Seconds(1.5f);
        Assert.False(cover.Enabled);
    }

    [Fact]
    public void Every_fighter_and_gunman_answers_to_the_bone_names_that_the_game_looks_up()
    {
        foreach (var fighter in Content.FighterTemplates.Players)
        {
            var unit = fighter.Spawn();
            // The names asked for begin with "Quorrel" whichever fighter is spawned, so a new
            // fighter's skeleton must use that prefix too and not its own name.
            Assert.All((string[])["Quorrel R Hand", "Quorrel L Hand", "Quorrel Spine1"], bone =>
                Assert.True(unit.FindBelow(bone) is not null, $"{unit.Name} has no {bone}")
            );
        }
        (string Kind, string Hand)[] gunmen = [("EnemySuit", "R"), ("EnemyBigBoss", "L"), ("EnemyZorbi", "R")];
        // The hand differs by kind, and the kind is the prefix: "EnemySuit R Hand", but
        // "EnemyBigBoss L Hand".
        foreach (var (kind, hand) in gunmen)
        {
            var gunman = Assets.Require<Template>($"Prefabs/Enemies/{kind}_Prefab").Spawn();
            Assert.True(
                gunman.Get<EnemySuitPublically>() is not null && gunman.FindBelow($"{kind} {hand} Hand") is not null
            );
        }
    }
}
