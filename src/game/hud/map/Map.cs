namespace Thornwake.Game;

/// <summary>The city from above, on a layer and with a camera of its own, and the icons that lie on it.</summary>
public sealed class Map : Component
{
    public const float SizeOnFoot = 70f;
    const float SizeInVehicle = 140f;
    const int HighestIcon = 99;

    const string TargetIconPath = "Prefabs/2D/MapIconTarget_Prefab";

    public Minimap minimap = null!;
    public int mapLayer;
    public SceneObject? mapTargetTransform;
    public SceneObject mapPlaneTransform = null!;
    public SceneObject mapCameraTransform = null!;
    public SceneObject mapIconsTransform = null!;
    public Camera mapCamera = null!;

    /// <summary>The template of the newest icon.</summary>
    public Template? mapIconPrefab;

    /// <summary>The type that the newest icon was asked for.</summary>
    public string mapIconName = "";
    public float mapCameraSize = SizeOnFoot;

    /// <summary>The height of the newest icon: the higher of two is drawn on top.</summary>
    public int mapIconDepth;

    /// <summary>The row of "MapIcons" that stands for an object, or null when it is to stay off the map.</summary>
    public static string? IconName(string type, string missionTarget, bool isVehicle)
    {
        if ((type.Contains("BeverageMachine") || type.Contains("ColdOne")) && !ShopItemManager.IsBought("ShopItem11"))
            return null;
        if (type.Contains("Safe") && ShopItemManager.IsBought("ShopItem8"))
            return "Safe";
        bool isTarget = missionTarget switch
        {
            _ when type == missionTarget => true,
            "Enemy" or "Building" => type.Contains(missionTarget),
            "Traffic" => type.Contains("Traffic") && !type.Contains("Light"),
            "Unit" => isVehicle,
            _ => false,
        };
        // The row "Safe" is for the safes of a player who has paid to see them.
        return isTarget ? "Target"
            : type == "Safe" ? null
            : type;
    }

    public void CreateMapIcon(SceneObject go, string type = "None")
    {
        mapIconName = type;
        string? name = IconName(type, MissionManager.missionData.target, go.Get<Vehicle>() is not null);
        if (name is null || !Data.HasRow("MapIcons", name))
            return;
        var row = Data.Shared["MapIcons"][name];
        string path = $"Prefabs/2D/{row["prefab"].s}_Prefab";
        if ((mapIconPrefab = Assets.Load<Template>(path)) is { } template)
            AddIcon(template, go, type, new Vector3(row["scale"].f, 1f, row["scale"].f));
        else
            Log.Warning($"[Map] Loading BundleAssets/Shared/{path} failed!!!");
        if (row["minimapIcon"].b)
            minimap.CreateMinimapIcon(go, name);
    }

    /// <summary>The template is a unit square in its own X and Y, turned to lie flat.</summary>
    public void CreateLevelMapIcon(SceneObject go, string type, Template MapIcon, Sprite MiniMapSprite)
    {
        AddIcon(MapIcon, go, type, new Vector3(30f, 30f, 1f));
        minimap.CreateLevelMinimapIcon(go, type, MiniMapSprite);
    }

    public void UpdateMapCamera()
    {
        if (!mapTargetTransform.Exists())
            return;
        mapCamera.OrthographicSize = mapCameraSize;
        mapCameraTransform.LocalPosition = mapTargetTransform.Position.Flat;
        mapCameraTransform.LocalEuler = new Vector3(90f, mapTargetTransform.Euler.Y, 0f);
    }

    protected override void OnCreate()
    {
        Scripts.map = this;
        mapLayer = GameLayers.Map;
        Owner.SetLayerRecursively(mapLayer);
        mapPlaneTransform = Owner.Child("MapPlane");
        mapCameraTransform = Owner.Child("MapCamera");
        mapCamera = mapCameraTransform.Require<Camera>();
        mapCamera.LayerMask = 1 << mapLayer;
        mapIconsTransform = Owner.Child("MapIcons");
        mapIconPrefab = Assets.Load<Template>(TargetIconPath);
    }

    protected override void OnFrame()
    {
        if (Scripts.quorrel.Exists())
        {
            var seat = Scripts.quorrel.vehicleData;
            mapTargetTransform = seat.isInVehicle ? seat.vehicle : Scripts.quorrel.Owner;
            mapCameraSize = seat.isInVehicle ? SizeInVehicle : SizeOnFoot;
        }
        UpdateMapCamera();
    }

    // Nobody sees the picture while the minimap is hidden.
    protected override void OnLateFrame() => mapCamera.Enabled = minimap.IsRunning;

    void AddIcon(Template template, SceneObject item, string type, Vector3 scale)
    {
        mapIconDepth = mapIconDepth % HighestIcon + 1;
        var icon = template.Spawn(mapIconsTransform);
        icon.SetLayerRecursively(mapLayer);
        (icon.Name, icon.LocalScale) = (type + nameof(MapIcon), scale);
        icon.LocalPosition = item.Position with { Y = mapIconDepth };
        icon.Add<MapIcon>(follower => follower.itemTransform = item);
    }
}
