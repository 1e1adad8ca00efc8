/*
 * Tests labels: taking markup out of a text, measuring, breaking lines in several scripts, finding
 * links, translated texts and the typewriter. Apart from the markup test, each test enters a visit
 * before it makes a label. The tests of line breaks measure a first line, make the box barely
 * wider than that and then look at the index at which a later line starts.
 */
using Mewbury.Widgets;
using static Mewbury.Widgets.Kit;

namespace Mewbury.Engine.Tests.Widgets;

public class LabelTests : WidgetTest
{
    /// <summary>
    /// A tag is a colour of six or eight hex digits, its closing [-] even when there is one too
    /// many, or a url pair. Other brackets stay as typed, such as [GGGGGG], which is not hex. A tab
    /// becomes a space and a carriage return with line feed becomes one line feed.
    /// </summary>
    [Theory]
    [InlineData("[FF0000]red[-] and [00ff0080]green[-][-]", "red and green")]
    [InlineData("[Guild] [12] [GGGGGG] [", "[Guild] [12] [GGGGGG] [")]
    [InlineData("[url=https://example.org]here[/url]", "here")]
    [InlineData("A plain line", "A plain line")]
    [InlineData("a\tb\r\nc", "a b\nc")]
    [InlineData("cat \U0001F431 [FF0000]naps[-]", "cat \U0001F431 naps")]
    public void Only_known_tags_are_taken_out_of_a_text(string text, string shown) =>
        Assert.Equal(shown, Markup.Strip(text));

    [Fact]
    public void The_size_follows_the_text_at_once_and_ignores_markup()
    {
        using var visit = Enter();
        var label = Text("12");
        var narrow = label.Width;
        // Width is read with no Step in between, so the label must measure itself anew as soon as
        // its text or its limit changes.
        label.Text = "[FF0000]1212[-]";
        Assert.Equal(narrow * 2, label.Width, 0.1f);
        label.MaxWidth = narrow * 1.5f;
        Assert.InRange(label.Width, narrow, narrow * 1.51f);
    }

    /// <summary>The outlines on either side of a space reach into it, so an outlined space is as wide again as one.</summary>
    [Fact]
    public void An_outlined_text_widens_its_spaces_by_an_outline_and_nothing_else()
    {
        using var visit = Enter();
        var (plain, outlined) = (Text("1 / 2", 40), Outlined("1 / 2", 40));
        var (plainWord, outlinedWord) = (Text("1/2", 40), Outlined("1/2", 40));
        Assert.Equal(plainWord.Width, outlinedWord.Width, 0.01f);
        // The text has two spaces, so half of the extra width is what one space gained. At size 40
        // it must lie between 2 and 8 units.
        float stroke = (outlined.Width - plain.Width) / 2;
        Assert.InRange(stroke / 40, 0.05f, 0.2f);
        outlined.Outline = null;
        Assert.Equal(plain.Width, outlined.Width, 0.01f);
    }

    [Theory]
    [InlineData("The quick brown cat naps on the warm bakery roof all afternoon long")]
    [InlineData("ねこたちはパン屋のあたたかい屋根の上で、午後のあいだずっと昼寝をしています。")]
    [InlineData("고양이들은 오후 내내 따뜻한 빵집 지붕 위에서 낮잠을 잡니다 그리고 또 잡니다")]
    [InlineData("貓咪們整個下午都在麵包店溫暖的屋頂上睡午覺，然後繼續睡到晚餐時間。")]
    public void A_paragraph_wraps_and_shrinks_into_its_box_in_every_script(string text)
    {
        using var visit = Enter();
        var label = Show(Paragraph(text, width: 420, lines: 2));
        Assert.True(label.LineCount > 1);
        Assert.True(label.PrintedSize.X <= 421 && label.PrintedSize.Y <= label.Height + 1);
        Assert.Empty(LayoutCheck.Problems());
    }

