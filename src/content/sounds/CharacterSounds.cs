/*
 * Registers the sounds of the hero and his enemies as recipes that mix synthesised layers.
 * Register fills one folder for each side: Add takes a recipe for a single sound, while
 * AddVariants takes a count and a recipe with a bend, which shifts pitches and sometimes lengths
 * so that repeats differ. Footstep and BodyFall are public because FightSounds uses them too.
 */
using static Thornwake.Content.Loudness;
using static Thornwake.Content.Synth;

namespace Thornwake.Content;

/// <summary>The hero's feet, voice and web, and the voices of his enemies.</summary>
public sealed class CharacterSounds : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        var hero = new SoundFolder(catalog, "Characters/Quorrel");
        hero.AddVariants("QuorrelFootstep", 4, 0.16f, Faint, Footstep);
        hero.AddVariants("QuorrelCrawl", 2, 0.14f, Faint, bend =>
            Puff(0.07f, 650 * bend, 1.5f) + Crackle(0.12f * bend, 500).BandPass(2600).Decay().Level(0.4f)
        );
        hero.Add("QuorrelJump", 0.4f, Soft, () =>
            Footstep(1.2f) * 0.7f + Whoosh(0.35f, (500, 1900), 0.3f) * 0.6f + Cry(0.13f, (150, 185), 560, 1150) * 0.4f
        );
        // Two footsteps 0.04 apart, the second quieter, make the feet touch down one after the
        // other.
        hero.Add("QuorrelLand", 0.35f, Medium, () =>
            Thump(0.2f, 65) + Footstep(0.8f) + Footstep(0.95f).At(0.04f) * 0.6f + Rubble(0.2f, 6, 2200) * 0.15f
        );
        hero.AddVariants("QuorrelHit", 4, 0.35f, Medium, bend =>
            Blow(1, 1300) * 0.7f + Cry(0.24f, (185 * bend, 120), (680 * bend, 520), 1150).At(0.02f)
        );
        // The body lands at 0.7, while the cry of 0.85 is still dying away.
        hero.AddVariants("QuorrelDeath", 4, 1.3f, Medium, bend =>
            Cry(0.85f, (205 * bend, 82), (780 * bend, 480), (1250, 900)).Reverb(0.7f) + BodyFall().At(0.7f)
        );
        hero.Add("QuorrelSwitchWeapon", 0.35f, Soft, () =>
            Whoosh(0.16f, (900, 2600)) * 0.4f + Clack(1200).At(0.1f) + Clack(1900).At(0.2f)
        );
        hero.Add("QuorrelWeb", 0.45f, Medium, WebThrow);
        hero.Add("QuorrelSwing", 1.2f, Soft, () => Whoosh(1.2f, (260, 1100)) + Whoosh(1, (2400, 900)).At(0.2f) * 0.35f);
        hero.Add("QuorrelPowerPunch", 1.7f, Loud, () =>
            Blow(2.4f, 700) + Blast(1.4f).LowPass(1400) * 0.8f + Rubble(1.1f, 26).At(0.12f) * 0.35f
        );

        var enemies = new SoundFolder(catalog, "Characters/Enemies");
        enemies.AddVariants("EnemyHit", 4, 0.3f, Medium, bend =>
            Blow(0.8f, 1500) * 0.6f + Cry(0.2f, (140 * bend, 100 * bend), (600, 480), 1000).At(0.015f)
        );
        enemies.AddVariants("EnemyDeath", 3, 0.75f, Medium, bend =>
            Cry(0.7f, (170 * bend, 72), (760 * bend, 450), (1200, 850 * bend))
        );
        enemies.Add("BossTaunt", 1.8f, Loud, () => Laugh().Reverb(0.9f));
    }

    /// <summary>
    /// A thump, a low puff and a fainter high one just after. A larger bend raises the pitches but
    /// shortens the high puff: 1.2 gives 0.075 at 3240. The bend divides a length, so it must be
    /// above zero.
    /// </summary>
    public static Signal Footstep(float bend) =>
        (
            Thump(0.07f, 85 * bend) * 0.7f
            + Puff(0.06f * bend, 800 * bend)
            + Puff(0.09f / bend, 2700 * bend).At(0.025f) * 0.3f
        ).Level();

    public static Signal BodyFall() =>
        (
            Blow(1.7f, 450).LowPass(1500) + Blow(1, 600).LowPass(1300).At(0.13f) * 0.45f + Puff(0.25f, 2000) * 0.12f
        ).Level();

    /// <summary>A spit of gas, the line whipping off its reel, and the grapple biting.</summary>
    static Signal WebThrow() =>
        Puff(0.08f, (1200, 4000))
        + Saw(0.24f, (260, 900)).BandPass((1400, 4200), 3).Swell(0.2f).Level(0.5f)
        + Whoosh(0.26f, (1500, 5200), 0.25f) * 0.6f
        + (Knock(0.06f, 1300) + Triangle(0.2f, Glide.Vibrato(190, 30, 0.04f)).Decay() * 0.5f).At(0.23f) * 0.6f;

    /// <summary>
    /// Five cries start 0.21 apart, each lower than the last: the first glides from 118 to 88, the
    /// fifth from 86 to 64. The last is held for 0.45 and ends at 1.29, which leaves about half a
    /// second of BossTaunt for the reverb.
    /// </summary>
    static Signal Laugh()
    {
        var laugh = new Signal(0f);
        for (int i = 0; i < 5; i++)
            laugh += Cry(i == 4 ? 0.45f : 0.17f, (118 - i * 8, 88 - i * 6), 680, 1080).At(i * 0.21f);
        return laugh;
    }
}
