namespace Thornwake.Game;

/// <summary>A button of the language panel. That of the language in use is ticked and selected, and is the way back.</summary>
public sealed class LanguageChoice : Component
{
    public int number;

    protected override void OnEnable()
    {
        bool inUse = number == Math.Max(1, StoredSettings.GetInt(Language_Changer_Manager.SettingKey));
        Owner.Child("Tick").Active = Owner.GetOrAdd<BackKey>().Enabled = inUse;
        if (inUse)
            Scripts.interfaceScript.SetSelectedGameObject(Owner);
    }
}
