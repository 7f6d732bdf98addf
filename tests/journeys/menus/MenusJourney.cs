namespace Thornwake.Journeys;

sealed class MenusJourney : Journey
{
    public override Launch[] Launches => [QuickLaunch.FreeMode()];

    public override IEnumerable<Step> Play()
    {
        yield return ReachLevel();
    }
}
