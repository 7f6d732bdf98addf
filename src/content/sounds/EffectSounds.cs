/*
 * Registers the sounds of the city, built from layers of synthesised noise and tone. Register adds
 * the fire, jetpack, horn and alarm itself, and leaves impacts and destruction to two helpers. In
 * a recipe, + lays sounds over one another, * sets how strong a layer is, and At delays it.
 * Crumple, Chip, Whine, Bubble and Collapse hold the pieces that are shared or too long to write
 * in place.
 */
using static Thornwake.Content.Loudness;
using static Thornwake.Content.Synth;

namespace Thornwake.Content;

/// <summary>What happens to the city: impacts, explosions, things breaking and burning, and the jetpack.</summary>
public sealed class EffectSounds : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        var sounds = new SoundFolder(catalog, "Effects");
        AddImpacts(sounds);
        AddDestruction(sounds);

        // Every layer is made t long, so the bed of noise stays full to the end of the loop; a
        // layer with a fixed length would drop out before it came round.
        sounds.AddLoop("FireLoop", 3, Soft, t =>
            Rush(t, 220).Throb(3, 0.3f) * 0.6f
            + Rush(t, 1300).Throb(7, 0.4f) * 0.12f
            + Crackle(t, 26).BandPass(2400, 0.6f).Level()
        );
        sounds.AddLoop("JetPackThrust", 2, Soft, t =>
            (Rush(t, 260).Throb(31, 0.3f) + Rush(t, 1700) * 0.5f + Crackle(t, 400).LowPass(3000) * 0.3f).Drive(2)
            + Sine(t, 2350) * 0.02f
        );
        // The click comes first and the burn 0.02 later. The rumble of 0.65 then ends at 0.67,
        // just inside the sound's 0.7.
        sounds.Add("JetPackIgnition", 0.7f, Medium, () =>
            Clack(1600) * 0.4f + (Thump(0.3f, 62) + Rumble(0.65f, (500, 3200, 0.08f), 0.03f) * 1.4f).Drive(2).At(0.02f)
        );
        sounds.Add("JetPackOff", 0.55f, Soft, () =>
            Rumble(0.5f, (2400, 200)).Throb((30, 9), 0.7f) + Sine(0.5f, (2350, 500)).Decay() * 0.08f
        );

        // A freighter's horn across the docks: a low chord that swells, holds and dies away over the water.
        sounds.Add("ShipHorn", 4.5f, Medium, () =>
            (Saw(3.2f, 110) + Saw(3.2f, 138.6f) * 0.8f).Drive(2).LowPass(700).Fade(0.35f, 0.9f).Echo(0.6f, 0.3f, 2)
        );

        // A shop's bell alarm, rung by the blast next door: a hammer striking about twenty times a second.
        sounds.Add("ShopAlarm", 6f, Medium, () =>
            (Square(6f, 1250) * 0.5f + Sine(6f, 2480) * 0.3f).BandPass(1800).Throb(19, 0.9f, 3).Fade(0.01f, 0.4f)
        );
    }

    /// <summary>Sheet metal folding.</summary>
    public static Signal Crumple(float seconds, float pitch) =>
        (
            Shower(seconds * 0.5f, 9, pitch, hertz => Clank(seconds * 0.4f, hertz))
            + Crackle(seconds, 900).BandPass(pitch * 3).Decay().Level(0.7f)
            + Thump(0.25f, 62)
        ).Drive(3);

    static void AddImpacts(SoundFolder sounds)
    {
        // The whine starts 0.01 after the chip and lasts 0.42, so it is over within the sound's
        // 0.45.
        sounds.AddVariants("Ricochet", 3, 0.45f, Soft, bend => Chip(bend) + Whine(bend).At(0.01f) * 0.3f);
        sounds.AddVariants("ImpactStone", 3, 0.3f, Soft, bend =>
            Chip(bend) + Rubble(0.22f, 6, 2400 * bend).At(0.03f) * 0.25f
        );
        // Squaring the bend spreads the ring of the metal further than the knock: a bend of 1.1
        // raises the clank by 21 percent, to about 1390, and the knock by 10, to 462.
        sounds.AddVariants("ImpactMetal", 3, 0.35f, Soft, bend =>
            Clank(0.33f, 1150 * bend * bend) + Knock(0.06f, 420 * bend) * 0.7f
        );
        sounds.AddVariants("ImpactBody", 3, 0.2f, Soft, bend =>
            Blow(0.8f * bend, 700 * bend) + Puff(0.1f, (2200 * bend, 600), 3) * 0.4f
        );
        sounds.AddVariants("VehicleCollision", 3, 0.7f, Medium, bend => Crumple(0.6f, 380 * bend));
        // Bubble is passed as the maker of the single drops; Shower supplies the pitch for each.
        sounds.Add("Splash", 1.1f, Medium, () =>
            Thump(0.2f, 70) * 0.5f + Puff(0.9f, (900, 3800), 0.6f) + Shower(0.9f, 22, 900, Bubble) * 0.35f
        );
    }

    static void AddDestruction(SoundFolder sounds)
    {
        sounds.AddVariants("ExplosionSmall", 3, 1.3f, Loud, bend => Blast(1.25f * bend));
        // A second, weaker blast at 0.13 thickens the first, and rubble falls from 0.6 to 2.3,
        // under the tail of the main blast.
        sounds.AddVariants("ExplosionLarge", 3, 2.9f, Loud, bend =>
            Blast(2.8f * bend) + Blast(1.1f * bend).At(0.13f) * 0.4f + Rubble(1.7f, 24, 800 * bend).At(0.6f) * 0.14f
        );
        sounds.Add("ExplosionVehicle", 2.4f, Loud, () =>
            Blast(2.3f) + Crumple(0.8f, 300) * 0.45f + Shards(1.2f, 14, 1500).At(0.5f) * 0.14f
        );
        // The bend raises the pitch of the rubble but lengthens the rumble, so a higher variant
        // also rolls on for longer.
        sounds.AddVariants("Debris", 3, 0.9f, Medium, bend =>
            Rubble(0.75f, 20, 650 * bend) + Rumble(0.5f * bend, 320) * 0.5f
        );
        sounds.Add("BreakWood", 0.65f, Medium, () =>
            Crackle(0.2f, 700).BandPass(1700).Decay().Level() + Thump(0.14f, 110) * 0.6f + Rubble(0.5f, 10, 480) * 0.8f
        );
        sounds.Add("BreakGlass", 0.9f, Medium, () =>
            Snap(0.2f, 3200) + Knock(0.05f, 900) * 0.5f + Shards(0.75f, 30) * 0.8f
        );
        // Crumple centres its crackle on three times the pitch, here 1560, well above the low
        // clank at 270 that rings on after the folding.
        sounds.Add("BreakMetal", 0.9f, Medium, () => Crumple(0.5f, 520) + Clank(0.85f, 270) * 0.5f);
        sounds.Add("Collapse", 4.5f, Loud, Collapse);
    }

    /// <summary>
    /// Drive works on the sum, so the snap and the knock are distorted together as one hit.
    /// Ricochet and ImpactStone both start with it.
    /// </summary>
    static Signal Chip(float bend) => (Snap(0.03f * bend, 2500) + Knock(0.07f, 1000 * bend)).Drive(2);

    /// <summary>
    /// Falls to a third of its starting pitch with a fast wobble. The fade out takes 0.4 of the
    /// 0.42, so the sound dwindles almost from the start.
    /// </summary>
    static Signal Whine(float bend) =>
        Sine(0.42f, Glide.Vibrato((3900 * bend, 1300 * bend), 70, 0.02f)).Fade(0.01f, 0.4f);

    /// <summary>
    /// The pitch rises to 1.8 times its start, as from 900 to 1620, which makes the blip sound like
    /// a bubble.
    /// </summary>
    static Signal Bubble(float pitch) => Sine(0.06f, (pitch, pitch * 1.8f)).Decay(0.003f);

    /// <summary>
    /// The rush runs for 4.4 under everything. Low rubble starts at 0.2 and high rubble at 0.5, and
    /// both stop at 4.1; a duller second blast comes at 1.3. The longest layer thus ends just
    /// inside the 4.5 that "Collapse" is given.
    /// </summary>
    static Signal Collapse() =>
        Blast(1.8f).LowPass(1500) * 0.7f
        + Rush(4.4f, (190, 70)).Throb((9, 4), 0.5f).Swell(0.2f)
        + Rubble(3.9f, 70, 330).At(0.2f) * 0.6f
        + Rubble(3.6f, 90, 1300).At(0.5f) * 0.22f
        + Blast(2).LowPass(700).At(1.3f) * 0.6f;
}
