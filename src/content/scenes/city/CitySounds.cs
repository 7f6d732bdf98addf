namespace Thornwake.Content;

/// <summary>Sounds placed by hand in the city: the harbour's horn, and the alarms that a parked van's wreck sets off.</summary>
static class CitySounds
{
    /// <summary>Over the middle crane of the quay, where the freighters would lie.</summary>
    static readonly Vector3 Quay = new(230, 12, -392);
    const float FirstHornSeconds = 25;
    const float HornEverySeconds = 70;

    public static void Add()
    {
        var horn = Source(new SceneObject("HarbourHorn") { Position = Quay }, "Effects/ShipHorn", reach: 420);
        horn.Owner.Add<SoundPlayTime>(timed =>
            (timed.sound01, timed.waitTime, timed.loopCheck, timed.loopWaitTime) = (
                horn.Clip,
                FirstHornSeconds,
                true,
                HornEverySeconds
            )
        );
        foreach (var van in Scenes.Find("PlayerUnitsMain")!.Children.Where(IsVan).ToList())
            AddAlarmBeside(van);
    }

    static bool IsVan(SceneObject car) => car.Name.StartsWith("TrafficVan") || car.Name.StartsWith("Van");

    // On the wall of the shop behind the kerb, so that it is still there when the van is gone.
    static void AddAlarmBeside(SceneObject van)
    {
        var alarm = new SceneObject("ShopAlarm") { Position = van.Position + van.Right * 4 + Vector3.Up * 3 };
        van.Add<vanSoundEffect>().Onj = Source(alarm, "Effects/ShopAlarm", reach: 120).Owner;
    }

    static SoundSource Source(SceneObject holder, string clip, float reach)
    {
        var source = holder.Add<SoundSource>(sound =>
            (sound.Clip, sound.PlayOnEnable, sound.Positional, sound.MinDistance, sound.MaxDistance) = (
                SoundClips.Effect(clip),
                false,
                1f,
                8f,
                reach
            )
        );
        holder.Add<music_sound_on_off>();
        return source;
    }
}
