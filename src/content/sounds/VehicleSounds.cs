/*
 * Builds engine, rotor and track loops along with single sounds for starting, crashing and doors.
 * A loop's function is given the length to fill and passes it to every layer, so that none runs
 * short. Mastering.Loop blends the surplus at the end into the start, which hides the seam best
 * when wobbles and patterns complete whole cycles within the loop.
 */
using static Thornwake.Content.Loudness;
using static Thornwake.Content.Synth;

namespace Thornwake.Content;

/// <summary>Engines are recorded at a steady pace, for the game to bend with the source's pitch.</summary>
public sealed class VehicleSounds : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        var sounds = new SoundFolder(catalog, "Vehicles");
        sounds.AddLoop("CarIdleLoop", 2, Soft, t => Motor(t, 34, 520));
        sounds.AddLoop("CarEngineLoop", 2, Soft, t => Motor(t, 72, 1200));
        sounds.AddLoop("SportsEngineLoop", 2, Soft, t => Motor(t, 108, 2100));
        sounds.AddLoop("TruckEngineLoop", 2, Soft, t => Motor(t, 46, 800) + Rush(t, 2300).Throb(23, 1, 4) * 0.2f);
        // The squeals shake 13 and 17 times a second, so they do not move in step and stay two
        // separate voices.
        sounds.AddLoop("CarSkidLoop", 2, Soft, t =>
            Squeal(t, 1020, 13) + Squeal(t, 1370, 17) * 0.6f + Rush(t, 1500) * 0.7f
        );
        // Half a wobble a second makes one full rise and fall, 616 to 1144 Hz, in the two-second
        // loop, so the pitch meets itself at the seam.
        sounds.AddLoop("SirenLoop", 2, Soft, t => Square(t, Glide.Vibrato(880, 0.5f, 0.3f)).BandPass(1300));
        // The starter fades from 0.45 to 0.55 s, and the motor comes in at 0.4 s, so the engine
        // catches before the starter has gone.
        sounds.Add("CarStart", 1.4f, Medium, () =>
            Starter() + Motor(1, (105, 36, 0.3f), 1000).Fade(0.06f, 0.5f).At(0.4f)
        );
        sounds.Add("CarHorn", 0.6f, Medium, () =>
            (Saw(0.5f, 392) + Saw(0.5f, 494)).Drive(3).BandPass(1300).Fade(0.01f, 0.06f).Reverb(0.3f)
        );
        sounds.Add("CarBoost", 1.1f, Medium, () => Whoosh(1.1f, (500, 3400), 0.2f) + Thump(0.3f, 70) * 0.6f);
        // The bend scales both pitches, so the layers of a variant shift together: 1.1 would give
        // 319 and 4400 Hz.
        sounds.AddVariants("CarCrash", 3, 1.2f, Loud, bend =>
            EffectSounds.Crumple(0.9f, 290 * bend) + Shards(0.9f, 18, 4000 * bend).At(0.06f) * 0.3f
        );

        sounds.AddLoop("HelicopterLoop", 2, Medium, t => Rotor(t, 15, 420) + Turbine(t, 2900) * 0.12f);
        sounds.AddLoop("HeavyHelicopterLoop", 2, Medium, t =>
            Rotor(t, 11, 270) + Motor(t, 44, 400) * 0.2f + Turbine(t, 2050) * 0.12f
        );
        // The turbine is added after Drive, which keeps its whine out of the distortion of the
        // roar.
        sounds.AddLoop("F22Loop", 3, Medium, t =>
            (Rush(t, 170) + Rush(t, 900) * 0.7f + Crackle(t, 500).LowPass(2200) * 0.4f).Drive(2)
            + Turbine(t, 3300) * 0.22f
        );
        sounds.AddLoop("TankDriving", 2, Medium, t => Motor(t, 42, 620) + Tracks(t, 8, 720) * 0.4f);
        sounds.AddLoop("TankLoop", 2, Medium, t => Motor(t, 30, 450) + Tracks(t, 6, 470) * 0.45f);

        var doors = new SoundFolder(catalog, "Interface");
        doors.Add("Cardooro", 0.4f, Soft, DoorOpening);
        doors.Add("Cardoorc", 0.4f, Medium, DoorClosing);
        doors.Add("VehicleExit", 0.8f, Medium, () => DoorOpening() * 0.6f + DoorClosing().At(0.42f));
    }

    static Signal Squeal(float seconds, float pitch, float judder) =>
        Triangle(seconds, Glide.Vibrato(pitch, judder, 0.025f)).Throb(judder * 3, 0.5f) * 0.4f
        + Rush(seconds, pitch, 18);

    static Signal Starter() => Saw(0.55f, Glide.Vibrato(150, 9, 0.15f)).BandPass(900).Throb(9, 0.7f).Fade(0.02f, 0.1f);

    /// <summary>
    /// Sharpness 4 raises each beat to the eighth power, leaving narrow slaps with the level down
    /// to 0.08 between them. Drive follows, so the slaps are pressed hardest.
    /// </summary>
    static Signal Rotor(float seconds, float blades, float slap) =>
        (Rush(seconds, slap) + Saw(seconds, blades * 4).LowPass(260) * 0.5f).Throb(blades, 0.92f, 4).Drive(2);

    static Signal Turbine(float seconds, float pitch) =>
        Rush(seconds, pitch, 1.2f)
        + Sine(seconds, Glide.Vibrato(pitch, 1, 0.003f)) * 0.25f
        + Sine(seconds, pitch / 2) * 0.12f;

    /// <summary>
    /// Link pitches cycle through four steps, 1, 1.07, 1.14 and 1.21 times the base. At 8 or 6
    /// links a second, two seconds hold 16 or 12 links, whole cycles either way, so the pattern
    /// carries over the seam.
    /// </summary>
    static Signal Tracks(float seconds, int linksPerSecond, float pitch)
    {
        var tracks = new Signal(seconds);
        // The cast keeps the division from dropping fractions, which would pile the links onto
        // whole seconds. The last clank may lengthen the signal, since Add grows it.
        for (int link = 0; link < seconds * linksPerSecond; link++)
            tracks.Add(Clank(0.14f, pitch * (1 + link % 4 * 0.07f)), Signal.Frames(link / (float)linksPerSecond));
        return tracks + Rush(seconds, pitch * 3.3f, 14).Throb(2, 0.9f) * 0.4f;
    }

    static Signal DoorOpening() =>
        Clack(1200) * 0.7f
        + (Knock(0.1f, 260) + Clack(700) * 0.6f).At(0.06f)
        + Whoosh(0.28f, (400, 900)).At(0.1f) * 0.2f;

    static Signal DoorClosing() =>
        (Thump(0.2f, 68) + Rumble(0.28f, (900, 200)) + Clack(950).At(0.015f) * 0.6f).Drive(2);
}
