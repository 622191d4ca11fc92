/*
 * Checks where TextBlock breaks its text into lines, and how far it shrinks letters that would not
 * fit the box.
 */
using Taldor.Desktop;

namespace Taldor.Tests.Desktop;

public sealed class TextBlockTests
{
    // Every letter is an em wide, so ten of them fill the box.
    [Theory]
    [InlineData("one two three four", true, "one two|three four", 10)]
    [InlineData("one\n\ntwo", false, "one||two", 10)]
    [InlineData("twenty letters in it", false, "twenty letters in it", 5)]
    [InlineData("a pneumatically-driven b", true, "a|pneumatically-driven|b", 5)]
    public void Text_wraps_at_spaces_and_shrinks_rather_than_overflow(string text, bool wrap, string lines, float size)
    {
        var block = new TextBlock((_, _) => 1);
        // At size 10 the width of 100 holds ten letters. The longest piece that cannot be broken
        // has twenty in two of the cases, hence size 5.
        block.Set(text, new TextStyle(10, Wrap: wrap), new Rect(0, 0, 100, 100));

        var broken = Enumerable.Range(0, block.LineCount).Select(line => text[block.Line(line).Letters]);
        Assert.Equal(lines, string.Join('|', broken));
        Assert.Equal(size, block.Size);
    }
}
