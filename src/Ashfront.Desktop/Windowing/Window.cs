using Raylib_cs;

namespace Ashfront.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed class Window : IDisposable
{
    public static Window OpenHidden()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "Ashfront");
        return new Window();
    }

    public void Dispose() => Raylib.CloseWindow();
}
