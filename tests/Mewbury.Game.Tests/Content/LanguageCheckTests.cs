/*
 * Checks the rules that a translation must keep and the way it is laid over the game's tables.
 * LanguageCheck.Check compares English rows, translated entries and pending keys and returns
 * messages; several tests vary one small, complete Korean set and compare the resulting list.
 * Others run the check on the game's own tables, build a localised set with LocalTables, and test
 * which cells count as text.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Mewbury.Content;

namespace Mewbury.Tests.Content;

public sealed class LanguageCheckTests
{
    const string File = "kor/labels.po";

    /// <summary>
    /// The keys follow two patterns: labels go by number, while a table text is its own key, with
    /// the English as both key and value.
    /// </summary>
    static readonly Dictionary<string, string> Rows = new()
    {
        ["label 1"] = "Collect {0} gold",
        ["label 2"] = "[FFD64F]Lv.{0}[-] Bakery",
        ["label 3"] = "Build",
        ["label 4"] = "Harvest",
        ["A cosy little bakery."] = "A cosy little bakery.",
    };

    static CatalogEntry Row(string key, string english, string translation, int line = 1) =>
        new(key, english, translation, File, line);

    /// <summary>
    /// Checks against Rows only; a test that needs other English rows calls LanguageCheck.Check
    /// itself.
    /// </summary>
    static List<string> Problems(IReadOnlyList<CatalogEntry> translated, params string[] pending) =>
        [.. LanguageCheck.Check(Translation.Korean, Rows, translated, pending.ToHashSet())];

    static readonly CatalogEntry[] Whole =
    [
        Row("label 1", "Collect {0} gold", "골드 {0}개 받기"),
        Row("label 2", "[FFD64F]Lv.{0}[-] Bakery", "[FFD64F]Lv.{0}[-] 빵집"),
        Row("label 3", "Build", "건설"),
        Row("label 4", "Harvest", "수확"),
        Row("A cosy little bakery.", "A cosy little bakery.", "아늑하고 작은 빵집이에요."),
    ];

    [Fact]
    public void A_whole_language_and_one_whose_missing_rows_are_pending_pass()
    {
        Assert.Empty(Problems(Whole));
        // The slice keeps labels 1 to 3, and the two rows left out are named as pending.
        Assert.Empty(Problems(Whole[..3], "label 4", "A cosy little bakery."));
    }

    [Fact]
    public void The_gifts_of_every_month_are_named_in_every_language_whatever_the_systems_language()
    {
        // Under a Spanish culture, a month name formatted with the current culture would come out
        // in Spanish and miss its catalogue row. The finally block restores the culture so that it
        // does not leak into later tests on this thread.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("es-ES");
        try
        {
            foreach (var month in Enumerable.Range(1, 12))
            {
                var name = Attendance.MonthOf(new DateTime(2027, month, 3)).Name;
                Assert.EndsWith(" Gifts", name);
                Assert.All(Translation.All, language => Assert.NotNull(language.TableText(name)));
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_label_without_english_may_stay_empty_but_a_label_with_english_may_not()
    {
        // The copy keeps the shared Rows unchanged for the other tests.
        var rows = new Dictionary<string, string>(Rows) { ["label 5"] = "" };
        List<CatalogEntry> translated = [.. Whole, Row("label 5", "", "", 21)];

        Assert.Empty(LanguageCheck.Check(Translation.Korean, rows, translated, new HashSet<string>()));
        Assert.Equal(
            [
                "Korean: label 4 has no translation; translate it in src/Mewbury.Content/Languages/kor/labels.po or "
                    + "add it to the pending rows of src/Mewbury.Content/Languages/Korean.Pending.cs",
            ],
            Problems([.. Whole.Select(row => row.Key == "label 4" ? row with { Translation = "" } : row)])
        );
    }

    /// <summary>
    /// Placeholders and markup are compared with the English, wherever they stand in the sentence.
    /// The fourth case has the right tags in the wrong order, which only the rule on opening before
    /// closing can catch.
    /// </summary>
    [Theory]
    [InlineData("label 1", "골드 받기", "label 1 has the placeholders none where the English has {0}")]
    [InlineData("label 1", "{1} 골드", "label 1 has the placeholders {1} where the English has {0}")]
    [InlineData("label 2", "Lv.{0} 빵집", "label 2 has the markup none where the English has [-] [FFD64F]")]
    [InlineData("label 2", "[-]Lv.{0}[FFD64F] 빵집", "label 2 closes a colour with [-] before it opens one")]
    [InlineData(
        "label 3",
        "건설ไทย",
        "label 3 has characters that no face of the game draws: ไ (U+0E44), ท (U+0E17), ย (U+0E22)"
    )]
    public void A_translation_that_would_break_its_text_is_named(string key, string translation, string problem)
    {
        var translated = Whole.Select(row => row.Key == key ? row with { Translation = translation } : row).ToList();

        // The whole list is compared, so a fault must give one message and no second.
        Assert.Equal([$"Korean: {problem} ({File}:1)"], Problems(translated));
    }

    [Fact]
    public void Missing_stale_surplus_and_doubled_rows_are_named_and_the_pending_list_may_only_shrink()
    {
        List<CatalogEntry> translated =
        [
            Row("label 1", "Collect {0} gold", "골드 {0}개 받기"),
            Row("label 2", "[FFD64F]Level {0}[-] Bakery", "[FFD64F]레벨 {0}[-] 빵집", 5),
            Row("label 3", "Build", "건설", 9),
            Row("label 3", "Build", "짓기", 13),
            Row("An old text.", "An old text.", "옛 글", 17),
        ];

        // Of the pending keys, label 3 is already translated, label 77 does not exist, and the
        // bakery text is rightly missing and so gives no message. Label 4 is missing without being
        // pending.
        var problems = Problems(translated, "label 3", "label 77", "A cosy little bakery.");

        Assert.Equal(
            [
                $"Korean: label 3 is translated 2 times ({File}:9, {File}:13)",
                "Korean: label 2 was translated from \"[FFD64F]Level {0}[-] Bakery\", but its English now reads "
                    + $"\"[FFD64F]Lv.{{0}}[-] Bakery\" ({File}:5)",
                $"Korean: label 3 is translated ({File}:9); take it off the pending rows",
                "Korean: label 4 has no translation; translate it in src/Mewbury.Content/Languages/kor/labels.po or "
                    + "add it to the pending rows of src/Mewbury.Content/Languages/Korean.Pending.cs",
                $"Korean: \"An old text.\" is no row of the game any more; remove it ({File}:17)",
                "Korean: the pending row label 77 is no row of the game; take it off the pending rows",
            ],
            problems
        );
    }

    [Fact]
    public void The_games_own_translations_have_no_problem() => Assert.Empty(LanguageCheck.Run(Shelf.Tables()));

    [Fact]
    public void A_language_bundle_carries_its_labels_and_table_texts_and_leaves_names_of_things_alone()
    {
        var english = Shelf.Tables(
            ("LanguageData", """[[1,"Build"],[2,"Harvest"]]"""),
            ("material", """[[7,"Wheat","icon_wheat","Golden and swaying."]]""")
        );
        // The entries come from the real catalogue, so the test does not depend on the wording of
        // one translation.
        var label = Translation.Korean.Labels.First(row => LabelTexts.IsCurrent(row) && row.Translation.Length > 0);
        var text = Translation.Korean.Tables.First(row => row.Translation.Length > 0);
        // A key such as "label 12" yields the row number 12. The second row has no translation and
        // must keep its English.
        english["LanguageData"] = new JsonArray(
            new JsonArray(int.Parse(label.Key.Split(' ')[1]), label.English),
            new JsonArray(99999, "Nobody translated me")
        ).ToJsonString();
        english["material"] = new JsonArray(
            new JsonArray(7, text.English, "icon_wheat", "Nobody translated me")
        ).ToJsonString();

        // The second cell names a thing and must stay in English although it may look like a word;
        // the sentence after it is translated.
        english["tutorial"] = """[[19,"Build","Open the building shop."],[20,"ResToggle","Tap the Hen House."]]""";

        var korean = LocalTables.In(Translation.Korean, english);

        Assert.Contains(label.Translation, JsonNode.Parse(korean["LanguageData"])![0]![1]!.GetValue<string>());
        Assert.Equal("Nobody translated me", JsonNode.Parse(korean["LanguageData"])![1]![1]!.GetValue<string>());
        var material = JsonNode.Parse(korean["material"])![0]!.AsArray();
        Assert.Equal(text.Translation, material[1]!.GetValue<string>());
        Assert.Equal("icon_wheat", material[2]!.GetValue<string>());
        Assert.Equal(english["SoundData"], korean["SoundData"]);
        var step = JsonNode.Parse(korean["tutorial"])![0]!.AsArray();
        Assert.Equal(("Build", "건설 상점을 여세요."), (step[1]!.GetValue<string>(), step[2]!.GetValue<string>()));
    }

    /// <summary>
    /// Underscores, hyphens, inner capitals and digits mark the names in these cases, while a
    /// single capitalised word such as "Wheat" is a text.
    /// </summary>
    [Theory]
    [InlineData("Wheat", true)]
    [InlineData("Tap the tick.", true)]
    [InlineData("Done!", true)]
    [InlineData("icon_wheat", false)]
    [InlineData("U_bakery_001", false)]
    [InlineData("alarm-clock", false)]
    [InlineData("GuideBakery", false)]
    [InlineData("Idle01", false)]
    [InlineData("260504120000", false)]
    public void A_table_text_is_told_from_the_name_of_a_thing(string cell, bool isText) =>
        Assert.Equal(isText, LocalTables.IsText(cell));
}
