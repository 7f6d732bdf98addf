using Thornwake.Content;

namespace Thornwake.Game.Tests;

public sealed class HintTests : PanelTest
{
    static Devices Devices => World.Current.Host.Devices;

    /// <summary>A line of a hint card shows a key's name, or a picture of it.</summary>
    static readonly (string Line, object OnPad, object OnKeyboard)[] Lines =
    [
        ("HintMove", "LS", "W A S D"),
        ("HintLook", "RS", Icons.Mouse),
        ("HintJump", Icons.PadSouth, "Space"),
        ("HintGrenade", "LT", Icons.MouseRight),
        ("HintFire", "RT", Icons.MouseLeft),
        ("HintEnterCar", Icons.PadNorth, "E"),
    ];

    [Fact]
    public void TheTutorialHintsNameTheButtonsOfTheDeviceUsedLast()
    {
        // Outside the city lesson the car hint stays up with no car in reach; its lifetime is another test's.
        StoredSettings.SetInt(PlayerPrefManager.TUTORIALCITY, 1);
        foreach (var card in (SceneObject?[])[Panel.TuttorialPanel, Panel.GernadeJumpPanel, Panel.FirePanel])
            card!.Active = true;
        (Panel.TextOfJoystick.Active, Panel.TextOfEnteringVehical.Active) = (true, true);
        var caps = Panel.hints.GetAllInChildren<BoundKey>();
        Assert.Equal(
            Lines.Select(line => line.Line).Append("HintDraw").Order(),
            caps.Select(LineOf).Distinct().Order()
        );

        foreach (bool pad in (bool[])[true, false, true])
        {
            Devices.Tap(pad ? Key.PadSouth : Key.W);
            Frames(2);
            foreach (var cap in caps)
            {
                var (label, icon) = (
                    cap.Owner.Child("Label").Require<Label>(),
                    cap.Owner.Child("Icon").Require<Picture>()
                );
                object shown = icon.Enabled ? icon.Sprite! : label.Text;
                if (LineOf(cap) == "HintDraw")
                    Assert.True(pad == (shown != Icons.MouseWheel) && shown is Sprite, $"{shown} on the pad: {pad}");
                else
                {
                    var line = Lines.Single(line => line.Line == LineOf(cap));
                    Assert.Equal(pad ? line.OnPad : line.OnKeyboard, shown);
                }
            }
        }

        static string LineOf(BoundKey cap) => cap.Owner.Parent!.Name;
    }
}
