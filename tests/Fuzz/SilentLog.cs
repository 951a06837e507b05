namespace Fuzz;

/// <summary>The store logs what it sets aside or skips; under the fuzzer that is only noise.</summary>
internal sealed class SilentLog : Engine.Platform.ILog
{
    public void Info(string line)
    {
    }

    public void Warning(string line)
    {
    }

    public void Error(string line)
    {
    }
}
