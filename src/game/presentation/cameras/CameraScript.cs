namespace Thornwake.Game;

/// <summary>A game camera. It keeps a rig of three anchors on what it follows, and takes the listener along.</summary>
public sealed partial class CameraScript : Component
{
    const string AudioObjectName = "GameAudio";

    public Camera cameraObject = null!;
    public CameraData cameraData = new();
    public CameraMouseSettings mouseSettings = new();
    public CameraSettingsFollow follow = new();
    public CameraSettingsMimic? mimic;
    public CameraSettingsFree? free;
    public SceneObject? audioObject;

    string builtSet = "";

    bool Follows => cameraData.state == CameraManager.STATES.Follow;

    public void Initialize(CameraData aCameraData)
    {
        cameraObject = Owner.Require<Camera>();
        cameraData = aCameraData;
        InitializeSettings();
        audioObject = Scenes.Find(AudioObjectName);
    }

    public void InitializeSettings()
    {
        (mimic, free) = (null, null);
        switch (cameraData.state)
        {
            case CameraManager.STATES.Mimic:
                mimic = new();
                return;
            case CameraManager.STATES.Free:
                free = new();
                return;
            case not CameraManager.STATES.Follow:
                return;
        }
        // The anchors are handed on, not found by name: on a hidden target they could not be found.
        follow = new()
        {
            cameraTarget = follow.cameraTarget,
            cameraLookAt = follow.cameraLookAt,
            cameraPosition = follow.cameraPosition,
        };
        InitializeFollow();
    }

    /// <summary>The rig is always built afresh from the set; the flag is kept for callers that pass it.</summary>
    public void InitializeFollow(bool reParse = true)
    {
        if (Owner.Get<EffectCameraShake>() is null)
            Owner.Add<EffectCameraShake>(shake => shake.Enabled = false);
        Data.Fill(follow, CameraManager.Table, cameraData.settings);
        easeBegins = true;
        BuildRig();
        if (follow.target.Exists())
            Attach(follow.cameraTarget, follow.target, follow.targetOffset);

        // The aim survives a pause or bullet time. Applying the same set again is how the view is levelled.
        float pitch = builtSet == cameraData.settings ? 0f : mouseSettings.y;
        builtSet = cameraData.settings;
        mouseSettings = Data.Fill(new CameraMouseSettings(), "CameraMouseSettings", follow.mouseSettings);
        mouseSettings.invertMouse = GameData.invertMouse;
        mouseSettings.y = mouseSettings.storedY = pitch;

        if (!follow.frozen)
            cameraObject.FieldOfView = follow.fov;
        if (follow.targetName == "Quorrel_Prefab")
            Owner.Tag = Camera.MainTag;
    }

    public void Reset()
    {
        if (!Follows)
            return;
        ResetFollow();
        InitializeFollow();
    }

    public void ResetFollow() => mouseSettings.x = mouseSettings.y = 0f;

    protected override void OnLateFrame()
    {
        cameraData.deltaTime = cameraData.useUnscaledDeltaTime ? Clock.RealDelta : Clock.Delta;
        cameraData.currentframe = Clock.RealNow;
        cameraData.myDelta = cameraData.currentframe - cameraData.lastframe;
        cameraData.lastframe = cameraData.currentframe;

        if (Follows && !follow.frozen)
            UpdateFollow();

        if (audioObject.Exists())
            audioObject.Place(Owner.Position, Owner.Rotation);
        else
            audioObject = Scenes.Find(AudioObjectName);
    }
}