    [Theory]
    [InlineData("はこのおうちを2つ持", "つ", 9)]
    [InlineData("ネコもなし。いいしごとで", "す！", 11)]
    [InlineData("Pick one or", " a", 12)]
    public void A_left_text_never_leaves_one_kana_or_ideograph_alone_on_its_last_line(
        string firstLine,
        string rest,
        int lastLineStart
    )
    {
        using var visit = Enter();
        // The box is 2 units wider than the first part, so that part alone would fit and the rest
        // would fall to the last line. In the first case the break moves back from 10 to 9, which
        // takes 持 down to join つ. The lone Latin letter of the third case may stay by itself at
        // 12.
        var width = Text(firstLine).Width + 2;
        var label = Show(Paragraph(firstLine + rest, width, lines: 2));
        label.Align = Align.Left;
        Assert.Equal((2, lastLineStart), (label.LineCount, label.Layout.Lines[^1].Start));
        Assert.Empty(LayoutCheck.Problems());
    }

    /// <summary>
    /// A small kana belongs to the letter before it, an opening bracket to the word after it, and a word in katakana
    /// stays whole where the line has another place to break.
    /// </summary>
    [Theory]
    [InlineData("町のソフ", "ァーのすきまで", 2)]
    [InlineData("ミルクティ", "ーとパン", 3)]
    [InlineData("小さなチ", "ョコ", 3)]
    [InlineData("町長が言った「", "ようこそ」", 6)]
    [InlineData("ゴールドで建物を買い、ジェ", "ムで時間を短縮できます。", 11)]
    [InlineData("棚はからっぽ、オーブ", "ンはごきげんななめ。", 7)]
    public void A_japanese_line_keeps_its_small_kana_brackets_and_katakana_words_whole(
        string firstLine,
        string rest,
        int secondLineStart
    )
    {
        using var visit = Enter();
        var width = Text(firstLine).Width + 2;
        var label = Show(Paragraph(firstLine + rest, width, lines: 3));
        label.Align = Align.Left;
        // In the first case the line would end after フ, at 4, but ソファー moves down whole from 2.
        // ミルクティー fills its line from the start and has no earlier break, so it is split at 3,
        // which still keeps ティー together.
        Assert.Equal(secondLineStart, label.Layout.Lines[1].Start);
    }

    [Fact]
    public void A_link_is_found_only_under_its_own_letters()
    {
        using var visit = Enter();
        var label = Show(Text("Please read [url=https://example.org]the terms[/url]"));
        // The area is shrunk by 5 units on each side, so the points tested lie on the first and
        // last letters and not on the very edge.
        var area = label.WorldArea.Grown(-5 * UiRoot.WorldPerUnit);
        Assert.Null(label.LinkAt(new Vector3(area.PointAt(Pivot.Left), 0)));
        Assert.Equal("https://example.org", label.LinkAt(new Vector3(area.PointAt(Pivot.Right), 0)));
    }

    [Fact]
    public void A_numbered_text_follows_the_language_when_shown_again_until_it_is_overwritten()
    {
        using var visit = Enter();
        Translator.Current.Translate = _ => "Cat";
        var (kept, overwritten) = (Text(7), Text(7));
        var column = Show(Column(kept, overwritten));
        overwritten.Text = "Tom";
        Translator.Current.Translate = _ => "Gato";
        // Switching the column off and on shows its labels anew, and the kept one looks up number
        // 7 again. Setting Text by hand has cut the other label's tie to its number.
        column.Node.SetActive(false);
        column.Node.SetActive(true);
        Assert.Equal(("Gato", "Tom"), (kept.Text, overwritten.Text));
    }

    [Fact]
    public void A_typewriter_uncovers_the_text_and_ends_once()
    {
        using var visit = Enter();
        var label = Show(Text("Welcome to town!").With(out Typewriter typewriter));
        var ends = 0;
        typewriter.Finished = () => ends++;
        // The text has 16 letters, so a count from 1 to 10 shows that the typing has begun and is
        // not yet over.
        Step(5);
        Assert.InRange(label.VisibleLetters, 1, 10);
        typewriter.Finish();
        // Further steps after Finish would bring out a second call of Finished if the typewriter
        // still ran.
        Step(60);
        Assert.Equal((1, false, true), (ends, typewriter.IsTyping, label.VisibleLetters >= label.LetterCount));
    }
}
