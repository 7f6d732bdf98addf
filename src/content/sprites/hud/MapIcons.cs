/*
 * Makes the flat faces that mark places and things on the map, and the minimap's pointer sprites.
 * Register draws each face as a sprite and adds a template that hangs it on an icon through
 * AddFace. LevelIcon does the same for a sprite given by the caller. Icons from one template share
 * a material, and all faces share one square mesh, so changing either at run time would change
 * every icon that uses it.
 */
using static Thornwake.Content.Sketch;

namespace Thornwake.Content;

/// <summary>The icons that lie on the map, and the pointers on the minimap's rim.</summary>
public sealed class MapIcons : IContentPack
{
    static readonly Colour Friendly = Colour.Hex(0x3D8BE0);
    static readonly Colour Healing = Colour.Hex(0x2DB55D);

    /// <summary>A glyph on a coloured disc, as every place and thing on the map is shown.</summary>
    public static Sprite Badge(string name, Sprite glyph, Colour colour, Colour? ink = null) =>
        Icon(name, s =>
            s.Ink(Theme.Sunken)
                .Disc(32, 32, 31)
                .Ink(colour)
                .Disc(32, 32, 27)
                .Ink(ink ?? Colour.White)
                .Stamp(glyph, 32, 32, 40)
        );

    /// <summary>The icon that <see cref="Map.CreateLevelMapIcon"/> takes.</summary>
    public static Template LevelIcon(Sprite sprite)
    {
        // Made at once and outside the template's callback, so that each icon built from it reuses
        // the same texture.
        var material = MaterialOf(sprite);
        return new Template(sprite.Name, icon =>
        {
            // The square is built upright, so a quarter turn about x lays it flat.
            icon.LocalEuler = new Vector3(90, 0, 0);
            AddFace(icon, material, 0.65f);
        });
    }

    public void Register(AssetCatalog catalog)
    {
        Sprite[] faces =
        [
            Icon("Target", s =>
                s.Ink(Theme.Sunken)
                    .Fill("M32 5 L59 32 L32 59 L5 32 Z", 4)
                    .Ink(Theme.Danger)
                    .Fill("M32 7 L57 32 L32 57 L7 32 Z", 1)
                    .Ink(Colour.White)
                    .Disc(32, 32, 7)
            ),
            Dot("Enemy", Theme.Danger),
            Dot("Cash", Theme.Action),
            Dot("Car", Colour.Hex(0xC9D3DF)),
            Badge("Boss", GearIcons.Skull, Theme.Danger),
            Badge("Armour", TargetIcons.Tank, Friendly),
            Badge("Turret", TargetIcons.Turret, Friendly),
            Badge("Helicopter", TargetIcons.Helicopter, Friendly),
            Badge("Jet", TargetIcons.Jet, Friendly),
            Badge("Health", GearIcons.Cross, Healing),
            Badge("Weapon", GearIcons.Rounds, Friendly),
            Badge("Gadget", Icons.Bolt, Colour.Hex(0xFD7A15)),
            Badge("Safe", GearIcons.Dollar, Theme.Action, Theme.DarkText),
            Badge("Drink", TargetIcons.Bottle, Healing),
            Badge("Outfit", Icons.Person, Theme.Accent),
            Badge("Parking", TargetIcons.Saloon, Theme.Accent),
            Badge("Armoury", GearIcons.Rounds, Theme.Action, Theme.DarkText),
            Badge("Outfitter", Icons.Person, Theme.Action, Theme.DarkText),
        ];
        // The sprite's name becomes part of the path, as in Prefabs/2D/MapIconEnemy_Prefab, so
        // renaming a face moves its template.
        foreach (var face in faces)
        {
            // The texture is made when the first icon of this kind is built, then kept for the
            // later ones.
            var material = new Lazy<Material>(() => MaterialOf(face));
            catalog.AddTemplate($"Prefabs/2D/MapIcon{face.Name}_Prefab", icon => AddFace(icon, material.Value, 1));
        }

        // The badge's picture starts switched off, and shows only once other code enables it.
        catalog.AddTemplate(Minimap.PointerPath, pointer =>
            MinimapWidget.OnRim(pointer).AddIcon("Badge", null, 26).With<Picture>(badge => badge.Enabled = false)
        );
        catalog.Add(AtlasManager.MinimapIconsPath + "/Pointers", () =>
            new SpriteSheet(
                Pointer("Target", Theme.Danger),
                Pointer("EnemyJuggernaut", Theme.Danger),
                Pointer("EnemyBigBoss", Theme.Danger),
                Pointer("OutfitSign", Theme.Accent),
                Pointer("ParkingSign", Theme.Accent)
            )
        );
    }

    /// <summary>
    /// Built on first use and then kept. It is one unit wide, and the size is left to MapIconFace,
    /// so that one mesh serves icons of different sizes.
    /// </summary>
    static Mesh Square =>
        field ??= new MeshBuilder()
            .Panel(Vector3.Zero, Vector2.One, Vector3.Back, Vector2.Zero, Vector2.One)
            .Build("MapIcon");

    /// <summary>
    /// The dark rim is 8 units wide here, against 4 on a Badge, which makes the coloured dot
    /// smaller.
    /// </summary>
    static Sprite Dot(string name, Colour colour) =>
        Icon(name, s => s.Ink(Theme.Sunken).Disc(32, 32, 30).Ink(colour).Disc(32, 32, 22));

    /// <summary>
    /// The row is added to the name of MinimapIcon, so "Target" gives MinimapIconTarget.
    /// </summary>
    static Sprite Pointer(string row, Colour colour) => Icon(nameof(MinimapIcon) + row, s =>
        {
            const string Arrow = "M12 32 L46 12 L39 32 L46 52 Z";
            // The arrow points left. Growing it by 6 and then by 1.5 leaves a dark rim of 4.5 all
            // round.
            s.Ink(Theme.Sunken).Fill(Arrow, 6).Ink(colour).Fill(Arrow, 1.5f);
        });

    /// <summary>
    /// Each call makes a new material and texture, so callers hold on to the result. Without light
    /// or fog the icon keeps its drawn colours.
    /// </summary>
    static Material MaterialOf(Sprite sprite) =>
        new()
        {
            Texture = sprite.ToTexture(),
            Lit = false,
            Fog = 0,
            Blending = Blending.Alpha,
        };

    static void AddFace(SceneObject icon, Material material, float size)
    {
        var face = icon.AddChild("Face");
        face.Add<MeshRenderer>(shown => (shown.Mesh, shown.Material, shown.CastsShadow) = (Square, material, false));
        face.Add<MapIconFace>(upright => upright.Size = size);
    }
}
