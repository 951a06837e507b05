/*
 * Pins down how LanguageFile.Parse fills a table from msgid and msgstr lines, odd input included.
 * A blank line closes an entry, so a last entry without one is dropped, and a second blank line in
 * a row leaves the id with an empty text.
 */
using Game.Home;

namespace Game.Tests.Texts;

public sealed class LanguageFileTests
{
    // Each case is a file (lines joined by \n) and the table it gives, as id=text pairs ("|" separates entries).
    [Theory]
    [InlineData("msgid \"hi\"\nmsgstr \"Hello\"\n\n", "hi=Hello")]
    [InlineData("msgid \"hi\"\r\nmsgstr \"Hello\"\r\n\r\nmsgid \"bye\"\r\nmsgstr \"Bye\"\r\n\r\n", "hi=Hello|bye=Bye")]
    [InlineData("msgid \"hi\"\nmsgstr \"Hello\"\n\nmsgid \"bye\"\nmsgstr \"Bye\"", "hi=Hello")]
    [InlineData("msgid \"hi\"\nmsgstr \"Hello\"\n\n\n", "hi=")]
    [InlineData("msgid \"hi\"\nmsgstr \"Hello\"\n\nFirst\nSecond\nmsgid \"bye\"\nmsgstr \"Bye\"\n\n", "hi=First\nSecond|bye=Bye")]
    [InlineData("msgid \"say\"\nmsgstr \"She said \"hop\" \\n twice\"\n\n", "say=She said \"hop\" \\n twice")]
    [InlineData("msgid \"hi\"\nmsgstr \"\"\n\n", "hi=")]
    [InlineData("msgid \"a\"\nmsgid \"b\"\nmsgstr \"B\"\n\n", "b=B")]
    [InlineData("msgid \"\nmsgstr \"\n\n", "=")]
    [InlineData("msgid \"hi\"\rmsgstr \"Hello\"\r\r", "hi=Hello")]
    public void A_file_gives_its_table(string file, string expected)
    {
        var table = new Dictionary<string, string>();
        LanguageFile.Parse(file, table);
        // Splitting at the first "=" only keeps later ones in the text; "hi=" gives an empty text,
        // and "=" an empty id as well.
        var wanted = expected.Split('|').Select(e => e.Split('=', 2)).ToDictionary(e => e[0], e => e[1]);
        Assert.Equal(wanted.OrderBy(e => e.Key), table.OrderBy(e => e.Key));
    }
}
