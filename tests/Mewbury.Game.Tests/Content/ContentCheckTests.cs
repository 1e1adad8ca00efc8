/*
 * Runs the checks on the game's content tables and on the bundles that deliver them. ContentCheck
 * gets a set of tables from Shelf, whole or deliberately broken, and answers with a list of
 * problems. ContentLibrary gets a fake clock, so the tests can move through days and compare what
 * it serves.
 */
using System.Text;
using Mewbury.Content;
using Microsoft.Extensions.Time.Testing;

namespace Mewbury.Tests.Content;

public sealed class ContentCheckTests
{
    [Fact]
    public void Every_table_loads_and_every_reference_leads_somewhere() =>
        Assert.Empty(ContentCheck.Run(Shelf.Tables()).Problems);

    [Fact]
    public void Broken_references_and_malformed_rows_are_named()
    {
        // The numbers from 4242 up and 9999 lead nowhere, and each differs from the others, so a
        // message can be traced to the one reference that caused it.
        var tables = Shelf.Tables(
            ("present", "[[1, [5, 4242, 1], 1, 100]]"),
            ("lamp", """[[1, "Lamp", "0"], ["two", "Lamp", "0"]]"""),
            ("timepackage_link", """[[1, 1, 4243, 9999, "", "alarm-clock"]]"""),
            ("butterfly_reward", "[[1, 1, 5, 4244, 1]]"),
            ("globalranking", """[[1, 1, "Ranks", "trophy", 0, [[1, 1, [[5, 4245, 1]]]], ""]]""")
        );
        tables["material"] = tables["material"].Replace("\"m_301\"", "\"no_such_icon\"");

        var problems = ContentCheck.Run(tables).Problems;

        Assert.Contains("present 1: there is no material 4242", problems);
        Assert.Contains("timepackage_link 1: there is no material 4243", problems);
        Assert.Contains("timepackage_link 1: there is no package 9999", problems);
        Assert.Contains("butterfly_reward 1: there is no material 4244", problems);
        Assert.Contains("globalranking 1: there is no material 4245", problems);
        Assert.Contains("material 301: there is no icon \"no_such_icon\"", problems);
        // The key "two" is no number, so the table fails to load; that is reported beside the
        // other problems instead of ending the run.
        Assert.Contains(problems, problem => problem.Contains("\"lamp\" failed to load: row 2: index"));
    }

    [Fact]
    public void A_bundle_changes_its_version_exactly_when_its_content_changes()
    {
        var clock = new FakeTimeProvider(Stage.Dawn);
        var library = new ContentLibrary(clock);
        string today = AssetList();
        Assert.Contains("material", TableBundle.Unpack(library.Find("Live/AOS/Bundle/jsondata_jap.bundle")!).Keys);

        // The list is read anew after each step of the clock: equal a day later, different 400
        // days after that.
        clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(today, AssetList());
        clock.Advance(TimeSpan.FromDays(400));
        Assert.NotEqual(today, AssetList());
        Assert.Null(library.Find("Live/../Bundle/jsondata_eng.bundle"));

        string AssetList() => Encoding.UTF8.GetString(library.Find("Live/AOS/BundleList/AssetListData.json")!);
    }

    [Fact]
    public void A_bundle_kept_for_the_day_is_served_byte_for_byte_as_its_tables_pack_however_often_it_is_asked_for()
    {
        var clock = new FakeTimeProvider(Stage.Dawn);
        var library = new ContentLibrary(clock);
        library.PrepareTables();
        // The tables are packed here for the same moment, and the library is asked twice so that a
        // repeated answer is checked as well.
        var packed = TableBundle.Pack(ContentLibrary.Tables(clock.GetUtcNow().UtcDateTime, "spa"));

        Assert.Equal(packed, library.Find("Live/AOS/Bundle/jsondata_spa.bundle"));
        Assert.Equal(packed, library.Find("Live/AOS/Bundle/jsondata_spa.bundle"));
    }

    /// <summary>
    /// A missing part counts as zero, so 1.0 equals 1.0.0, and an empty version comes before 0.0.1.
    /// </summary>
    [Theory]
    [InlineData("2.0.0", "1.10.0", 1)]
    [InlineData("1.2.10", "1.3.0", -1)]
    [InlineData("1.0", "1.0.0", 0)]
    [InlineData("", "0.0.1", -1)]
    public void Versions_compare_number_by_number(string left, string right, int order) =>
        Assert.Equal(order, AppVersion.Compare(left, right));
}
