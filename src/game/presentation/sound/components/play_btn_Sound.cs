/*
 * Gives menu buttons one method without parameters for each sound, which plays its clip once on a
 * source that OnFirstFrame looks up on the same object.
 */
namespace Thornwake.Game;

/// <summary>Sounds for menu buttons to be bound to, played on the object's own source.</summary>
public sealed class play_btn_Sound : Component
{
    public SoundSource? asource;
    public SoundClip? btn_click;
    public SoundClip? start_Sound;
    public SoundClip? career_Sound;
    public SoundClip? back_Sound;
    public SoundClip? whoosh_Sound;
    public SoundClip? level_btn_Sound;
    public SoundClip? buy_sound;
    public SoundClip? Car_Select;

    /// <summary>
    /// Replaces whatever was assigned to asource before. If the object has no source, the field
    /// becomes null and the methods below do nothing.
    /// </summary>
    protected override void OnFirstFrame() => asource = Owner.Get<SoundSource>();

    public void Click() => asource?.PlayOnce(btn_click);

    public void Start_Game() => asource?.PlayOnce(start_Sound);

    public void Career() => asource?.PlayOnce(career_Sound);

    public void Back() => asource?.PlayOnce(back_Sound);

    public void Whoosh() => asource?.PlayOnce(whoosh_Sound);

    public void level_btn_click() => asource?.PlayOnce(level_btn_Sound);

    public void buy_btn_sound() => asource?.PlayOnce(buy_sound);

    public void Car_Select_btn() => asource?.PlayOnce(Car_Select);
}
