/*
 * Drives the fighter and the pause screen of a street fight by input and checks what comes of it.
 * Input goes in at two levels: Devices holds keys, pad buttons and the stick over some frames,
 * while InputManager.OnTouchScreenInputEvent reports an on-screen button directly. Two tests
 * listen to InputManager's static events and take their handlers off in a finally block, as a
 * handler left behind would go on hearing later tests. The others read the fighter's state, the
 * foe's health or the camera.
 */
namespace Thornwake.Game.Tests;

public sealed class FightTests : FightTest
{
    [Fact]
    public void The_first_pause_of_a_run_stops_the_fight_and_the_resume_leaves_its_camera_alone()
    {
        StartFight();
        // Remembered before the pause, so that the resume can be held to the very same camera and
        // settings.
        var (view, set) = (Camera.Main, CameraManager.activeCameraData.settings);
        Assert.Equal("FightingCamera", view?.Owner.Parent?.Name);

        Press(Key.Escape);
        Assert.True(Data.pause && Clock.Scale == 0 && Scripts.interfaceScript.pausePanel.ActiveInScene);
        Assert.Equal("", Scripts.interfaceScript.previousCameraSetting);

        // Frames still run while Clock.Scale is 0, which is how this key can be heard during the
        // pause.
        Press(Key.Enter);
        Assert.True(!Data.pause && Clock.Scale == 1 && !Scripts.interfaceScript.pausePanel.ActiveInScene);
        Assert.Same(view, Camera.Main);
        Assert.Equal(set, CameraManager.activeCameraData.settings);
        Assert.True(Scripts.interfaceScript.Owner.Child("FightPanel").ActiveInScene);
        // The resume must bring back the fight's own panel and not the panel of the free city,
        // from which the fight was entered.
        Assert.False(Scripts.interfaceScript.gamePanel.ActiveInScene);
    }

    [Fact]
    public void Keys_and_pad_buttons_press_the_fight_buttons_while_the_hub_listens_for_touches_only()
    {
        (Key Key, string Action)[] cases =
        [
            (Key.J, "Punch"),
            (Key.MouseLeft, "Punch"),
            (Key.K, "Kick"),
            (Key.Space, "Jump"),
            (Key.LeftShift, "Defend"),
            (Key.E, "GrabCombo"),
            (Key.Q, "GRABCOMBO"),
            (Key.F, "MAGICKICK"),
            (Key.PadWest, "Punch"),
            (Key.PadNorth, "Kick"),
            (Key.PadSouth, "Jump"),
            (Key.RightBumper, "Defend"),
            (Key.PadEast, "GrabCombo"),
            (Key.LeftBumper, "GRABCOMBO"),
            (Key.LeftTrigger, "MAGICKICK"),
        ];
        StartFight();
        Devices.SetPadConnected(true);
        List<string> heard = [];
        void Hear(string action, BUTTONSTATE state)
        {
            // Releases come through the same event, so they are left out; otherwise a single key
            // could be listed twice.
            if (state == BUTTONSTATE.PRESS)
                heard.Add(action);
        }
        InputManager.onInputEvent += Hear;
        try
        {
            foreach (var (key, action) in cases)
            {
                // Emptied for each key, so the check below asks for exactly one press and no other
                // action: J must give "Punch" once and nothing more.
                heard.Clear();
                Devices.Press(key);
                Frames(2);
                Assert.True(heard.SequenceEqual([action]), $"{key}: {string.Join(", ", heard)}");
                // Read while the key is still down, because the flag stands for a defence being
                // held. It must stay false for the other actions.
                Assert.Equal(action == "Defend", InputManager.defendKeyDown);
                Devices.Release(key);
                Frames(20);
            }
        }
        finally
        {
            InputManager.onInputEvent -= Hear;
        }
        Assert.Equal(INPUTTYPE.TOUCHSCREEN, Hub.inputType);
    }

