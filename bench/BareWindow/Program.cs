using Raylib_cs;

// A bare raylib window of the game's size, asked for the way the game asks (resizable, no multisampling), that
// clears itself at 60 frames a second until it is closed or killed.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "bare window");
Raylib.SetTargetFPS(60);
while (!Raylib.WindowShouldClose())
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.RayWhite);
    Raylib.EndDrawing();
}
Raylib.CloseWindow();
