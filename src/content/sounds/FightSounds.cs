/*
 * Registers the sounds of hand-to-hand fighting: blows and swings, then falls and weapons, then
 * voices. Recipes with a bend give several variants of one sound, and the others are fixed. The
 * body's fall and the footstep come from CharacterSounds, so a change to either there is heard
 * here as well.
 */
using static Thornwake.Content.Loudness;
using static Thornwake.Content.Synth;

namespace Thornwake.Content;

/// <summary>The brawl: blows, swings, falls and voices.</summary>
public sealed class FightSounds : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        var sounds = new SoundFolder(catalog, "Fight");
        // The bend divides the first figure and multiplies the second, so a higher blow is also a
        // slighter one: 1.1 gives Blow(1, 1650).
        sounds.AddVariants("PunchHit", 3, 0.25f, Loud, bend =>
            Blow(1.1f / bend, 1500 * bend) + Snap(0.025f, 2500) * 0.5f
        );
        sounds.AddVariants("KickHit", 3, 0.35f, Loud, bend => Blow(1.7f / bend, 900 * bend) + Snap(0.03f, 1800) * 0.4f);
        // The reverb is applied to the sum, so the blow and its crackle ring in the same space.
        sounds.Add("HeavyHit", 0.8f, Loud, () =>
            (Blow(2.4f, 1100) + Crackle(0.12f, 900).BandPass(2200).Decay().Level(0.6f)).Reverb(0.6f)
        );
        sounds.AddVariants("Whoosh", 3, 0.22f, Soft, bend => Whoosh(0.2f * bend, (2000 * bend, 500), 0.35f));
        sounds.Add("HeavyWhoosh", 0.4f, Soft, () => Whoosh(0.4f, (1200, 240)));
        sounds.Add("DefendHit", 0.2f, Medium, () =>
            Knock(0.1f, 520) + Thump(0.09f, 150) * 0.6f + Puff(0.07f, 2600) * 0.4f
        );
        sounds.Add("Grab", 0.25f, Soft, () => Puff(0.2f, (2400, 900)).Throb(45, 0.6f) + Thump(0.1f, 120) * 0.5f);
        sounds.Add("Drop", 0.5f, Loud, CharacterSounds.BodyFall);
        sounds.Add("EnemyGroundPunchHit", 0.7f, Loud, () => Blow(2.2f, 650) + Rubble(0.5f, 10, 900).At(0.03f) * 0.25f);
        // A fixed bend just below 1 makes this step a little deeper than a plain one: its thump is
        // at about 78 instead of 85.
        sounds.Add("FootStep", 0.16f, Faint, () => CharacterSounds.Footstep(0.92f));
        sounds.Add("KnifeHit", 0.35f, Medium, () =>
            Whoosh(0.1f, (6000, 2500), 0.2f) + Clank(0.3f, 3400) * 0.25f + Blow(0.7f, 900) * 0.7f
        );
        sounds.Add("ClubHit", 0.4f, Loud, () => Knock(0.16f, 430) + Blow(1.5f, 1100));
        // Bend moves the start of the glide but not its end at 150, so variants differ in how far
        // the voice drops.
        sounds.AddVariants("Shout", 3, 0.25f, Medium, bend => Cry(0.22f, (205 * bend, 150), 780, (1500 * bend, 1150)));
        sounds.AddVariants("Grunt", 3, 0.25f, Medium, bend => Cry(0.22f, (150 * bend, 98), (590 * bend, 450), 980));
        sounds.Add("EnemyDeath", 0.9f, Medium, () => Cry(0.7f, (180, 70), (760, 440), (1200, 820)).Reverb(0.5f, 0.2f));
        // Notes are 0.09 apart, so the third, the high A3, falls at 0.18, and the cymbal is
        // delayed to strike with it. Change the two times together.
        sounds.Add("ButtonStart", 1.2f, Medium, () =>
            Band.Guitar.Phrase("A2 A2 A3 - - -", 0.09f).Reverb(0.8f) + Drums.Cymbal(1, 4000).At(0.18f) * 0.4f
        );
    }
}
