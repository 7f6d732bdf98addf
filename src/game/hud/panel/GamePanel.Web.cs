namespace Thornwake.Game;

// Aiming the web line: from the web button until the throw has landed or is called off.
public sealed partial class GamePanel
{
    public SceneObject WebButton = null!;
    public SceneObject WebPanel = null!;
    public List<SceneObject> ObjectsToOffOnWebButtonPress = [];
    public bool WebPanelOn;

    public void WebButtonClicked()
    {
        IdleClicked();
        WebPanelOn = WebPanel.Active = true;
        SetActive(false, [.. ObjectsToOffOnWebButtonPress, WebButton, crosshair, vehicle, weapon, explosive]);
    }

    public void OnAfterWeb() => SetActive(true, [.. ObjectsToOffOnWebButtonPress, WebButton]);

    public void CancelWeb()
    {
        WebPanelOn = WebPanel.Active = false;
        OnAfterWeb();
    }

    public void CheckForTap() { }
}
