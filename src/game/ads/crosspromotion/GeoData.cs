namespace Thornwake.Game;

/// <summary>Looks the country up again after each scene load for as long as the last lookup failed.</summary>
public sealed class GeoData : Component
{
    Sequence? lookup;

    protected override void OnCreate() => LookUp();

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(string scene)
    {
        if (StoredSettings.GetString(Get_Data_From_Server.CountryKey) == CrossPromotion.UnknownCountry)
            LookUp();
    }

    // One at a time, so that quick scene changes against a slow service do not pile requests up.
    void LookUp()
    {
        lookup?.Stop();
        lookup = Run(Get_Data_From_Server.LookUpCountry());
    }
}
