using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Thornwake.Desktop;

/// <summary>
/// Takes Raylib's warnings into our log. When it cannot open a window it only warns, carries on and crashes, so the
/// warning is also the last chance to tell the player what is missing.
/// </summary>
static unsafe class GraphicsLog
{
    /// <summary>The windowing library's errors for no OpenGL, too old a version, and no usable pixel format.</summary>
    static readonly string[] NoContext = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to create context"];

    static bool opening;

    public static void ListenFrom(Action openWindow)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
        opening = true;
        openWindow();
        opening = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (level >= (int)TraceLogLevel.Error || message.StartsWith("SHADER") && message.Contains("error"))
            Log.Error(message);
        else
            Log.Warning(message);

        if (message.Contains("Failed to initialize GLFW"))
            GiveUp("needs a display to open its window, and found none. Start it from a graphical desktop.");
        if (opening && NoContext.Any(message.Contains))
            GiveUp("needs OpenGL 3.3, which this display does not offer. Install or update the graphics driver.");
    }

    static void GiveUp(string reason)
    {
        Console.Error.WriteLine($"{Product.Title} {reason}");
        Environment.Exit(1);
    }
}
