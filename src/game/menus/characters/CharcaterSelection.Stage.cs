/*
 * Moves the stage camera between character models. activate_player either starts a turn, which
 * OnFrame carries on, or jumps straight to the model, depending on whether the model at preChar is
 * visible. The models swap partway through the turn, or when a clip event calls MakeCharacterOn.
 */
namespace Thornwake.Game;

// The models, and the camera that turns from one to the next.
public sealed partial class CharcaterSelection
{
    public SceneObject BuildingsToOn = null!;
    public SceneObject CircularCam = null!;
    public SceneObject UiCam = null!;
    public SceneObject[] Players = [];
    public SceneObject[] PlayerRotations = [];
    public bool StartLerpingCam;
    public float TimeDuration = 1f;
    public float timer;
    public Quaternion InitialRotation;
    public Quaternion FinalRotation;

    public void disable_allPlayers()
    {
        // A turn that went on would bring a model back.
        StartLerpingCam = false;
        Pages.Show(Players, Pages.None);
    }

    public void activate_player(int n)
    {
        // With the old model on stage there is something to turn away from; otherwise the new one
        // is placed directly.
        if (Players[preChar].Active)
        {
            (InitialRotation, FinalRotation) = (CircularCam.Rotation, PlayerRotations[n].Rotation);
            (timer, StartLerpingCam) = (0f, true);
            return;
        }
        disable_allPlayers();
        Players[n].Active = true;
        CircularCam.Rotation = PlayerRotations[n].Rotation;
    }

    public void MakeCharacterOn()
    {
        if (preChar != current_weapon)
        {
            // Null matches none of its cameras, so those present go off.
            ControllerOf(preChar).UseCamera(null);
            Players[preChar].Active = false;
        }
        Players[current_weapon].Active = true;
        ControllerOf(current_weapon).CamIsDown();
    }

    protected override void OnFrame()
    {
        UpDateCashText();
        if (!StartLerpingCam)
            return;
        // Reached one frame after the timer passes the end, and readies it for the next turn.
        if (timer >= TimeDuration)
        {
            (timer, StartLerpingCam) = (0f, false);
            return;
        }
        // Real time: the level stands still while the hero is in a house.
        timer = (timer + Clock.RealDelta) * 2f;
        // The timer is doubled along with the added time, so it speeds up: at 0.016 s a frame it
        // runs 0.032, 0.096, 0.224, 0.48, 0.992.
        CircularCam.Rotation = Maths.Slerp(InitialRotation, FinalRotation, timer);
        // Past half the duration the new model replaces the old; the visibility test keeps this
        // from repeating.
        if (timer > TimeDuration * 0.5f && !Players[current_weapon].Active)
            Pages.Show(Players, current_weapon);
    }

    CharacterSeelctionAnimController ControllerOf(int character) =>
        Players[character].GetInChildren<CharacterSeelctionAnimController>(includeInactive: true)!;
}
