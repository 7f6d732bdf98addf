/*
 * Checks which meshes a camera's picture draws, in what order, at which level of detail, and which
 * of them cast shadows. A case builds objects with Show, lets Collect fill the shared draw list,
 * and compares the queues by mesh name through Names. Collect begins a new picture before it
 * culls, so scene changes made between two calls count in the second. The shadow and rehearsal
 * cases also call the culler directly once a picture has begun.
 */
namespace Thornwake.Tests;

public sealed class CullingTests : WorldTest
{
    readonly Camera camera;
    readonly SceneCuller culler = new();
    readonly DrawList list = new();

    public CullingTests() => camera = new SceneObject("Camera").Add<Camera>(camera => camera.FarClip = 500);

    /// <summary>
    /// The camera stands at the origin looking along +Z, so the far clip of 500 drops z = 510.
    /// Layer 3 is dropped because its bit is cleared from the mask. Layer 11 ends at 100: (60, 99)
    /// lies √(3600 + 9801) ≈ 115.8 away and is out, though its depth is only 99.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 0, true)]
    [InlineData(0, -20, 0, false)]
    [InlineData(21, 20, 0, true)] // Only its edge is in the picture.
    [InlineData(25, 20, 0, false)]
    [InlineData(0, 510, 0, false)]
    [InlineData(0, 20, 3, false)]
    [InlineData(0, 99, 11, true)]
    [InlineData(60, 99, 11, false)] // A layer's distance is measured in a sphere.
    public void WhatIsDrawnIsWhatIsVisible(float x, float z, int layer, bool seen)
    {
        (camera.LayerMask, camera.LayerDistances[11]) = (~(1 << 3), 100);
        var shown = Show("A", new(x, 0, z));
        shown.Owner.Layer = layer;
        Assert.Equal((seen, seen), (shown.IsVisible, Collect().Solid.Count == 1));
    }

    [Theory]
    [InlineData(0, 2, 120, false)]
    [InlineData(0, 2, 20, true)] // In front of it.
    [InlineData(0, 70, 120, true)] // Above it.
    [InlineData(40, 2, 120, true)] // Half hidden by its edge.
    public void WhatAnOccluderHidesIsNotDrawnUntilItSinks(float x, float y, float z, bool drawn)
    {
        camera.Owner.Position = new(0, 2, 0);
        var wall = new SceneObject("Wall") { Position = new(0, 0, 40) };
        // In the world this box fills x -10 to 10, y 0 to 20 and z 30 to 50. The sight line to x =
        // 40, z = 120 crosses the front plane at x = 40 × 30 / 120 = 10, exactly the edge, so part
        // of that mesh shows.
        wall.Add<Occluder>().Boxes = [new(new(-10, 0, -10), new(10, 20, 10))];
        Show("A", new(x, y, z));
        Assert.Equal(drawn ? 1 : 0, Collect().Solid.Count);

        // The top drops from 20 to 1, below the eye at 2, so the second picture has to draw the
        // mesh in all four cases.
        wall.Position -= Vector3.Up * 19;
        Assert.Equal(1, Collect().Solid.Count);
    }

    [Fact]
    public void SolidsGoNearToFarAndSeeThroughThingsFarToNear()
    {
        var glass = new Material { Blending = Blending.Alpha };
        // Its centre is nearer the camera than Near's, 2 against 10, yet it is expected last:
        // distance to the centre alone does not settle the order.
        Show("Ground", new(0, -2, 0)).Owner.LocalScale = new(100, 1, 100);
        Show("Far", new(0, 0, 30));
        var gone = Show("Gone", new(0, 0, 5));
        Show("Near", new(0, 0, 10));
        // DrawOrder outranks distance: by distance alone Top at 90 would come first and Bottom at
        // 5 last.
        Show("Top", new(0, 0, 90), glass).DrawOrder = 1;
        Show("NearGlass", new(0, 0, 10), glass);
        Show("FarGlass", new(0, 0, 30), glass);
        Show("Bottom", new(0, 0, 5), glass).DrawOrder = -1;
        gone.Enabled = false;

        Assert.Equal(["Near", "Far", "Ground"], Names(Collect().Solid));
        Assert.Equal(["Bottom", "FarGlass", "NearGlass", "Top"], Names(list.SeeThrough));
    }

    [Theory]
    [InlineData(40, "Simple", "Fine")]
    [InlineData(40, "Fastest", "Middling")]
    [InlineData(150, "Simple", "Coarse")]
    [InlineData(250, "Simple", null)]
    public void DistanceChoosesTheMesh(float distance, string quality, string? mesh)
    {
        Quality.Current = Quality.Named(quality)!;
        // The far detail is added before the near one, so the choice must not hang on the order of
        // adding. Under Fastest, a distance of 40 already takes the mesh set for 50.
        Show("Fine", new(0, 0, distance)).AddDetail(100, Slab("Coarse")).AddDetail(50, Slab("Middling")).DrawDistance =
            200;
        Assert.Equal(mesh, Names(Collect().Solid).SingleOrDefault());
    }

