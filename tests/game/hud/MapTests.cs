/*
 * Checks the icons of the city map and the minimap: which one a thing gets, where it is drawn, and
 * when it disappears. The first test asks for icon names directly; the others create icons through
 * the map script and run frames so that their positions are updated.
 */
namespace Thornwake.Game.Tests;

public sealed class MapTests : PanelTest
{
    [Fact]
    public void TargetsAndPaidForThingsGetTheirIcons()
    {
        (string Type, string Target, string? Icon, string? Paid)[] cases =
        [
            ("EnemySwat", "Enemy", "Target", "Target"),
            ("EnemySwat", "EnemySuit", "EnemySwat", "EnemySwat"),
            ("TrafficVan", "Traffic", "Target", "Target"),
            ("TrafficLight", "Traffic", "TrafficLight", "TrafficLight"),
            ("Safe", "Enemy", null, "Safe"),
            ("ColdOne", "Enemy", null, "ColdOne"),
        ];
        // With Enemy as target, EnemySwat counts as one, so a target may name a whole family.
        // TrafficLight is the exception that keeps its own icon. A null means no icon until the
        // shop items below are bought, so this check has to come first.
        Assert.All(cases, it => Assert.Equal(it.Icon, Map.IconName(it.Type, it.Target, isVehicle: false)));
        GameData.boughtShopItems = ["ShopItem8", "ShopItem11"];
        Assert.All(cases, it => Assert.Equal(it.Paid, Map.IconName(it.Type, it.Target, isVehicle: false)));
    }

    [Fact]
    public void APointerShowsTheWayToWhatLiesBeyondTheRimAndGoesWithIt()
    {
        // The target is set before the icon is made, which gives the pointer its Target name,
        // while the map icon keeps the tank's own.
        Mission.target = "Tank";
        var tank = new SceneObject("Tank") { Position = Hero.Owner.Position + Hero.Owner.Right * 100 };
        Scripts.map.CreateMapIcon(tank, "Tank");
        Frames(2);
        // The city has tanks of its own, with icons of the same names.
        var pointer = Panel.minimapScript.minimapIconsTransform.Children.Single(it =>
            it.Get<MinimapIcon>()?.itemTransform == tank
        );
        var icon = Scripts.map.mapIconsTransform.Children.Single(it => it.Get<MapIcon>()?.itemTransform == tank);
        Assert.Equal(("TargetMinimapIcon", "TankMapIcon"), (pointer.Name, icon.Name));
        var fromMiddle =
            pointer.Require<Widget>().ScreenRect.Centre - Panel.minimap.Require<Widget>().ScreenRect.Centre;
        // At 100 units to the right the tank is beyond the rim, so the pointer must lie almost
        // exactly to the right, within about eight degrees.
        Assert.True(pointer.Require<Picture>().Enabled && fromMiddle.Normalized.X > 0.99f, $"{fromMiddle}");
        Assert.Equal(100f, pointer.Require<MinimapIcon>().itemDistance, 2);
        float height = icon.LocalPosition.Y;
        Assert.Equal(height, icon.Require<MapIcon>().initialHeight);

        // At 35 units ahead the tank is on the minimap itself and needs no pointer. On the map
        // camera it appears a quarter of the view above the middle, at 0.75.
        tank.Position = Hero.Owner.Position + Hero.Owner.Forward * 35;
        Frames(2);
        Assert.False(pointer.Require<Picture>().Enabled);
        Assert.Equal(height, icon.LocalPosition.Y);
        AssertNear(new(0.5f, 0.75f, 0), Scripts.map.mapCamera.WorldToViewport(icon.Position) with { Z = 0 });

        tank.Destroy();
        Frames(3);
        Assert.False(pointer.Exists() || icon.Exists());
    }

    [Fact]
    public void EveryRowHasItsTemplateAndItsPointer()
    {
        foreach (string kind in Data.Shared["MapIcons"].d.Keys)
            Scripts.map.CreateMapIcon(Hero.Owner, kind);
        Frames();
        // Creating an icon for each row must leave the log empty.
        Assert.Empty(TakeLog());
    }
}
