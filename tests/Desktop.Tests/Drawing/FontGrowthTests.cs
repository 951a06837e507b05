using Desktop.Drawing;

namespace Desktop.Tests.Drawing;

/// <summary>A character outside the letters loaded at start (a name typed in Romanian) is loaded when a text shows it.</summary>
[Collection(nameof(WindowCollection))]
public sealed class FontGrowthTests
{
    [Fact]
    public void A_letter_loaded_on_demand_is_measured_as_the_face_draws_it_not_as_a_stand_in()
    {
        using var window = new PaintedWindow();
        var font = window.Text;
        Assert.DoesNotContain(0x218, FontText.CodePoints());
        // raylib measures a letter it lacks as its '?': the check means something only if that differs from S.
        Assert.NotEqual(font.Measure("SSSS", 64f).X, font.Measure("????", 64f).X);

        Assert.Equal(font.Measure("SSSS", 64f).X, font.Measure("ȘȘȘȘ", 64f).X, 0.5f);
        Assert.Equal(font.Measure("Tara", 64f).X, font.Measure("Țara", 64f).X, 0.5f);
    }
}
