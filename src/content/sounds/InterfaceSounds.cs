/*
 * Builds the short sounds of menus, pickups, warnings and gadgets from synthesised layers and
 * instrument phrases. Register opens one SoundFolder and passes it to four group methods, which
 * pair a name, a length and a loudness with a function that makes the signal. Inside those
 * functions + and * change their operands in place, so a second layer comes from a fresh call to
 * Tap, Buzzer or Hop rather than a shared signal. Method calls bind before + and *, so a trailing
 * At or Reverb reaches only its own layer unless brackets enclose the mix.
 */
using static Thornwake.Content.Band;
using static Thornwake.Content.Loudness;
using static Thornwake.Content.Synth;

namespace Thornwake.Content;

/// <summary>Buttons, purchases and warnings. The pitched ones keep to the key of the main theme, which they play over.</summary>
public sealed class InterfaceSounds : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        // Jingles and VehicleSounds also add to a folder named "Interface", so a new name here
        // must differ from theirs too.
        var sounds = new SoundFolder(catalog, "Interface");
        AddButtons(sounds);
        AddRewards(sounds);
        AddWarnings(sounds);
        AddGadgets(sounds);
    }

    static void AddButtons(SoundFolder sounds)
    {
        sounds.Add("RollOver", 0.1f, Faint, () => Tap("A5", 0.01f));
        sounds.Add("Select", 0.35f, Soft, () => Tap("D5 A5", 0.045f));
        sounds.Add("Back", 0.35f, Soft, () => Tap("A4 D4", 0.055f));
        sounds.Add("Submit", 0.5f, Soft, () => Tap("D5 A5 D6", 0.06f));
        sounds.Add("Language", 0.5f, Soft, () => Tap("F5 C6 A5", 0.07f));
        sounds.Add("Toggle", 0.2f, Soft, () => Clack(1900) * 0.6f + Tap("G5", 0.02f).At(0.03f));
        sounds.Add("Paused", 0.7f, Soft, () => Piano.Phrase("A4+D5 F4+A4", 0.09f) + Whoosh(0.3f, (2500, 400)) * 0.2f);
        sounds.Add("Retry", 0.5f, Soft, () => Whoosh(0.25f, (400, 3000)) * 0.4f + Tap("A4 D5 A5", 0.06f).At(0.05f));
        sounds.Add("Quit", 0.6f, Soft, () => Whoosh(0.4f, (2500, 300)) * 0.4f + Tap("D5 A4 D4", 0.08f));
        sounds.Add("Whoosh", 0.35f, Soft, () => Whoosh(0.35f, (500, 3200)));
        // Two low notes, near D3 and A2: the first stops at 0.09 s and the second starts at 0.11
        // s, so a 20 ms gap keeps them apart.
        sounds.Add("Unavailable", 0.3f, Soft, () => Buzzer(0.09f, 147) + Buzzer(0.16f, 110).At(0.11f));
        sounds.Add("Equip", 0.3f, Soft, () => Clack(1300) + Whoosh(0.1f, (1500, 4000)) * 0.3f + Clack(2100).At(0.1f));
        // Equip turned about: the high clack comes first, the whoosh slides down instead of up,
        // and the low clack closes it.
        sounds.Add("UnEquip", 0.3f, Soft, () =>
            Clack(2100) + Whoosh(0.1f, (4000, 1500)) * 0.3f + Clack(1100).At(0.11f)
        );
        sounds.Add("StartGame", 1.3f, Medium, () =>
            (Stab.Phrase("D3+A3+D4+A4 - -", 0.2f) + Thump(0.5f, 55) * 0.7f + Drums.Cymbal(1.1f, 4000) * 0.3f).Reverb(
                1.2f
            )
        );
    }

    static void AddRewards(SoundFolder sounds)
    {
        sounds.Add("Buy", 0.9f, Medium, () =>
            Clack(900) * 0.7f + Shards(0.35f, 9, 4200) * 0.4f + Bell.Phrase("A5 D6+A6", 0.07f).At(0.04f)
        );
        sounds.Add("PickUpCash", 0.5f, Soft, () => Shards(0.14f, 4, 5000) * 0.5f + Bell.Phrase("G6 D7", 0.05f));
        sounds.Add("PickUpGem", 0.9f, Soft, () => Shards(0.3f, 7, 6500) * 0.35f + Bell.Phrase("A5 D6 A6 D7", 0.045f));
        sounds.Add("PickUpDrink", 0.8f, Medium, () =>
            Clack(1900) + Whoosh(0.45f, (7000, 4500)).At(0.03f) * 0.4f + Pluck.Phrase("D5 A5", 0.09f).At(0.15f) * 0.6f
        );
        sounds.Add("PickUpAmmo", 0.4f, Medium, () =>
            Shards(0.1f, 5, 2400) * 0.4f + Clack(1100).At(0.06f) + Clack(1700).At(0.17f)
        );
        sounds.Add("PickUpWeapon", 0.7f, Medium, () =>
            Clack(800) + Clack(1400).At(0.12f) + Pluck.Phrase("D4+A4 D5+A5", 0.12f) * 0.6f
        );
        sounds.Add("PickUpHealth", 0.9f, Soft, () =>
            Piano.Phrase("F5 A5 C6 F6", 0.06f) + Whoosh(0.4f, (900, 5000)) * 0.2f
        );
        sounds.Add("PickUpArmor", 0.8f, Medium, () =>
            Clank(0.4f, 520) * 0.6f + Thump(0.15f, 90) * 0.5f + Pluck.Phrase("G4 D5 G5", 0.06f)
        );
        sounds.Add("PickUpPackage", 1.2f, Medium, () =>
            Puff(0.08f, 1200) * 0.4f + Bell.Phrase("D5 G5 A5 D6 G6 A6", 0.06f)
        );
        sounds.Add("PickUpHeadshot", 0.7f, Medium, () => Clank(0.6f, 1760) + Thump(0.15f, 110) * 0.6f);
        sounds.Add("ScoreLarge", 0.8f, Soft, () => Bell.Phrase("D6 F6 A6 D7", 0.04f) + Thump(0.2f, 80) * 0.5f);
        sounds.Add("CheckPoint", 0.8f, Medium, () => Bell.Phrase("G5 D6 G6", 0.06f) + Whoosh(0.3f, (800, 4000)) * 0.3f);
        // Two clacks and the first bell fall 90 ms apart, at 0, 0.09 and 0.18 s. Only the bells
        // ring in the room; the clacks stay dry.
        sounds.Add("Unlocked", 1.4f, Medium, () =>
            Clack(700) + Clack(1200).At(0.09f) + Bell.Phrase("F5 A5 C6 F6+A6", 0.08f).At(0.18f).Reverb(1)
        );
        // The chord and the thump are bracketed before At, so they land together at 0.42 s, while
        // the half-second whoosh is still sounding.
        sounds.Add("Respawn", 1.5f, Medium, () =>
            Whoosh(0.5f, (200, 4000), 0.85f) * 0.5f
            + (Piano.Phrase("D4+A4+D5+E5", 0.3f) + Thump(0.3f, 60)).At(0.42f).Reverb(1)
        );
    }

    static void AddWarnings(SoundFolder sounds)
    {
        sounds.Add("Hit", 0.3f, Medium, () => Blow(1.4f, 900).LowPass(2500));
        // The echo repeats the whole pair of tones once, so they start at 0, 0.19, 0.4 and 0.59 s,
        // the later two at 0.9 of the level. Reverb comes last so that it covers the repeats as
        // well.
        sounds.Add("Warning", 0.9f, Medium, () =>
            (Buzzer(0.17f, 880) + Buzzer(0.17f, 622).At(0.19f)).Echo(0.4f, 0.9f, 1).Reverb(0.4f)
        );
        sounds.Add("LowHealth", 0.85f, Medium, () => Heartbeat(58) + Heartbeat(50).At(0.24f) * 0.75f);
        sounds.Add("Countdown", 0.5f, Medium, () => Buzzer(0.22f, 440).Reverb(0.4f));
        // Its main tone is an octave above Countdown's 440 Hz, with that earlier pitch kept
        // underneath at half level.
        sounds.Add("CountdownGo", 1.1f, Medium, () => (Buzzer(0.7f, 880) + Buzzer(0.7f, 440) * 0.5f).Reverb(0.5f));
    }

    static void AddGadgets(SoundFolder sounds)
    {
        sounds.Add("GadgetBulletTime", 1.6f, Medium, () => TimeSlowing().Reverb(1));
        // Swell puts the saw's crest at 0.85 of 0.5 s, which is 0.425 s, and the thump strikes
        // just after it at 0.44 s.
        sounds.Add("StopQuorrelTime", 0.8f, Medium, () =>
            Saw(0.5f, (45, 420)).LowPass((200, 3000)).Swell(0.85f) * 0.6f
            + Whoosh(0.5f, (200, 5000), 0.85f)
            + Thump(0.25f, 80).At(0.44f)
        );
        // The throb quickens from 9 to 26 beats a second and dips to 0.3 of full level between
        // them. Level then resets the peak to 1, so the shards' 0.6 is a share of a known level.
        sounds.Add("GadgetCashMagnet", 1.1f, Medium, () =>
            Saw(0.8f, (60, 180)).LowPass((300, 2400), 4).Throb((9, 26), 0.7f).Swell(0.6f).Level()
            + Shards(0.55f, 12, 4600).At(0.4f) * 0.6f
        );
        sounds.Add("GadgetPainKiller", 1.3f, Medium, () =>
            Rubble(0.1f, 8, 3200).Echo(0.15f, 0.9f, 1)
            + Knock(0.08f, 600).At(0.33f)
            + Piano.Phrase("F4+C5 A4+F5", 0.12f).At(0.4f)
        );
        sounds.Add("GadgetRabbitsFoot", 1.2f, Medium, () =>
            Hop(300) + Hop(400).At(0.16f) + Bell.Phrase("C6 D6 F6 A6 C7", 0.045f).At(0.32f)
        );
        // Depth 1 takes the wings down to silence between beats, and sharpness 3 narrows each
        // beat. Resonate can raise the strings' peak, so Level follows it to settle their share of
        // the mix.
        sounds.Add("GadgetHolyPigeon", 1.9f, Medium, () =>
            Rush(0.7f, 900).Throb((13, 8), 1, 3).Swell(0.2f)
            + Coo().At(0.15f) * 0.5f
            + Strings.Phrase("F4+C5+F5+A5", 0.9f).Resonate(900, 3).Level(0.7f).At(0.2f).Reverb(1)
        );
    }

    static Signal Tap(string notes, float step) =>
        (Mallet.Phrase(notes, step) + Snap(0.008f, 3000) * 0.25f).Reverb(0.25f, 0.2f);

    /// <summary>
    /// The saw runs 0.8% sharp of the square, so the two drift against each other: at 440 Hz it
    /// sounds 443.5 Hz, about 3.5 beats a second. The cutoff rises with the pitch, 2220 Hz for 440
    /// and 3540 Hz for 880, so high tones keep some overtones. Level comes last, giving callers a
    /// peak of 1 to scale from.
    /// </summary>
    static Signal Buzzer(float seconds, float pitch) =>
        (Square(seconds, pitch) + Saw(seconds, pitch * 1.008f) * 0.6f)
            .LowPass(900 + pitch * 3)
            .Fade(0.005f, 0.05f)
            .Level();

    // Driven, so that it has overtones that small speakers can give.
    static Signal Heartbeat(float pitch) => (Thump(0.26f, pitch) + Rumble(0.1f, 300) * 0.3f).Drive(3).LowPass(420);

    /// <summary>
    /// The saw falls by settling, not evenly: from 420 Hz it is already near 98 Hz after 0.3 s,
    /// then creeps towards 42 Hz. Its fade out takes the last second of the 1.3.
    /// </summary>
    static Signal TimeSlowing() =>
        Saw(1.3f, (420, 42, 0.3f)).LowPass((3000, 160)).Fade(0.02f, 1) * 0.6f
        + Whoosh(1, (5000, 150), 0.12f)
        + Thump(0.8f, 45);

    /// <summary>
    /// Slides up to 2.2 times the pitch, so 300 Hz ends at 660 Hz, while shaking about six times in
    /// 0.22 s.
    /// </summary>
    static Signal Hop(float pitch) => Triangle(0.22f, Glide.Vibrato((pitch, pitch * 2.2f), 28, 0.06f)).Decay(0.005f);

    static Signal Coo() => Sine(0.5f, (520, 400)).Throb(24, 0.6f).Swell(0.25f);
}
