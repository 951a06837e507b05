namespace Desktop.Shell;

/// <summary>raylib crashes when it opens a window without a display, so the shell asks first.</summary>
public static class DisplayCheck
{
    public static bool HasDisplay(out string why)
    {
        why = "";
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return true;
        }
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            return true;
        }
        why = "no display found (neither DISPLAY nor WAYLAND_DISPLAY is set). Start the game from a desktop session, "
              + "or under a virtual screen: xvfb-run -s '-screen 0 540x960x24' dotnet run --project src/Desktop";
        return false;
    }
}
