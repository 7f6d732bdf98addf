/*
 * Compares its own number with the one in the shared game_data and shows one of two objects.
 * Workshop.Equip calls it after changing that number.
 */
namespace Thornwake.Game;

/// <summary>Shows whether its gun is the equipped one.</summary>
public sealed class equip_weapon_buttons : Component
{
    public SceneObject equip_btn_obj = null!;
    public SceneObject equiped_btn_obj = null!;
    public int my_weapon_no = -1;
    public int weapon_no;

    public void activate_equip_btn()
    {
        weapon_no = game_data.Instance.ist_weapon_no;
        equiped_btn_obj.Active = weapon_no == my_weapon_no;
        equip_btn_obj.Active = !equiped_btn_obj.Active;
    }

    /// <summary>
    /// Only rereads the equipped number and sends the click; the number is written by
    /// Workshop.Equip.
    /// </summary>
    public void btn_equip()
    {
        activate_equip_btn();
        Camera.Main?.Owner.Send("Click");
    }

    protected override void OnEnable() => activate_equip_btn();

    protected override void OnFirstFrame() => activate_equip_btn();
}
