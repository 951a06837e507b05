using Desktop.Tests.EndToEnd;

namespace Sound.Tests;

/// <summary>
/// Tests that time real sound run alone: the answer must start within a fixed time, and other tests' load on the
/// machine would only make that measure noisier. They share one sound server: OpenAL Soft keeps the device list of
/// the first server a process talked to, so a second server would be seen through the first one's list.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealTimeSound : ICollectionFixture<VirtualSound>
{
    public const string Name = "Real-time sound";
}
