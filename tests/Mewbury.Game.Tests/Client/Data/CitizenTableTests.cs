/*
 * Checks how the loaders turn the raw tables of citizens and visitors into the lists that
 * CitizenManager holds. Each test puts small JSON tables in place of the stage's own, runs the
 * loader concerned, and reads the result from the manager. The rows are arrays without names, so a
 * value's column alone decides what it becomes, and the tests pin those places down.
 */
using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Data;

public sealed class CitizenTableTests
{
    static CitizenManager Citizens => CitizenManager.Instance;

    /// <summary>
    /// Builds a row in which the type and the end position vary and the rest stays fixed, so a
    /// difference between two loaded citizens comes from those two or from the index.
    /// </summary>
    static string CitizenRow(int index, int type, string end) =>
        $$"""[{{index}}, {{type}}, 1, 5, "1,0,-2", 90, "{{end}}", "3,4", "idle_sit", 2, "action_wave", 3, "Hello", "Nice day", "Bye", "Done", "", "", "", "", "", ""]""";

    [Fact]
    public void Only_talking_citizens_get_lines_and_a_short_end_position_is_the_origin()
    {
        using var stage = new Stage().WithTables(
            ("CitizenNpcData", $"[{CitizenRow(1, 3, "4,0,6")}, {CitizenRow(2, 4, "4,6")}]")
        );
        stage.Load(loader => loader.GetCitizenNpcAllData());

        var (silent, talker) = (Citizens.citizenDataList[0], Citizens.citizenDataList[1]);
        Assert.Empty(silent.mentList);
        Assert.Equal(new Vector3(4, 0, 6), silent.end_position);
        Assert.Equal(["Hello", "Nice day", "Bye"], talker.mentList);
        // The text "4,6" has two numbers where three are needed, and gives zero rather than a
        // failed load or a half-filled position.
        Assert.Equal(Vector3.Zero, talker.end_position);
        Assert.Equal(new Vector3(1, 0, -2), talker.start_position);
        Assert.Equal([3, 4], talker.heroList);
    }

    [Fact]
    public void A_visitors_top_grade_has_no_price_and_its_own_help_time_and_reward()
    {
        // Columns 0 to 50, each holding its own number unless it is a text or a list.
        var cells = Enumerable.Range(0, 51).Select(column => $"{column}").ToArray();
        // These and the cells replaced below need a text or a list in their column; the others
        // keep their number, so a loaded value tells which column it was read from.
        cells[2] = cells[4] = cells[6] = "\"name\"";
        cells[30] = "[10, 0, -5]";
        cells[31] = "[1, 2, 3]";
        for (int column = 32; column <= 38; column++)
            cells[column] = "[1]";
        cells[40] = "\"ui_hello\"";
        for (int column = 43; column <= 46; column++)
            cells[column] = "[\"line\"]";
        cells[49] = "[1]";
        cells[50] = "\"tip\"";
        using var stage = new Stage().WithTables(("FieldCharacter", $"[[{string.Join(", ", cells)}]]"));
        stage.Load(loader => loader.GetVipInfoDataFast());

        var visitor = Citizens.vipInfoDataList.Single();
        var grades = visitor.grade_data.Select(grade =>
            (
                grade.up_count,
                grade.up_price,
                grade.up_help_time,
                grade.reward_value,
                grade.reward_amount,
                grade.reward_time
            )
        );
        // Counts stand in columns 8 to 10 and prices in 11 to 13, three of each for four grades,
        // so the top grade gets zeros. Help times fill 14 to 17, and rewards go by threes from 18:
        // the third grade, two steps on, starts at 24.
        Assert.Equal(
            [(8, 11, 14, 18, 19, 20), (9, 12, 15, 21, 22, 23), (10, 13, 16, 24, 25, 26), (0, 0, 17, 27, 28, 29)],
            grades
        );
        // The animation's name is split at the underscore into its type and its own name.
        Assert.Equal(
            (new Vector3(10, 0, -5), "ui", "hello"),
            (visitor.pos_1, visitor.ani_ui_type, visitor.ani_ui_name)
        );
        Assert.True(Citizens.load_vipInfoData);
    }

    [Fact]
    public void A_visitor_animation_without_a_partner_names_no_partner_animation_and_a_repeated_profile_keeps_the_last()
    {
        using var stage = new Stage().WithTables(
            (
                "FieldCharacterAni",
                """[[1, "walk", "act_jump", 0, [1.5, 2], 45, "", [0, 0], 0, 0, "act_hug", [0, 0], 0, 0, 1.5]]"""
            ),
            (
                "FieldCharacterProfile",
                """[[7, "First", "", "", "", "", "", "", ""], [7, "Second", "", "", "", "", "", "", ""]]"""
            )
        );
        stage.Load(loader => loader.GetVipAniData());
        stage.Load(loader => loader.GetVipProfileData());

        var animation = Citizens.vipAniDataList.Single();
        // The two numbers of the position become x and z with y at 0. Although the row holds
        // "act_hug", both partner names must come out empty.
        Assert.Equal(
            (new Vector3(1.5f, 0, 2), "act", "jump", "", ""),
            (animation.pos, animation.anitype, animation.aniname, animation.sub_anitype, animation.sub_aniname)
        );
        // Both rows have the key 7, so the later one must replace the earlier instead of failing
        // as a duplicate.
        Assert.Equal("Second", Citizens.vipProfileData[7].name);
    }
}
