/*
 * Checks that the code points FontText loads hold the letters of each listed language. The theory
 * runs once per row of Alphabets and looks up the row's letters in that set. The Vietnamese row is
 * built by combining vowels with tone marks, while the other rows are typed out.
 */
using System.Text;
using Desktop.Drawing;

namespace Desktop.Tests.Drawing;

public sealed class FontLettersTests
{
    public static TheoryData<string, string> Alphabets => new()
    {
        { "en", "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789.,:;!?'\"()-+%&/" },
        { "fr", "àâæçéèêëîïôœùûüÿÀÂÆÇÉÈÊËÎÏÔŒÙÛÜŸ«»’…" },
        { "de", "äöüßÄÖÜẞ„“‚‘–" },
        { "it", "àèéìíîòóùúÀÈÉÌÍÎÒÓÙÚ" },
        { "es", "áéíñóúüÁÉÍÑÓÚÜ¿¡—" },
        { "pt", "ãâáàçéêíóôõúÃÂÁÀÇÉÊÍÓÔÕÚ" },
        { "id", "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz" },
        { "tr", "çğıöşüÇĞİÖŞÜ" },
        { "vi", VietnameseLetters() },
    };

    [Theory]
    [MemberData(nameof(Alphabets))]
    public void Every_letter_of_each_language_is_loaded(string language, string letters)
    {
        var loaded = FontText.CodePoints().ToHashSet();

        // Runes keep a letter stored as two chars whole. The query is lazy and runs again when the
        // failure message joins the missing letters.
        var missing = letters.EnumerateRunes().Where(r => !loaded.Contains(r.Value)).Select(r => r.ToString());

        Assert.True(!missing.Any(), $"{language} misses {string.Concat(missing)}");
    }

    // Every vowel (plain, with a breve, a circumflex or a horn) with each of the five tone marks, composed the way
    // Vietnamese text is stored, both cases, and đ.
    private static string VietnameseLetters()
    {
        // No tone mark composes đ, so both its cases are seeded here.
        var letters = new StringBuilder("đĐ");
        foreach (var vowel in "aăâeêioôơuưy")
        {
            foreach (var tone in "\u0300\u0301\u0309\u0303\u0323")
            {
                // Form C joins the pair into one code point, such as ă and U+0301 into U+1EAF;
                // left apart, the two would be looked up separately.
                var composed = (vowel.ToString() + tone).Normalize(NormalizationForm.FormC);
                letters.Append(composed).Append(composed.ToUpperInvariant());
            }
        }
        return letters.ToString();
    }
}
