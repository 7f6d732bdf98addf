namespace Thornwake.Game;

/// <summary>Three, two, one, go: the events of the countdown's clip, each with its camera shot and its call.</summary>
public sealed class Level_Start_Countdown : Component
{
    /// <summary>Told "start_Engine" at go.</summary>
    public SceneObject? starter;
    public SoundSource? audio_player;
    public SoundClip? three;
    public SoundClip? two;
    public SoundClip? one;
    public SoundClip? go_go;
    public SceneObject? player_obj;

    public void PlaySFX(int num)
    {
        player_obj = PlayersCar();
        var car = player_obj?.Get<CarStatus>();
        switch (num)
        {
            case 1 or 2 or 3:
                car?.Enable_Animation_Camera(num);
                Play(
                    num switch
                    {
                        1 => one,
                        2 => two,
                        _ => three,
                    }
                );
                break;
            case 4:
                car?.off_Animation_Cam();
                Play(go_go);
                break;
        }
    }

    public void Start_Race() => starter?.Send("start_Engine");

    public void destroy_() => (Owner.Parent ?? Owner).Destroy();

    static SceneObject? PlayersCar() =>
        Scenes.FindAllTagged(RaceTags.Car).Find(car => car.Get<CarStatus>() is { Is_AiCar: false });

    void Play(SoundClip? clip)
    {
        if (audio_player is null || clip is null)
            return;
        // Its volume and switch follow the settings by the object's own keeper.
        audio_player.Clip = clip;
        audio_player.Play();
    }
}
