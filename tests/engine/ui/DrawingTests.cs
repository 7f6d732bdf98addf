/*
 * Checks what the UI paints by measuring its triangles instead of comparing pictures. AssertDrawn
 * runs a frame, paints, and reduces the vertices to one area and one centre, measured from the
 * middle of the screen. The other tests watch the cost of painting: batches, allocations and atlas
 * pages.
 */
namespace Thornwake.Tests;

public class DrawingTests : UiTest
{
    /// <summary>
    /// Clockwise at 0.75 lacks only the upper left quarter, centred on (-25, 25), so the centre of
    /// the rest moves the other way by a third of that, to (8.333, -8.333).
    /// </summary>
    [Theory]
    [InlineData(FillStyle.FromLeft, 0.25f, -37.5f, 0)]
    [InlineData(FillStyle.FromRight, 0.5f, 25, 0)]
    [InlineData(FillStyle.FromBottom, 0.5f, 0, -25)]
    [InlineData(FillStyle.Clockwise, 0.25f, 25, 25)]
    [InlineData(FillStyle.Clockwise, 0.75f, 8.333f, -8.333f)]
    public void AFillDrawsThatPartOfThePicture(FillStyle style, float fill, float x, float y)
    {
        var picture = Add<Picture>("Meter", height: 100);
        (picture.FillStyle, picture.Fill) = (style, fill);
        AssertDrawn(10_000 * fill, new(x, y));
    }

    [Fact]
    public void AMaskCutsASlicedSpriteThatStillCoversItsWidget()
    {
        var mask = Add<Mask>("Mask", height: 100);
        Add<Picture>("Frame", x: 50, height: 60, parent: mask.Owner).Sprite = new("Frame", new(32), _ => { })
        {
            Border = 8,
        };
        // The frame spans x 0 to 100 and the mask ends at 50, which leaves 50 by 60 around x 25.
        AssertDrawn(50 * 60, new(25, 0));
    }

    [Fact]
    public void ASteadyScreenIsOneBatchAndAllocatesNothingEvenWhileItTweens()
    {
        var score = Add<Label>("Score");
        score.OutlineColour = Colour.Black;
        var icon = Add<Picture>("Icon");
        icon.Sprite = new("Icon", new(32), canvas => canvas.Clear());
        Add<Picture>("Plate").Plate = Plate.Round;
        AddList();
        // Warms up first, so that what is allocated once is not counted in the 30 measured frames.
        Animate(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Animate(30);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, Ui.Paint().Batches.Length);

        void Animate(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                score.ShowNumber(1200, "x ");
                score.Owner.LocalScale *= 1.01f;
                icon.Widget.Size += Vector2.One;
                Frames();
                Ui.Paint();
            }
        }
    }

    [Fact]
    public void TheAtlasStaysBoundedWhileSizesPileUp()
    {
        var (atlas, pages) = (new UiAtlas(), new HashSet<AtlasPage?>());
        var sprite = new Sprite("Poster", new(64), _ => { });
        // Twenty sizes of one sprite, each in a new frame, must share at most four pages between
        // them.
        for (var side = 1100; side < 1120; side++)
        {
            atlas.BeginFrame();
            pages.Add(atlas.Of(sprite, new(side)).Page);
        }
        Assert.InRange(pages.Count, 2, 4);
    }

    void AssertDrawn(float area, Vector2 centre)
    {
        Frames();
        var (total, moment) = (0f, Vector2.Zero);
        foreach (
            var corners in Ui.Paint().Vertices.ToArray().Select(vertex => vertex.Position - Ui.ScreenSize / 2).Chunk(3)
        )
        {
            // Half the cross product is the triangle's area whichever way it winds. Overlapping
            // triangles count twice, so a doubled part fails the area check.
            var part = MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2;
            (total, moment) = (total + part, moment + part * (corners[0] + corners[1] + corners[2]) / 3);
        }
        Assert.Equal(area, total, 1f);
        AssertNear(new(centre, 0), new(moment / total, 0), 0.01f);
    }
}
