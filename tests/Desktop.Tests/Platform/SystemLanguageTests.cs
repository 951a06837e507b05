/*
 * Checks which language SystemLanguage.Offered picks from the POSIX locale variables and a .NET
 * culture. Each row goes through a dictionary lookup, so the machine's real environment plays no
 * part.
 */
using System.Globalization;
using Desktop.Platform;

namespace Desktop.Tests.Platform;

public sealed class SystemLanguageTests
{
    /// <summary>
    /// The rows fix the precedence: LC_ALL beats LC_MESSAGES, which beats LANG, and empty strings
    /// are passed over. The culture decides when no variable is set; with ja_JP and de-DE the
    /// answer is local_en, not local_de.
    /// </summary>
    [Theory]
    [InlineData(null, null, "de_DE.UTF-8", "en-US", "local_de")]
    [InlineData(null, null, "pt_BR.UTF-8", "en-US", "local_pt")]
    [InlineData(null, null, "tr_TR", "en-US", "local_tr")]
    [InlineData(null, null, "vi_VN@latin", "en-US", "local_vi")]
    [InlineData(null, "fr_FR.UTF-8", "de_DE.UTF-8", "en-US", "local_fr")]
    [InlineData("it_IT.UTF-8", "fr_FR.UTF-8", "de_DE.UTF-8", "en-US", "local_it")]
    [InlineData("", "", "es_ES.UTF-8", "en-US", "local_es")]
    [InlineData(null, null, "ja_JP.UTF-8", "de-DE", "local_en")]
    [InlineData(null, null, "C.UTF-8", "de-DE", "local_en")]
    [InlineData(null, null, "POSIX", "de-DE", "local_en")]
    [InlineData(null, null, null, "id-ID", "local_id")]
    [InlineData(null, null, null, "nl-NL", "local_en")]
    [InlineData(null, null, null, "", "local_en")]
    public void The_locale_offers_a_language_the_game_ships(string? lcAll, string? lcMessages, string? lang, string culture, string offered)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        Assert.Equal(offered, SystemLanguage.Offered(name => environment.GetValueOrDefault(name), new CultureInfo(culture)));
    }
}
