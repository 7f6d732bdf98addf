/*
 * Runs the components that animate a material or throw parts about, and compares the outcome with
 * values worked out by hand. Shown supplies an object together with the material its renderer
 * draws with; a test adds the effect, lets time pass and reads that material. The paint test
 * compares the look before and after each change, and the texture changer is checked as a plain
 * function of time.
 */
namespace Thornwake.Game.Tests;

public sealed class MaterialEffectTests : GameTest
{
    /// <summary>
    /// The caller keeps the material itself, so it can still be read after the object has been
    /// destroyed, as the beam test does.
    /// </summary>
    static (SceneObject Thing, Material Material) Shown()
    {
        var thing = new SceneObject("Thing");
        var look = thing.Add<MeshRenderer>();
        return (thing, look.OwnMaterial);
    }

    [Fact]
    public void ABeamOutWithASoundTakesTheSoundsLengthAndDestroysWhatItDissolves()
    {
        var (thing, material) = Shown();
        var source = thing.Add<SoundSource>(sound => sound.PlayOnEnable = false);
        // The clip lasts 2 seconds, against the 5 asked for in BeamOut. A steady climb to 1 stands
        // near 0.5 after one second if the sound sets the length, but near 0.2 if the argument
        // does.
        var beam = thing.Add<Beam>(beam =>
            (beam.EffectSource, beam.EffectSound) = (source, new SoundClip("Hum", 2f, () => new float[2 * 44100]))
        );
        Frames(1);
        beam.BeamOut(5f, true);
        Seconds(1f);
        Assert.InRange(material.GetNumber(Beam.Amount), 0.45f, 0.55f);
        Seconds(1.1f);
        Assert.False(thing.Exists());
        Assert.Equal(Beam.Gone, material.GetNumber(Beam.Amount));
    }

    [Fact]
    public void TheTextureChangerShowsEachTextureForItsIntervalInTurn()
    {
        // Samples at 0.1, 0.43, 0.76, 1.09 and so on. The extra 0.1 keeps each sample away from
        // the moment of change, where rounding could pick either texture. For example 1.09 / 0.33
        // is 3.3, the fourth interval, which wraps round to texture 0.
        int[] shown =
        [
            .. Enumerable.Range(0, 7).Select(step => Texture_changer.Showing(step * 0.33f + 0.1f, 0.33f, 3)),
        ];
        Assert.Equal([0, 1, 2, 0, 1, 2, 0], shown);
    }

    [Fact]
    public void EveryPropertyOfThePaintShowsOnTheCar()
    {
        var car = new SceneObject("Car");
        var paint = car.Add<CarPaint>(paint => paint.panels = [car.Add<MeshRenderer>()]);
        // The keywords are on and the numbers start at 0.5 so that a later change to 0.8 has
        // something to show on.
        paint.SetKeyword("FLAKES", true);
        paint.SetKeyword("DECALS", true);
        paint.SetKeyword("REF_Under", true);
        foreach (var number in CarPaint.Numbers)
            paint.Set(number, 0.5f);
        paint.Set("_Color", Colour.Hex(0xE5484D));
        Frames(1);
        // Gathers the failures instead of stopping at the first, so one run names all the
        // properties without effect.
        List<string> unseen = [];
        foreach (var property in CarPaint.Numbers.Concat(CarPaint.Colours))
        {
            string before = Look(paint);
            if (CarPaint.Numbers.Contains(property))
                paint.Set(property, 0.8f);
            else
                paint.Set(property, Colour.Hex(0x2F6BD8));
            paint.Refresh();
            if (Look(paint) == before)
                unseen.Add(property);
        }
        Assert.True(unseen.Count == 0, string.Join(", ", unseen));
    }

    /// <summary>
    /// Sums up the texture as one number, so changes that cancel out across pixels would go
    /// unnoticed. The cast to long keeps the sum from overflowing an int. The texture must exist by
    /// the time this is called.
    /// </summary>
    static string Look(CarPaint paint) =>
        $"{paint.Shown.Colour} {paint.Shown.Gloss} {paint.Shown.Emission} {paint.Shown.Rim} {paint.Shown.Finish} "
        + paint.Shown.Texture!.Pixels.Sum(channel => (long)channel);

    [Theory]
    [InlineData(false, 0.5f, 2f, -1f)]
    [InlineData(true, -1f, 0f, 0f)]
    public void AScrollerSlidesTheTextureWithTheGamesTime(bool sideways, float speed, float alongX, float alongY)
    {
        var (thing, material) = Shown();
        if (sideways)
            thing.Add<ShaderOffsetHandler>(scroll => scroll.scrollSpeed = speed);
        else
            thing.Add<UVScroller_C>(scroll =>
                (scroll.scrollSpeed, scroll.MainoffsetX, scroll.MainoffsetY) = (speed, alongX, alongY)
            );
        Seconds(1);
        // The first row moves (2, -1) * 0.5 = (1, -0.5) each second. The offset is compared
        // against the clock's own time rather than the one second waited.
        var way = sideways ? new Vector2(speed, 0) : new Vector2(alongX, alongY) * speed;
        Assert.True(Vector2.Distance(way * Clock.Now, material.TextureOffset) < 1e-3f, $"{material.TextureOffset}");
        // Rules out a pass in which neither the clock nor the texture moved.
        Assert.True(material.TextureOffset.Length() > 0.5f * way.Length());
    }

    [Fact]
    public void ScatteredPartsFlyOutwardAlongTheirPlaceAndAPartWithoutABodyIsNamed()
    {
        // The burst stands away from the origin on purpose: Left is at (49, 0, 50) in the world,
        // so a push along world positions would send it towards +X and fail.
        var burst = new SceneObject("Burst") { Position = new(50, 0, 50) };
        SceneObject Part(string name, Vector3 at, bool body)
        {
            var part = burst.AddChild(name, at);
            if (body)
                part.Add<RigidBody>(rigid => (rigid.Mass, rigid.UseGravity) = (1f, false));
            return part;
        }
        var parts = new[]
        {
            Part("Left", new(-1, 0, 0), true),
            Part("Up", new(0, 1, 0), true),
            Part("Loose", new(0, 0, 1), false),
        };
        burst.Add<ScatterParts>(scatter => (scatter.partsToScatter, scatter.minimumForce) = (parts, 5f));
        Frames(3);
        Assert.True(parts[0].Require<RigidBody>().Velocity.X < -0.05f);
        Assert.True(parts[1].Require<RigidBody>().Velocity.Y > 0.05f);
        Assert.Contains("Rigid Body is not found on Loose", TakeLog(LogLevel.Info));
    }
}
