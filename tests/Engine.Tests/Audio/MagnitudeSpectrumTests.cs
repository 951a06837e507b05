/*
 * Checks the scale and placement of spectrum bins by transforming signals whose result is known
 * exactly: a sine that fits the frame a whole number of times, and a constant.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class MagnitudeSpectrumTests
{
    // Frames shorter than the transform's shortest length are padded inside; the bins must not show it.
    [Theory]
    [InlineData(16, 3)]
    [InlineData(128, 1)]
    [InlineData(128, 40)]
    [InlineData(4096, 1000)]
    public void A_sine_on_a_bin_shows_its_amplitude_there_and_nothing_elsewhere(int size, int bin)
    {
        var spectrum = new MagnitudeSpectrum(size);
        // The sine makes exactly `bin` full cycles in the frame, so its energy does not leak into
        // neighbouring bins. A frequency between two bins would spread out and fail the zero
        // checks.
        var frame = Enumerable.Range(0, size).Select(t => 0.7f * MathF.Sin(2 * MathF.PI * bin * t / size)).ToArray();
        var magnitudes = new float[spectrum.Bins];

        spectrum.Of(frame, magnitudes, normalize: true);

        for (var k = 0; k < magnitudes.Length; k++)
        {
            Assert.Equal(k == bin ? 0.7f : 0f, magnitudes[k], 0.001f);
        }
    }

    [Fact]
    public void Unnormalised_bins_are_the_plain_transform_and_a_constant_lands_on_bin_zero()
    {
        var spectrum = new MagnitudeSpectrum(256);
        var magnitudes = new float[spectrum.Bins];

        spectrum.Of(Enumerable.Repeat(0.5f, 256).ToArray(), magnitudes);

        // Without normalising, bin zero is the sum of the samples: 256 × 0.5 = 128.
        Assert.Equal(128f, magnitudes[0], 0.01f);
        Assert.All(magnitudes.Skip(1), m => Assert.Equal(0f, m, 0.001f));
    }
}
