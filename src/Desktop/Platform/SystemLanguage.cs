using System.Globalization;
using Game.Home;

namespace Desktop.Platform;

/// <summary>
/// The language the desktop offers the game at start, in the game's stored form ("local_" + code), from the
/// user's locale: the first set of LC_ALL, LC_MESSAGES and LANG (the order POSIX gives them), else the UI culture
/// (Windows and macOS set none of them). A language the game does not ship, and the "C" locale, offer English.
/// </summary>
public static class SystemLanguage
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Offered(Func<string, string?> environment, CultureInfo uiCulture)
    {
        var locale = LocaleVariables.Select(environment).FirstOrDefault(v => !string.IsNullOrWhiteSpace(v));
        var code = locale is null ? uiCulture.TwoLetterISOLanguageName : LanguageOf(locale);
        return Languages.Stored(Languages.Codes.Contains(code) ? code : "en");
    }

    // "pt_BR.UTF-8", "de_DE@euro", "fr-CA": the language is what comes before the territory, codeset or modifier.
    private static string LanguageOf(string locale) =>
        locale.Trim().Split('_', '-', '.', '@')[0].ToLowerInvariant();
}
