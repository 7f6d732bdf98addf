namespace Thornwake.Game.Tests;

/// <summary>The switch between the game's own banner and a network's.</summary>
public class BannerTests : GameTest
{
    [Fact]
    public void HoweverOftenABannerIsAskedForOneWaitForTheNetworkBannerRuns()
    {
        var ads = Advertisements.Instance;
        ads.Initialize();
        int hidden = 0;
        BannerManager.Hide_Custom_Banner count = () => hidden++;
        BannerManager.On_Hide_Custom_Banner += count;
        try
        {
            // A level start, two pauses and the results, while no network has a banner.
            for (int asked = 0; asked < 4; asked++)
            {
                BannerManager.Show_Banner();
                Frames(5);
            }
            Assert.Equal(0, hidden);

            // Every wait still running hides the game's banner when the network's arrives: one wait, one hide.
            ads.BannerDisplayedResult(true, BannerPosition.BOTTOM, BannerType.SmartBanner);
            Frames(3);
            Assert.Equal(1, hidden);
        }
        finally
        {
            BannerManager.On_Hide_Custom_Banner -= count;
        }
    }
}
