/*
 * Holds sample texts in several languages against Fonts.Characters, one character at a time with
 * spaces and punctuation included, and collects the missing ones so that a failure names them all.
 */
using Tinkerwild.Platform.Desktop.Drawing;

namespace Tinkerwild.Tests.Platform.Desktop;

public class FontsTests
{
    [Theory]
    [InlineData("Zażółć gęślą jaźń")]
    [InlineData("Příliš žluťoučký kůň úpěl ďábelské ódy")]
    [InlineData("Árvíztűrő tükörfúrógép")]
    [InlineData("Işık, ğ, ş, İstanbul")]
    [InlineData("Înțelepciune și ţară")]
    [InlineData("Œuvre, Größe, Ærø, Ñandú, Ħ, Łódź, Ŋ")]
    [InlineData("Съешь же ещё этих мягких французских булок")]
    [InlineData("„Quoted“ – ‘so’ — “it” … costs €5 • ok")]
    public void EveryLetterThatPlayersTypeHasAGlyph(string words)
    {
        var missing = words.Where(letter => !Fonts.Characters.Contains(letter)).ToList();
        Assert.Empty(missing);
    }
}
