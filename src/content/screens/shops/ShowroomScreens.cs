/*
 * Builds one showroom and one set of guns for its screens; the armoury precedes the upgrades and
 * workshop because both attach to it.
 */
namespace Thornwake.Content;

/// <summary>The screens that stand before the showroom.</summary>
static class ShowroomScreens
{
    public static void Add(InterfaceScript ui)
    {
        var showroom = new Showroom();
        CharacterScreen.Add(ui, showroom);
        var guns = GunExhibit.AddAll(showroom);
        var armoury = ArmouryScreen.Add(ui, guns);
        UpgradeScreen.Add(ui, armoury, guns);
        WorkshopScreen.Add(ui, armoury, guns);
    }
}
