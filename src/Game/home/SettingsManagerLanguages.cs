using Engine.UI;
using Game.State;

namespace Game.Home;

/// <summary>The language list and its check mark.</summary>
public sealed partial class SettingsManager
{
    /// <summary>The nine language buttons, in the order of <see cref="Languages.Codes"/>.</summary>
    public RectTransform[] LanguagesButtons = [];

    /// <summary>The mark moved onto the button of the language shown.</summary>
    public RectTransform? LanguageCheck;

    /// <summary>Moves the check mark onto the button of <see cref="Language"/>; a code not in the list leaves it where it is.</summary>
    public void SetCheckMark()
    {
        var index = Languages.Index(Language);
        if (LanguageCheck is not null && index >= 0 && index < LanguagesButtons.Length)
        {
            LanguageCheck.anchoredPosition = LanguagesButtons[index].anchoredPosition;
        }
    }

    /// <summary>A language button: <paramref name="lang"/> is its two-letter code.</summary>
    public void LanguageSelect(string lang)
    {
        Language = lang;
        SetLang();
    }

    /// <summary>
    /// Stores and loads <see cref="Language"/>, and moves the check mark. A language the player chose is kept from
    /// then on: the host's language, offered at every start, no longer replaces it.
    /// </summary>
    public void SetLang()
    {
        var store = world.Store;
        var stored = Languages.Stored(Language);
        store.SetString(PrefKeys.Language, stored);
        store.SetInt(PrefKeys.IsSelectLang, 1);
        store.Flush();
        TextManager.LoadLanguage(stored);
        SetCheckMark();
    }
}
