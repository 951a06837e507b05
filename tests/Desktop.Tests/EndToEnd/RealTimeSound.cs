namespace Desktop.Tests.EndToEnd;

/// <summary>
/// Tests that time real sound run alone: the answer must start within a fixed time, and other tests' load on the
/// machine would only make that measure noisier.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealTimeSound
{
    public const string Name = "Real-time sound";
}
