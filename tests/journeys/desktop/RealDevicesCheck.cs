/*
 * Sends real keyboard, mouse and window commands through xdotool and checks that the engine
 * reports each one. RunInWindow registers a scene holding this component and runs the loop on it;
 * the first frame starts Script, which performs each act, waits for its effect and finally quits
 * the loop. The outcome travels back through the static field passed and becomes the exit code.
 * Later cases rely on the window, focus and key state that earlier ones leave behind, so their
 * order matters.
 */
using System.Diagnostics;

namespace Thornwake.Journeys;

/// <summary>
/// Covers the stretch that journeys skip: from the X server, through the real window and loop, to the engine.
/// It takes over the keyboard and mouse, so it belongs on a virtual screen.
/// </summary>
sealed class RealDevicesCheck : Component
{
    public const string Flag = "--real-devices";
    /// <summary>
    /// Measured against Clock.RealNow and granted afresh to each case, so one slow case does not
    /// eat into the time of the next.
    /// </summary>
    const float Patience = 20;

    /// <summary>
    /// Static because the scene's factory creates the component, which leaves RunInWindow no
    /// instance to ask. It stays false until Script has prepared its cases, so a loop that ends
    /// before then gives exit code 1.
    /// </summary>
    static bool passed;

    public static int RunInWindow()
    {
        using var faults = new FaultWatch();
        GameContent.Catalog.AddScene(Flag, () => new SceneObject(Flag).Add<RealDevicesCheck>());
        using var window = GameWindow.OpenForPlay();
        GameLoop.Run(new Host { Catalog = GameContent.Catalog, Window = window }, window, Flag);
        faults.FailOnFaults();
        return passed ? 0 : 1;
    }

    protected override void OnFirstFrame() => Run(Script());

    /// <summary>
    /// The expected values hide conversions: xdotool counts y down from the top and the engine up
    /// from the bottom, so y = 20 must arrive as Display.Height - 20, and a relative move of -10 as
    /// a delta of +10. W is still down when the focus goes, which is what puts AnyHeld to the test;
    /// it is let go only in the next case.
    /// </summary>
    static IEnumerator<Wait> Script()
    {
        // The anchors keep out windows whose title merely contains the word, since the answer is
        // pasted into later commands as the window's id.
        string window = Send("search --name ^Thornwake$");
        // Depth 0 limits the search to the root window, which later takes the focus away from the
        // game.
        string root = Send("search --maxdepth 0 --name .*");
        (string Name, Action Act, Func<bool> Seen)[] cases =
        [
            (
                "the pointer, from the bottom left",
                () => Send($"windowfocus {window} mousemove --window {window} 100 20"),
                () => Input.PointerPosition == new Vector2(100, Display.Height - 20)
            ),
            ("a click within one frame", () => Send("click 1"), () => Input.Pressed(Key.MouseLeft)),
            ("its release", () => { }, () => !Input.Held(Key.MouseLeft)),
            (
                "a key within one frame",
                () => Send("key --delay 0 shift+q"),
                () => Input.Pressed(Key.Q) && Input.TypedText == "Q"
            ),
            ("the wheel", () => Send("click 5"), () => Input.Pressed(Key.WheelDown) && Input.Wheel == -1),
            ("capture", () => Input.PointerCaptured = true, () => Input.PointerPosition == Display.Size / 2),
            (
                "captured movement",
                () => Send("mousemove_relative -- 30 -10"),
                () => Input.PointerDelta == new Vector2(30, 10)
            ),
            ("a held key", () => Send("keydown w"), () => Input.Held(Key.W)),
            ("losing the focus", () => Send($"windowfocus {root}"), () => !Platform.HasFocus && !Input.AnyHeld),
            ("regaining it", () => Send($"keyup w windowfocus {window}"), () => Platform.HasFocus),
            ("resizing", () => Send($"windowsize {window} 900 600"), () => Display.Size == new Vector2(900, 600)),
            (
                "full screen",
                () => Display.FullScreen = true,
                () => Raylib_cs.Raylib.IsWindowFullscreen() && Display.Width == Display.MonitorSize.Width
            ),
            ("back to the window", () => Display.FullScreen = false, () => Display.Size == new Vector2(900, 600)),
            (
                "a resolution",
                () => Display.SetResolution(1024, 768, false),
                () => Display.Size == new Vector2(1024, 768)
            ),
            ("the clipboard", () => Platform.Clipboard = "héllo", () => Platform.Clipboard == "héllo"),
        ];

        passed = true;
        foreach (var (name, act, seen) in cases)
        {
            // Capturing the pointer and changing the mode both take a few frames to settle.
            for (int frame = 0; frame < 5; frame++)
                yield return Wait.Frame;
            act();
            double deadline = Clock.RealNow + Patience;
            // At least one frame passes before the first look, so the loop has a chance to take in
            // what the act sent.
            do yield return Wait.Frame;
            while (!seen() && Clock.RealNow < deadline);
            // Asked again in the same frame in which the loop stopped, so states that last one
            // frame, such as Pressed, still hold.
            if (seen())
                continue;
            Console.WriteLine($"not seen: {name}");
            passed = false;
        }
        Platform.Quit();
    }

    /// <summary>
    /// Holds up the current frame until the tool has exited, so the press and release of one click
    /// are both sent before the next frame.
    /// </summary>
    static string Send(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true })!;
        // Output is read to its end before the wait: a tool that filled the pipe would otherwise
        // block and never exit.
        string answer = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return answer.Trim();
    }
}