    [Fact]
    public void ShadowsComeFromOutOfViewAndOnlyStillSceneryIsKept()
    {
        var tower = Show("Tower", new(0, 300, 0));
        tower.Owner.LocalScale = new(10);
        Show("Crate", new(0, 0, -5));
        Show("Aside", new(200, 0, 0));
        Show("Ground", default).CastsShadow = false;
        var volume = new ShadowVolume(default, Vector3.Down, new(1024, 60));
        var casters = new DrawQueue();

        Collect();
        culler.CollectCasters(camera.View, volume, casters);
        // Tower is high above and Crate behind the camera, yet both can throw shadows into the
        // volume. Aside is 200 off to the side of the light's path and Ground has casting switched
        // off.
        Assert.Equal(["Tower", "Crate"], Names(casters));
        culler.CollectScenery(Layers.Everything, volume, casters);
        // The same queue is passed again and holds only the new result, so collecting starts it
        // over. Crate is missing although it has not moved either: standing still is not enough to
        // count as scenery.
        Assert.Equal(["Tower"], Names(casters));

        var stamp = culler.SceneryStamp;
        tower.Owner.Position += Vector3.Down;
        Collect();
        culler.CollectScenery(Layers.Everything, volume, casters);
        Assert.Empty(Names(casters));
        Assert.NotEqual(stamp, culler.SceneryStamp);
    }

    [Fact]
    public void ABlobLiesOnTheGroundAndNotOnItsOwnVehicle()
    {
        new SceneObject("Ground") { Position = new(0, -3.5f, 10) }.Add<BoxCollider>();
        var car = Show("Car", new(0, 0, 10));
        car.HasBlobShadow = true;
        car.Owner.AddChild("Axle", Vector3.Down).Add<BoxCollider>();
        // The ground's top is at -3.5 + 0.5 = -3. A plain ray down from the car would stop at the
        // axle's top, -0.5, so the car's own colliders have to be passed over.
        AssertNear(new(0, -3, 10), Collect().SeeThrough[0].Mesh.Bounds.Centre, 0.05f);
    }

    [Fact]
    public void MergingKeepsEveryFaceWhereItWasAndFacingOutwards()
    {
        var (root, stone) = (
            new SceneObject("Block") { Position = new(0, 0, 20), Euler = new(0, 90, 0) },
            new Material()
        );
        MeshRenderer[] parts =
        [
            Show("A", new(-3, 0, 20), stone),
            Show("B", new(3, 1, 22), stone),
            Show("Other", new(0, 0, 20)),
        ];
        // A negative scale mirrors the triangle and reverses its winding; the merger has to turn
        // the corners round, or the normal check below fails.
        parts[1].Owner.LocalScale = new(-2, 1, 1);
        // From 80 on B is an empty mesh, so at 90 the merged detail keeps just A's 3 indices out
        // of 6.
        parts[1].AddDetail(80, new());
        Array.ForEach(parts, part => part.Owner.SetParent(root, keepWorldPlace: true));
        var bounds = parts[0].Bounds.Including(parts[1].Bounds);

        StaticMerger.Merge(root);

        Assert.Equal(["Merged", "Other"], Names(Collect().Solid).Order());
        var merged = root.Child("Merged").Require<MeshRenderer>();
        AssertNear(bounds.Min, merged.Bounds.Min);
        AssertNear(bounds.Max, merged.Bounds.Max);
        foreach (var corners in merged.Mesh!.Indices.Chunk(3))
        {
            var at = Array.ConvertAll(corners, corner => merged.Mesh.Positions[corner]);
            AssertNear(merged.Mesh.Normals[corners[0]], Vector3.Cross(at[1] - at[0], at[2] - at[0]).Normalized);
        }
        Assert.Equal((6, 3), (merged.Mesh.IndexCount, merged.MeshAt(90)!.IndexCount));
    }

    [Fact]
    public void ACameraThatSeesNoLayerDrawsNothingAndRehearsesNothing()
    {
        var fresh = new Material();
        Show("A", new(0, 0, 20), fresh);
        World.Graphics.Rehearse(new Material(), Slab("Standing"));
        camera.LayerMask = 0;
        culler.BeginPicture(World);
        culler.Collect(camera.View, list);
        culler.AddRehearsals(camera.View, list);
        Assert.Equal((0, 0, 0), (list.Solid.Count, list.SeeThrough.Count, fresh.Rehearsed));

        camera.LayerMask = Layers.Everything;
        // No Collect comes between, and the list was empty before, so "A" can only have been added
        // by the rehearsal.
        culler.AddRehearsals(camera.View, list);
        Assert.Equal(["A", "Standing"], Names(list.Solid).Distinct().Order());
    }

    [Fact]
    public void AnOwnMaterialLeavesTheSharedOneAlone()
    {
        var shared = new Material();
        shared.SetNumber("_Flakes", 1);
        var shown = Show("A", default, shared);
        shown.OwnMaterial.SetNumber("_Flakes", 2);
        // The second read of OwnMaterial must return the same copy as the first, or the 2 set
        // above would be lost.
        shown.OwnMaterial.SetNumber("_DisintegrateAmount", 0.5f);
        Assert.Equal((1f, 0f), (shared.GetNumber("_Flakes"), shared.Dissolve));
        Assert.Equal((2f, 0.5f), (shown.Material.GetNumber("_Flakes"), shown.Material.Dissolve));
    }

    DrawList Collect()
    {
        culler.BeginPicture(World);
        culler.Collect(camera.View, list);
        return list;
    }

    static string[] Names(DrawQueue queue) => [.. Enumerable.Range(0, queue.Count).Select(i => queue[i].Mesh.Name)];

    static MeshRenderer Show(string name, Vector3 position, Material? material = null) =>
        new SceneObject(name) { Position = position }.Add<MeshRenderer>(shown =>
            (shown.Mesh, shown.Material) = (Slab(name), material ?? new())
        );

    /// <summary>One level triangle, two metres across.</summary>
    static Mesh Slab(string name) =>
        new()
        {
            Name = name,
            Positions = [new(-1, 0, -1), new(0, 0, 1), new(1, 0, -1)],
            Indices = [0, 1, 2],
        };
}
