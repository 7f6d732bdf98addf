/*
 * Owns the list of cameras and the active one, on which the overloads without a camera work.
 * Initialize comes first, then AddCamera, whose first camera fills the three active fields. After
 * that, UpdateSettings lays a whole set over a camera's data, while UpdateSetting and GetSetting
 * reach a single field through reflection. Reset destroys the cameras and empties the list.
 */
using System.Reflection;

namespace Thornwake.Game;

/// <summary>Makes the game's cameras, and changes their behaviour by applying the sets of the "Cameras" table.</summary>
public static partial class CameraManager
{
    public enum STATES
    {
        None,
        Follow,
        Mimic,
        Free,
    }

    public const string Table = "Cameras";

    public static bool initialized;
    public static List<SceneObject> cameraList = [];
    public static SceneObject activeCamera = null!;
    public static CameraScript activeCameraScript = null!;
    public static CameraData activeCameraData = null!;

    public static void Initialize()
    {
        cameraList = [];
        initialized = true;
    }

    /// <summary>The first camera becomes the active one; any further one starts switched off.</summary>
    public static SceneObject AddCamera()
    {
        var camera = Loader.LoadGameObject(GameData.mobile ? "Cameras/DefaultCameraLQ" : "Cameras/DefaultCameraHQ")!;
        var data = Data.Fill(new CameraData(), Table, "Default");
        // Numbers start at 1, so the third camera is "Camera3". The rig's anchors carry the same
        // number in their names. Set after the fill, so no row can override it.
        data.id = cameraList.Count + 1;
        camera.Name = "Camera" + data.id;
        var script = camera.Add<CameraScript>();
        script.Initialize(data);

        if (cameraList.Count == 0)
            (activeCamera, activeCameraScript, activeCameraData) = (camera, script, data);
        else
            camera.Active = false;
        // Has to come before the two calls below. They check HasCamera, which is false for an
        // empty list, so the first camera would otherwise miss its effects and distances.
        cameraList.Add(camera);

        SetPostProcessingEffects(camera, Data.quality == "Fantastic");
        SetCullingDistances(camera, Data.quality);
        return camera;
    }

    public static void UpdateSettings(string aSetting, SceneObject? aTarget = null) =>
        UpdateSettings(activeCamera, aSetting, aTarget);

    /// <summary>Without a target, the camera follows the object that the set names, if it names one.</summary>
    public static void UpdateSettings(SceneObject aCamera, string aSetting, SceneObject? aTarget)
    {
        // An unknown set leaves the camera as it was.
        if (!Data.HasRow(Table, aSetting))
        {
            Log.Warning("[CameraManager] Set does not exist. Please check SharedData.txt");
            Log.Missing("camera set", aSetting);
            return;
        }

        var script = aCamera.Require<CameraScript>();
        Data.Fill(script.cameraData, Table, aSetting).settings = aSetting;
        script.InitializeSettings();

        var follow = script.follow;
        // A given target wins, and its name is noted as well. Without one, the name in the
        // settings is looked up in the scene, and "None" leaves the present target alone.
        if (aTarget.Exists())
            (follow.targetName, follow.target) = (aTarget.Name, aTarget);
        else if (follow.targetName != "None")
            follow.target = Scenes.Find(follow.targetName);
    }

    /// <summary>Sets one field of the camera's data, or else of its follow settings, by name.</summary>
    public static void UpdateSetting(string aSetting, object? aValue, SceneObject? aCamera = null)
    {
        // The pattern does not match null, so an unknown name is passed over silently. A value
        // whose type does not fit the field makes SetValue throw.
        if (FindField(aSetting, aCamera ?? activeCamera) is var (record, field))
            field.SetValue(record, aValue);
    }

    /// <summary>
    /// Null can mean an unknown name as well as a field that holds null.
    /// </summary>
    public static object? GetSetting(string aSetting, SceneObject? aCamera = null) =>
        FindField(aSetting, aCamera ?? activeCamera) is var (record, field) ? field.GetValue(record) : null;

    public static void AllowInput(bool aState) => AllowInput(activeCamera, aState);

    public static void AllowInput(SceneObject aCamera, bool aState)
    {
        var script = aCamera.Require<CameraScript>();
        script.cameraData.allowInput = aState;
        script.Reset();
    }

    /// <summary>
    /// The active fields still point at the destroyed camera afterwards. The empty list makes the
    /// next AddCamera replace them.
    /// </summary>
    public static void Reset()
    {
        foreach (var camera in cameraList)
            camera.Destroy();
        cameraList.Clear();
    }

    /// <summary>
    /// Finds public fields only, by exact case. CameraData is asked first and wins if both types
    /// have the name; the follow settings count only while the camera is in the Follow state.
    /// </summary>
    static (object Record, FieldInfo Field)? FindField(string name, SceneObject camera)
    {
        var script = camera.Require<CameraScript>();
        if (typeof(CameraData).GetField(name) is { } dataField)
            return (script.cameraData, dataField);
        if (script.cameraData.state == STATES.Follow && typeof(CameraSettingsFollow).GetField(name) is { } followField)
            return (script.follow, followField);
        return null;
    }
}
