/*
 * Pins down how Catalog.Read turns the text of a translation file into entries, how it reports a
 * malformed one, and which characters the game's fonts can draw. The reader is given its text
 * directly, so no file is needed.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Content;

public sealed class CatalogTests
{
    [Fact]
    public void Rows_are_read_with_their_keys_escapes_continued_lines_and_places()
    {
        const string file = """
            # The bakery.
            msgctxt "label 12"
            msgid "Bake \"bread\"\n"
            msgstr "빵 \"굽기\"\n"
            "두 번째 줄"

            msgid "A cosy little bakery."
            msgstr ""
            """;

        var rows = Catalog.Read("kor/labels.po", file);

        Assert.Equal(
            [
                new CatalogEntry("label 12", "Bake \"bread\"\n", "빵 \"굽기\"\n두 번째 줄", "kor/labels.po", 2),
                new CatalogEntry("A cosy little bakery.", "A cosy little bakery.", "", "kor/labels.po", 7),
            ],
            rows
        );
        Assert.Equal("\"Bake \\\"bread\\\"\\n\"", Catalog.Quote("Bake \"bread\"\n"));
    }

    /// <summary>
    /// The second msgid of a row is blamed on its own line, 2, not on the line where the row began.
    /// </summary>
    [Theory]
    [InlineData("msgid \"Build\"\nmsgstr \"건설", "2: a text must stand in double quotes")]
    [InlineData("msgid \"Build\"", "1: the row lacks its msgid or its msgstr")]
    [InlineData("msgid \"Build\"\nmsgid \"Harvest\"\nmsgstr \"\"", "2: the row has two msgid")]
    [InlineData("msgid \"Bu\\ild\"\nmsgstr \"\"", "1: \\i is not an escape")]
    [InlineData("msgstring \"\"", "1: \"msgstring\" is not msgctxt, msgid or msgstr")]
    public void A_malformed_file_names_its_line(string file, string problem) =>
        Assert.Equal(
            $"kor/labels.po:{problem}.",
            Assert.Throws<FormatException>(() => Catalog.Read("kor/labels.po", file)).Message
        );

    [Theory]
    [InlineData('한')]
    [InlineData('の')]
    [InlineData('體')]
    [InlineData('ñ')]
    [InlineData('¿')]
    public void The_games_faces_draw_every_script_of_its_languages(char character) =>
        Assert.True(Fonts.Draws(character));

    [Fact]
    public void A_script_of_no_language_of_the_game_is_not_drawn_from_the_systems_faces() =>
        Assert.False(Fonts.Draws('ไ'));
}