    [Fact]
    public void Keys_and_the_left_stick_steer_the_fighter()
    {
        StartFight();
        Devices.SetPadConnected(true);
        Vector2 heard = default;
        // Keeps only the latest direction, so the check sees what was reported last in the two
        // frames after the press.
        void Hear(Vector2 direction, bool _) => heard = direction;
        InputManager.onDirectionInputEvent += Hear;
        try
        {
            foreach (
                var (press, expected) in ((Action, Vector2)[])
                    [
                        (() => Devices.Press(Key.D), Vector2.UnitX),
                        (() => Devices.Press(Key.W), Vector2.UnitY),
                        (() => Devices.SetLeftStick(new(-1, 0)), -Vector2.UnitX),
                    ]
            )
            {
                press();
                Frames(2);
                Assert.Equal(expected, heard);
                // Both keys and the stick are let go whichever was used, since one still held
                // would mix with the next direction.
                Devices.Release(Key.D);
                Devices.Release(Key.W);
                Devices.SetLeftStick(default);
                Frames(2);
            }
        }
        finally
        {
            InputManager.onDirectionInputEvent -= Hear;
        }
    }

    [Theory]
    [InlineData("Punch", UNITSTATE.GROUNDPUNCH, "GroundPunch")]
    [InlineData("Kick", UNITSTATE.GROUNDKICK, "GroundKick")]
    public void A_blow_at_a_foe_on_the_ground_is_a_ground_attack_that_lands(
        string action,
        UNITSTATE attack,
        string blow
    )
    {
        StartFight();
        var foe = FoeDownInFront();
        var health = foe.Owner.Require<HealthSystem>();
        // Taken before the blow, because the landing is judged by a drop in health and not by a
        // fixed amount.
        int before = health.CurrentHp;
        Frames(1);
        // Its own rules would have it up again by now.
        foe.enemyState = UNITSTATE.KNOCKDOWNGROUNDED;

        InputManager.OnTouchScreenInputEvent(action, BUTTONSTATE.PRESS);
        // No frame passes between the press and this check, so the attack must be chosen within
        // the event call itself. The damage only comes with the clip, hence the wait after it.
        Assert.Equal(attack, Combat.State);
        Seconds(0.6f);
        Assert.True(health.CurrentHp < before, $"{health.CurrentHp} of {before}");
        Assert.Equal(blow, Combat.lastAttack?.animTrigger);
    }

    [Fact]
    public void The_power_kick_closes_in_on_the_foe_and_lands_a_running_kick_once_it_is_bought()
    {
        StartFight();
        Seconds(2);
        // The last living foe in the list is the one the kick is expected to select, as the check
        // of Enemy_Selected below demands. Another choice would also make the health comparison
        // meaningless.
        var foe = Foes.FindLast(enemy => !enemy.isDead)!;
        var health = foe.Owner.Require<HealthSystem>();
        int before = health.CurrentHp;

        InputManager.OnTouchScreenInputEvent("runkick", BUTTONSTATE.PRESS);
        Assert.False(Combat.IS_Allow_Move, "not bought");

        // Changed in the middle of the fight, so the setting has to be read at the press and not
        // once at the start.
        StoredSettings.SetInt(PlayerCombat.PowerKickSetting, 1);
        InputManager.OnTouchScreenInputEvent("runkick", BUTTONSTATE.PRESS);
        Assert.True(Combat.IS_Allow_Move && Combat.Enemy_Selected == foe.Owner);
        Seconds(1);
        Assert.Equal("RunningKick", Combat.lastAttack?.animTrigger);
        Assert.True(health.CurrentHp < before);
    }

    /// <summary>
    /// Holds the key over two frames so that polling code sees it down, then gives the release two
    /// frames as well, so that the next press counts as a new one.
    /// </summary>
    void Press(Key key)
    {
        Devices.Press(key);
        Frames(2);
        Devices.Release(key);
        Frames(2);
    }
}
