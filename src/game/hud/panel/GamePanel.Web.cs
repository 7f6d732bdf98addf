namespace Thornwake.Game;

// Aiming the web line: from the web button until the throw has landed or is called off.
public sealed partial class GamePanel
{
    const int WebMask = ~(1 << GameLayers.Quorrel | 1 << GameLayers.Rim | 1 << GameLayers.Debris);

    public SceneObject WebButton = null!;
    public SceneObject WebPanel = null!;

    // The web's own crosshair, off and on an anchor that the line can reach.
    public SceneObject webSearching = null!;
    public SceneObject webAnchor = null!;
    public List<SceneObject> ObjectsToOffOnWebButtonPress = [];
    public bool WebPanelOn;

    public void WebButtonClicked()
    {
        IdleClicked();
        WebPanelOn = WebPanel.Active = true;
        SetActive(false, [.. ObjectsToOffOnWebButtonPress, WebButton, crosshair, vehicle, explosive]);
        WeaponButtons.OffAllWeaponsButtons();
    }

    public void OnAfterWeb() => SetActive(true, [.. ObjectsToOffOnWebButtonPress, WebButton]);

    /// <summary>Leaves web aim, with or without a swing.</summary>
    public void CancelWeb()
    {
        WebPanelOn = WebPanel.Active = false;
        OnAfterWeb();
        WeaponButtons.OnAccordingly();
    }

    /// <summary>A finger throws at what it taps; a mouse or a pad at what lies under the crosshair.</summary>
    public void CheckForTap()
    {
        if (Hero.WebLine.IsBusy || Camera.Main is not { } camera)
            return;
        if (!Hero.Enabled)
        {
            // He has run onto a wall while aiming.
            CancelWeb();
            return;
        }

        var tap = NewTap();
        var ray = tap is { } point ? camera.RayThroughScreen(point) : camera.RayThroughViewport(Anchor.Centre);
        bool struck = Physics.CastRay(ray, out var found, mask: WebMask);
        bool reachable = struck && Hero.WebLine.CanReach(found);
        bool aimsByCrosshair = !GameData.mobile || Input.LastDevice == InputDevice.Pad;
        (webAnchor.Active, webSearching.Active) = (aimsByCrosshair && reachable, aimsByCrosshair && !reachable);

        if (!struck || (tap is null && !Input.Pressed(GameControls.Fire)))
            return;
        if (Hero.WebLine.Throw(found))
            WebPanel.Active = false;
        else
        {
            // The jolt says "no", and hands the camera back when it is over.
            CameraManager.activeCamera.Get<EffectCameraShake>()?.Enabled = true;
            CancelWeb();
        }
    }

    static Vector2? NewTap()
    {
        foreach (var touch in Input.Touches)
            if (touch.Phase == TouchPhase.Began && Ui.At(touch.Position) is null)
                return touch.Position;
        return null;
    }
}
