namespace Thornwake.Game.Tests;

public sealed class TutorialTests : MissionTest
{
    /// <summary>
    /// A newcomer who found his way to a marker in the city before the first mission is still taught in it; one who
    /// has won it is not taught again.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheLessonsAreForWhoeverHasYetToWinTheFirstMission(bool won, bool taught)
    {
        StoredSettings.SetInt(PlayerPrefManager.TUTORIALCITY, 1);
        StoredSettings.SetInt("FirstLevel", 1);
        if (won)
            MissionManager.StoreMissionProgress(new MissionData { mission = 1, completed = true });
        Play(1);
        var box = Scenes.Find("GernadeJumpBox");
        Assert.Equal(taught, box is not null);
        if (box is null)
            return;
        Hero.Owner.Position = box.Position;
        Frames(4);
        Assert.True(Scripts.gamePanel.GernadeJumpPanel!.Active);
    }

    /// <summary>A car driven through a box, or a foe walking through it, teaches nothing; the hero moves the lesson on.</summary>
    [Fact]
    public void OnlyTheHeroMovesTheLessonsOn()
    {
        Play(1);
        var panel = Scripts.gamePanel;
        var (jumpBox, fireBox) = (Scenes.Find("GernadeJumpBox")!, Scenes.Find("Tutorial")!.Child("FireBox"));
        var car = VehicleManager.AddVehicle("TrafficSedan", VehicleManager.CONTROLLER.Empty, new());
        car.SetVehicleActive(true);
        CharacterManager.AddCharacter("EnemySuit", CharacterManager.CONTROLLER.AI, new SpawnData());
        var foe = Living<Enemy>().Single();
        var (carAway, foeAway) = (car.Owner.Position, foe.Owner.Position);

        // What each box has brought out after so many passes.
        (bool, bool, bool, bool) Taught() =>
            (jumpBox.Exists(), panel.GernadeJumpPanel!.Active, fireBox.Active, panel.FirePanel!.Active);

        void Pass(SceneObject who, SceneObject box, Vector3 away)
        {
            who.Position = box.Position;
            Frames(4);
            who.Position = away;
            Frames(2);
        }

        foreach (
            var (box, before, after) in ((SceneObject, (bool, bool, bool, bool), (bool, bool, bool, bool))[])
                [
                    (jumpBox, (true, false, false, false), (false, true, true, false)),
                    (fireBox, (false, true, true, false), (false, false, false, true)),
                ]
        )
        {
            Pass(car.Owner, box, carAway);
            Assert.Equal(before, Taught());
            Pass(foe.Owner, box, foeAway);
            Assert.Equal(before, Taught());
            Pass(Hero.Owner, box, Hero.Owner.Position);
            Assert.Equal(after, Taught());
        }
    }
}
