/*
 * Subclasses override OnPress to hear presses; other button states are filtered out. LoadScene
 * ignores further calls while a load is under way, which loadSceneInProgress marks from the start
 * of the fade until the load has been requested.
 */
namespace Thornwake.Game;

/// <summary>A widget that hears the fight's actions, and can fade out to another scene.</summary>
public class UISceneLoader : Component
{
    public bool loadSceneInProgress;

    public void LoadScene(string sceneName)
    {
        if (!loadSceneInProgress)
            Run(FadeAndLoad(sceneName));
    }

    protected virtual void OnPress(string action) { }

    protected override void OnEnable() => InputManager.onInputEvent += OnInputEvent;

    protected override void OnDisable() => InputManager.onInputEvent -= OnInputEvent;

    void OnInputEvent(string action, BUTTONSTATE buttonState)
    {
        if (buttonState == BUTTONSTATE.PRESS)
            OnPress(action);
    }

    IEnumerator<Wait> FadeAndLoad(string sceneName)
    {
        loadSceneInProgress = true;
        Scenes.FindComponent<UIFader>()?.Fade(UIFader.FADE.FadeOut, 0.4f, 0.4f);
        // The fade waits 0.4 seconds and runs for 0.4, so the cover is full at about 0.8, before
        // the scene changes.
        yield return Wait.Seconds(1f);
        Scenes.Load(sceneName);
        loadSceneInProgress = false;
    }
}
