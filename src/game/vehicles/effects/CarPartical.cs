namespace Thornwake.Game;

/// <summary>The glow over the car of the city tutorial. Until that is played, it stands in for the first level's marker.</summary>
public sealed class CarPartical : Component
{
    public SceneObject? FirstLevel;

    protected override void OnEnable() => Choose();

    protected override void OnFirstFrame() => Choose();

    void Choose() => (StoredSettings.GetInt(PlayerPrefManager.TUTORIALCITY) != 0 ? Owner : FirstLevel)?.Active = false;
}
