/*
 * Builds a map lying in the scene with a camera above it, and a round window on the panel that
 * shows the camera's picture. AddTo makes the shared texture first, then the window, then the map,
 * and last joins the Map and Minimap scripts to each other. Pointers on the window's rim are
 * shaped by OnRim, which other code can call as well.
 */
namespace Thornwake.Content;

/// <summary>The map in the scene, and the round window on it.</summary>
static class MinimapWidget
{
    const float PointerSide = 24;
    const int Pixels = 256;

    // The camera stays at height 0 and icons rise up to 99 above their holder, so both lie well below it.
    const float IconsDepth = 110;

    static readonly Sprite Hero = Sketch.Icon(nameof(Hero), s =>
    {
        // Inked twice, dark with a wide edge and then white with a thin one, so the arrow keeps an
        // outline on any ground.
        const string Arrow = "M32 10 L49 51 L32 42 L15 51 Z";
        s.Ink(Theme.Sunken).Fill(Arrow, 6).Ink(Colour.White).Fill(Arrow, 1);
    });

    static readonly Sprite View = Sketch.Icon(nameof(View), s =>
        s.RadialInk(Colour.White.WithAlpha(0.3f), Colour.White.WithAlpha(0), new(32, 64), 1, 50)
            .Fill("M32 64 L0 20 V0 H64 V20 Z")
    );

    static readonly Sprite North = Sketch.Icon(nameof(North), s =>
        s.Ink(Theme.Sunken).Disc(32, 32, 28).Ink(Colour.White).Letters("N", 32, 32, 38)
    );

    /// <summary>
    /// The window and the pivots in OnRim both depend on this, so pointers meet the rim only while
    /// the two use the same value.
    /// </summary>
    static float Side => GameData.mobile ? 144 : 184;

    public static Minimap AddTo(SceneObject panel)
    {
        var picture = new RenderTexture(Pixels, Pixels);
        var window = panel
            .AddPlate("Minimap", Colour.White, Plate.Round)
            .Sized(Side, Side)
            .With<Picture>(view => view.Texture = picture);
        window.AddPlate("Bezel", Theme.Sunken, Plate.Round with { Stroke = 7 }).Stretch(-5);
        window.AddPlate("Rim", Theme.Accent, Plate.Round with { Stroke = 2 }).Stretch(0);
        // Raised by half its own height, so the tip of the cone rests on the hero in the middle.
        window.AddIcon("View", View, Side * 0.55f).Pin(Anchor.Centre, 0, Side * 0.275f);
        window.AddIcon("Hero", Hero, 22);
        var pointers = window.AddArea("MinimapIcons");

        var map = BuildMap(picture);
        var minimap = map.minimap = window.Add<Minimap>(script =>
            (script.map, script.minimapIconsTransform) = (map, pointers)
        );
        // The pointer's own picture is off, and the badge under it shows the letter.
        OnRim(pointers.AddChild("North"))
            .With<Picture>(mark => mark.Enabled = false)
            .Holding(north => north.AddIcon("Badge", North, PointerSide))
            .Add<MinimapIcon>(icon => (icon.minimap, icon.stickNorth) = (minimap, true));
        return minimap;
    }

    /// <summary>Puts a small picture on the rim, to the left, with its pivot in the minimap's middle.</summary>
    public static SceneObject OnRim(SceneObject pointer) =>
        pointer
            .Sized(PointerSide, PointerSide)
            .With<Widget>(widget => widget.Pivot = new(0.5f + Side / 2 / PointerSide, 0.5f))
            .With<Picture>();

    static Map BuildMap(RenderTexture picture)
    {
        var map = new SceneObject("Map");
        // The ground lies at -111, just under the icon holder at -110. Icons reach -11 at the
        // highest, and the far clip of 220 takes in both.
        CityMap.AddPlane(map).LocalPosition = Vector3.Down * (IconsDepth + 1);
        map.AddChild("MapIcons", Vector3.Down * IconsDepth);
        var camera = map.AddChild("MapCamera");
        camera.Add<Camera>(lens =>
        {
            (lens.Orthographic, lens.Target, lens.FarClip, lens.Depth) = (true, picture, IconsDepth * 2, -1);
            (lens.Backdrop, lens.BackgroundColour, lens.ShowsShadows) = (Backdrop.Colour, CityMap.Sea, false);
        });
        camera.Add<Minimap_Cam_Script>();
        // Added last, when the ground, the icon holder and the camera are already in place.
        return map.Add<Map>();
    }
}
