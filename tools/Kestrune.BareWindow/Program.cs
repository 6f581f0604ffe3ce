// The least that the game's start can cost: the same window, opened the same way, with one frame drawn in it. The
// start bench times this beside the game. Once the frame is shown it writes "First frame" to the file it is given, and
// waits to be ended.
using Raylib_cs;

const float ShareOfScreenHeight = 0.9f;
const float Aspect = 9 / 16f;

if (args is not [var signal])
{
    Console.Error.WriteLine("usage: Kestrune.BareWindow FILE");
    return 2;
}

Raylib.SetTraceLogLevel(TraceLogLevel.Error);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
Raylib.InitWindow(540, 960, "Kestrune");
if (!Raylib.IsWindowReady())
    return 1;

int monitor = Raylib.GetCurrentMonitor();
int height = (int)MathF.Max(480, Raylib.GetMonitorHeight(monitor) * ShareOfScreenHeight);
Raylib.SetWindowSize((int)MathF.Round(height * Aspect), height);
Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
Raylib.PollInputEvents();

Raylib.BeginDrawing();
Raylib.ClearBackground(Color.Black);
Raylib.EndDrawing();
File.WriteAllText(signal, "First frame\n");

while (!Raylib.WindowShouldClose())
{
    Raylib.BeginDrawing();
    Raylib.EndDrawing();
}
Raylib.CloseWindow();
return 0;
