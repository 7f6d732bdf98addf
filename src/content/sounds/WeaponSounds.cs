/*
 * Builds gunfire, launchers, thrown grenades and handling noises, and adds them to a "Weapons"
 * folder. Most shots start from Gunshot and gain quieter clacks or clanks a moment later for the
 * moving parts. Rack and Rocket hold the layers that several weapons share, and their callers set
 * when these start or how loud they are.
 */
using static Thornwake.Content.Loudness;
using static Thornwake.Content.Synth;

namespace Thornwake.Content;

public sealed class WeaponSounds : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        var sounds = new SoundFolder(catalog, "Weapons");
        sounds.Add("PistolFire", 0.55f, Loud, () => Gunshot(1, 1300) + Clack(2300).At(0.06f) * 0.12f);
        sounds.Add("MagnumFire", 0.95f, Loud, () => Gunshot(1.8f, 850) + Clank(0.25f, 1450) * 0.08f);
        sounds.Add("SmgFire", 0.3f, Medium, () => Gunshot(0.6f, 1700) + Clack(2800).At(0.03f) * 0.15f);
        sounds.Add("M4Fire", 0.45f, Loud, () =>
            Gunshot(0.9f, 1050) + Snap(0.02f, 4500) * 0.4f + Clack(1800).At(0.045f) * 0.15f
        );
        sounds.Add("RifleFire", 0.6f, Loud, () => Gunshot(1.2f, 750) + Clack(1400).At(0.05f) * 0.18f);
        sounds.Add("MinigunFire", 0.25f, Medium, () =>
            Gunshot(0.55f, 800) + Saw(0.12f, 310).BandPass(1900).Swell(0.2f) * 0.2f
        );
        // The brackets keep the echo to the shot: it returns at 0.27 and 0.54 s, at 0.16 and about
        // 0.026 of the level. The rack at 0.65 s follows both and is not repeated.
        sounds.Add("SniperFire", 1.5f, Loud, () =>
            (Gunshot(2.1f, 1200) + Snap(0.05f, 3500) * 0.5f).Echo(0.27f, 0.16f, 2) + Rack(1500).At(0.65f) * 0.2f
        );
        sounds.Add("ShotgunFire", 1, Loud, () =>
            Gunshot(2, 600) + Puff(0.2f, 2400, 0.5f) * 0.5f + Rack(950).At(0.42f) * 0.3f
        );
        sounds.Add("FiftyCaliberFire", 0.9f, Loud, () => Gunshot(1.9f, 520) + Clank(0.15f, 640).At(0.07f) * 0.15f);
        sounds.Add("TankShot", 2, Loud, () => Gunshot(4, 380) + Blast(1.6f) * 0.5f + Clank(0.4f, 310).At(0.55f) * 0.1f);
        // Rocket fades out twice over its full length and the two multiply, so halfway through it
        // is down to a quarter, and the blast at the start stands out.
        sounds.Add("RocketLauncherFire", 1.3f, Loud, () => Gunshot(1.4f, 420) * 0.8f + Rocket(1.25f, 1500));
        sounds.Add("MissileTurretShot", 1.1f, Loud, () =>
            Clank(0.15f, 480) * 0.4f + Thump(0.25f, 70) * 0.7f + Rocket(1.05f, 2400)
        );
        sounds.Add("GrenadeLauncherFire", 0.5f, Loud, () =>
            Puff(0.22f, (420, 190), 9) + Thump(0.2f, 95) + Gunshot(0.7f, 500) * 0.35f
        );
        // The pitch drops fast and settles: from 2600 Hz it is near 500 Hz after 0.07 s. Level
        // undoes whatever the resonant filter did to the peak before the thump is added at half.
        sounds.Add("LaserFire", 0.5f, Medium, () =>
            (Saw(0.3f, (2600, 190, 0.07f)).LowPass((7000, 900), 3).Decay().Level() + Thump(0.1f, 120) * 0.5f).Reverb(
                0.4f
            )
        );
        // The rush crests early, at 0.1 s, and the crackle halfway through its own 0.45 s, so the
        // flame catches first and spits afterwards.
        sounds.Add("FlameFire", 0.5f, Medium, () =>
            Rush(0.5f, (900, 350)).Throb(27, 0.4f).Swell(0.2f) + Crackle(0.45f, 90).Swell() * 0.3f
        );
        sounds.Add("GrenadeThrow", 0.45f, Soft, () => Clank(0.2f, 3100) * 0.5f + Whoosh(0.35f, (1500, 500)).At(0.07f));
        sounds.Add("GrenadeBounce", 0.25f, Soft, () => Clank(0.16f, 820) * 0.7f + Knock(0.07f, 380));
        // Three separate moments, at 0, 0.3 and 0.5 s; the rack's own second clack falls 0.14 s
        // after its first, at 0.64 s.
        sounds.Add("Reload", 0.8f, Soft, () => Clack(1000) + Knock(0.08f, 520).At(0.3f) + Rack(1400).At(0.5f));
        sounds.Add("Empty", 0.12f, Soft, () => Clack(2500));
        // The wobble of 6 and the throb of 24 a second both complete whole cycles in this
        // one-second loop; a fractional rate would jump at the seam.
        sounds.AddLoop("Aim", 1, Soft, t =>
            Saw(t, Glide.Vibrato(210, 6, 0.015f)).BandPass(1100, 2).Level()
            + Sine(t, 840) * 0.2f
            + Rush(t, 2200).Throb(24, 0.9f, 3) * 0.4f
        );
    }

    /// <summary>A slide pulled back and let go.</summary>
    static Signal Rack(float pitch) =>
        Clack(pitch) + Whoosh(0.13f, (pitch, pitch * 2.5f)) * 0.3f + Clack(pitch * 1.4f).At(0.14f);

    /// <summary>A motor lighting and tearing off into the distance.</summary>
    static Signal Rocket(float seconds, float pitch) =>
        (Rush(seconds, (pitch, pitch / 4)) + Crackle(seconds, 700).LowPass((5000, 900)) * 0.5f)
            .Drive(2)
            .Fade(0.02f, seconds)
            .Fade(0, seconds);
}
