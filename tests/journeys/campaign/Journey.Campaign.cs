namespace Thornwake.Journeys;

// The campaign's mission list.
public abstract partial class Journey
{
    /// <summary>The list has made the whole page that holds the button: its back button waits for the last one.</summary>
    protected static bool ListShows(string button) => Shown(button) && Shown("MissionSelectBackButton");

    /// <summary>Clicks a mission of the page shown, and waits for its level.</summary>
    protected Step PlayFromList(int mission) =>
        Step(
            mission == 1 ? "the first mission" : $"mission {mission}",
            Click(MissionSelectPanel.ButtonName(mission)),
            until: () => InLevel,
            within: 30,
            pictured: false
        );
}
