using Desktop.Drawing;
using Game.Art;
using Raylib_cs;

// pethouse-icon FILE.png [SIZE]: draws the game's icon with the game's own painter in a hidden window (a display
// is needed, Xvfb will do) and writes it.
if (args.Length is < 1 or > 2 || (args.Length == 2 && !int.TryParse(args[1], out _)))
{
    Console.Error.WriteLine("usage: pethouse-icon FILE.png [SIZE]");
    return 2;
}
var size = args.Length == 2 ? int.Parse(args[1]) : 256;
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
Raylib.InitWindow(size, size, "pethouse-icon");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("pethouse-icon: no window could be opened (is there a display?)");
    return 1;
}
var text = new FontText();
var painter = new RaylibPainter(text);
var icon = painter.Picture(size, GameIcon.Draw);
var written = Raylib.ExportImage(icon, args[0]);
Raylib.UnloadImage(icon);
painter.Dispose();
text.Dispose();
Raylib.CloseWindow();
if (!written)
{
    Console.Error.WriteLine($"pethouse-icon: could not write {args[0]}");
    return 1;
}
return 0;
