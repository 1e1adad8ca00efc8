/*
 * Tests how dialogue lines are looked up by number and read from their files on demand. Line and
 * File write the JSON of a file, and Ranges puts the files on a stage, sets the number ranges and
 * empties the store. The store keeps the lines it has read, so some tests swap a file after the
 * first lookup: the answer then tells a kept line from a fresh one.
 */
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Progress;

public sealed class DialogueStoreTests
{
    static FieldConvManager Store => FieldConvManager.Instance;

    /// <summary>A talk line; <paramref name="scale"/> is cell 33 as it stands in the file, <paramref name="ride"/> cell 36's ride.</summary>
    static string Line(int number, string words, string scale = "0", string ride = "[0,0,0,0,0]") =>
        $"""[{number},1,0,0,0,"Poppy","0",0,"0","0",0,1,"{words}","0",0,0,null,0,"0",0,"0",0,0,0,0,0,0,0,0,0,0,0,0,{scale},0,"",[[1,2,3,4,5,6],{ride},[0,0,0,0,0]]]""";

    /// <summary>
    /// Keeps the lines in the order given, on which the tests of duplicates and of damaged lines
    /// depend.
    /// </summary>
    static string File(params string[] lines) => $"[{string.Join(",", lines)}]";

    /// <summary>
    /// A file is named after the two ends of its range, as conv_1_10 is. The first two ranges
    /// overlap, so the numbers 1 to 3 belong to both. The caller disposes the stage.
    /// </summary>
    static Stage Ranges(params (string Name, string Text)[] files)
    {
        var stage = new Stage().WithTables(files);
        GameDataManager.Instance.convAreaList =
        [
            new() { startConvAreaIndex = 0, endConvAreaIndex = 3 },
            new() { startConvAreaIndex = 1, endConvAreaIndex = 10 },
            new() { startConvAreaIndex = 11, endConvAreaIndex = 20 },
        ];
        // The store outlives a stage, so lines left by another test would be found without reading
        // these files.
        Store.fieldConv_DB.Clear();
        return stage;
    }

    [Fact]
    public void Only_the_first_range_of_a_number_counts_and_the_first_line_of_a_number_wins()
    {
        using var stage = Ranges(
            ("conv_0_3", File(Line(3, "never read"))),
            ("conv_1_10", File(Line(1, "one"), Line(3, "three"), Line(7, "first"), Line(7, "second")))
        );

        // The first range that holds 3 is 0 to 3, and it gives nothing although its file has such
        // a line. The search does not go on to 1 to 10, where it would find "three".
        Assert.Null(Store.ConvDataByNum(3));
        Assert.Equal("first", Store.ConvDataByNum(7)?.contents);
        Assert.Null(Store.ConvDataByNum(99));
        Assert.False(Store.ConvSpecialQuestCheck(7));
    }

    [Fact]
    public void A_read_file_is_not_read_again_until_the_town_forgets_its_lines()
    {
        using var stage = Ranges(("conv_1_10", File(Line(1, "one"), Line(5, "five"))));
        Assert.Equal("five", Store.ConvDataByNum(5)?.contents);
        stage.WithTables(("conv_1_10", File(Line(1, "one"), Line(5, "new five"), Line(8, "eight"))));

        Assert.Null(Store.ConvDataByNum(8));
        Store.fieldConv_DB.Clear();
        Assert.Equal(("eight", "new five"), (Store.ConvDataByNum(8)?.contents, Store.ConvDataByNum(5)?.contents));
    }

    [Fact]
    public void A_file_without_its_first_line_is_read_at_each_miss_and_keeps_what_it_gave()
    {
        using var stage = Ranges(("conv_11_20", File(Line(12, "twelve"))));
        Assert.Equal("twelve", Store.ConvDataByNum(12)?.contents);
        stage.WithTables(("conv_11_20", File(Line(12, "changed"), Line(13, "thirteen"))));

        Assert.Equal("thirteen", Store.ConvDataByNum(13)?.contents);
        Assert.Equal("twelve", Store.ConvDataByNum(12)?.contents);
    }

    [Fact]
    public void A_line_reads_its_costume_its_scale_and_a_missing_story_as_none()
    {
        using var stage = Ranges(
            (
                "conv_1_10",
                File(Line(4, "four", scale: "\"\"", ride: "[1,2,3,90,0.5]"), Line(5, "five", scale: "\"1.5\""))
            )
        );
        var line = Store.ConvDataByNum(4)!;

        Assert.Equal((0f, "0"), (line.characterScale, line.Prefab));
        Assert.Equal(new FieldConvData_DB.Parts(1, 2, 3, 4, 5, 6), line.appearance.parts);
        // The ride cell is [1,2,3,90,0.5]: its first three numbers stay together, while the last
        // two change places, since Ride takes 0.5 before 90.
        Assert.Equal(new FieldConvData_DB.Ride(new(1, 2, 3), 0.5f, 90), line.appearance.ride);
        Assert.Equal(1.5f, Store.ConvDataByNum(5)?.characterScale);
    }

    [Fact]
    public void A_cell_that_does_not_parse_stops_its_file_there_and_keeps_the_lines_before()
    {
        using var stage = Ranges(
            ("conv_1_10", File(Line(4, "four"), Line(5, "five").Replace("[5,1,", "[5,\"x\","), Line(6, "six")))
        );
        stage.Expect("A dialogue file is damaged");

        Assert.Equal("four", Store.ConvDataByNum(4)?.contents);
        Assert.Null(Store.ConvDataByNum(6));
    }
}
