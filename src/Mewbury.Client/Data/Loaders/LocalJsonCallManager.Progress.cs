/*
 * Loads the tables for levels, achievements, quests, the tutorial and the guides, and stores them
 * in User, Quests, LevelUpManager and TutorialManager. Most rows are converted whole, with a few
 * fields then replaced from nested cells or cleaned of placeholders. Tutorial steps need more:
 * StoreTutorial shifts their positions by the window's side margins before storing them, and keeps
 * those margins beside the table. Quests come from either of two layouts that end in the same
 * dictionary, so the later load replaces the earlier.
 */
namespace Mewbury.Client.Data;

// The tables of levels, quests, achievements, the tutorial and the guides.
public partial class LocalJsonCallManager
{
    static TutorialManager Tutorial => TutorialManager.Instance;

    [TableLoader]
    public void ThreadLevelUpData() =>
        LoadOnWorker(
            "levelup",
            document => MapBy<LevelUp_Data>(row => row.user_lvl)(document["levelup"]),
            Timed<Dictionary<int, LevelUp_Data>>(rows =>
            {
                // The rows are set before the flag below, so code that waits for the flag finds
                // them.
                LevelUpManager.Instance._LevelUp_Data_DB = rows;
                LevelUpManager.Instance.load_b_LevelUp_Data_DB = true;
            })
        );

    [TableLoader]
    public void GetLevelRewardData() =>
        Load(
            "level_reward",
            table => table.Map(ReadLevelGoal, row => row.index, Repeats.LastWins),
            rows => User.LevelUpContentRewardData = rows
        );

    [TableLoader]
    public void GetLevelStepRewardData() =>
        Load(
            "level_reward_step",
            table => table.Map(ReadLevelStep, row => row.step, Repeats.LastWins),
            rows => User.LevelUpContentStepRewardData = rows
        );

    /// <summary>Step 0 of an achievement is its heading, which can never be reached.</summary>
    [TableLoader]
    public void GetArchivAllData() =>
        Load(
            "ArchiveQz",
            Rows.List<s_AchieveData>,
            rows =>
                Quests.archiveAllData = rows.ConvertAll(row =>
                    row.archiv_sub_index == 0 ? row with { archiv_value = int.MaxValue } : row
                )
        );

    /// <summary>
    /// The list is assigned before the flag, as the tuple is written from left to right.
    /// </summary>
    [TableLoader]
    public void GetDailyBingoData() =>
        Load(
            "DailyBingo",
            Rows.List<s_DailyBingo>,
            rows => (Quests.dailyBingoList, Quests.gIsLoadDailyBingo) = (rows, true)
        );

    /// <summary>
    /// Reads the layout where the description is nested in column 12; ThreadGetQuestData fills the
    /// same dictionary from the wide one.
    /// </summary>
    [TableLoader]
    public void GetQuestData() =>
        Load("Quest", table => table.Map(ReadQuest, row => row.quest_index), rows => Quests.questAllData = rows);

    /// <summary>Loads the quests from their older, wider layout.</summary>
    [TableLoader]
    public void ThreadGetQuestData() =>
        LoadOnWorker(
            "quest_data",
            document => document[0].Map(ReadWideQuest, row => row.quest_index),
            Timed<Dictionary<int, s_QuestData>>(rows => Quests.questAllData = rows)
        );

    /// <summary>
    /// Columns 3 to 6 become one array of four quest indexes, with their order kept.
    /// </summary>
    [TableLoader]
    public void GetQuestLineData() =>
        Load(
            "QuestList",
            table =>
                table.Map(
                    row =>
                        row.As<s_QuestLineData>() with
                        {
                            quest_indexes = [row[3].Int, row[4].Int, row[5].Int, row[6].Int],
                        },
                    row => row.line_index
                ),
            rows => Quests.questLinesAllData = rows
        );

    [TableLoader]
    public void GetTutorialData() => Load("tutorial", Rows.List<s_Tutorial>, StoreTutorial);

    [TableLoader]
    public void ThreadGetTutorialData() =>
        LoadOnWorker("tutorial", Rows.List<s_Tutorial>, Timed<List<s_Tutorial>>(StoreTutorial));

    /// <summary>
    /// The interval is read explicitly from column 1 and replaces the value that As gave it.
    /// </summary>
    [TableLoader]
    public void GetUITutorialData() =>
        Load(
            "ui_guide",
            table => table.Map(row => row.As<s_UiTutorial>() with { interval_time = row[1].Float }, row => row.index),
            rows => Tutorial.uiTutorialAllData = rows
        );

    [TableLoader]
    public void GetUserGuide() =>
        Load("user_guide", MapBy<s_UserGuide>(row => row.index), rows => Tutorial.userGuideAllData = rows);

    static s_LevelUpContentReward ReadLevelGoal(JsonData row)
    {
        // The reward is spread over cells of the row itself, beginning at column 5, and so is read
        // separately.
        var goal = row.As<s_LevelUpContentReward>() with { reward = row.RewardAt(5) };
        // Both an empty name and 0 mean no picture, so the names a, 0 and empty leave only a. In
        // the texts below only the empty ones are dropped, and a text of 0 stays.
        goal.popupImageList.RemoveAll(image => image is "" or "0");
        goal.popupTextList.RemoveAll(text => text == "");
        return goal;
    }

    /// <summary>
    /// A thumbnail of 0 becomes an empty name. A reward needs at least three cells and a first cell
    /// other than 0: of (0, 5, 1), (2, 5) and (1, 0, 50) only the last is kept.
    /// </summary>
    static s_LevelUpContentStepReward ReadLevelStep(JsonData row) =>
        row.As<s_LevelUpContentStepReward>() with
        {
            thumbnail = row[3].Text == "0" ? "" : row[3].Text,
            rewardList =
            [
                .. row[1].Where(entry => entry.Count >= 3 && entry[0].Int != 0).Select(entry => entry.RewardAt(0)),
            ],
        };

    /// <summary>
    /// Column 12 holds the title, the subtitle and then a nested pair of images.
    /// </summary>
    static s_QuestData ReadQuest(JsonData row) =>
        row.As<s_QuestData>() with
        {
            desc_title = row[12][0].Text,
            desc_sub = row[12][1].Text,
            desc_image1 = row[12][2][0].Text,
            desc_image2 = row[12][2][1].Text,
        };

    // csharpier-ignore
    static s_QuestData ReadWideQuest(JsonData c) => Rows.Blank<s_QuestData>() with
    {
        quest_index = c[0].Int, title = c[1].Text, subject = c[2].Text, level = c[3].Int, icon = c[4].Text,
        reward_kind = c[5].Int, reward_value = c[6].Int, reward_amount = c[7].Int,
        quest1_subject = c[8].Text, quest1_img = c[9].Text,
        quest1_kind = c[10].Int, quest1_value = c[11].Int, quest1_amount = c[12].Int,
        cash_comp = c[13].Int, quest1_cash = c[14].Int, quest1_link = c[15].Int,
        jump_to_quest = c[16].Int, start_conv = c[17].Int, jump_to_conv = c[18].Int, quest_type = c[19].Int,
        char_img = c[20].Text, char_name = c[21].Text, char_reverse = c[22].Int, line = c[23].Int,
        char_model = c[24].Text, get_ani = c[25].Text, normal_ani = c[26].Text, complete_ani = c[27].Text,
        step = c[28].Int,
    };

    static void StoreTutorial(List<s_Tutorial> steps)
    {
        // Read once, so that all steps are moved by the same margins and tableMargins records
        // exactly what their positions already contain.
        var margins = SideMargins.Now;
        // Changes the position arrays in place. Passing the same steps through again would add the
        // margins twice, so this needs freshly read rows.
        steps.ForEach(step => FollowSafeArea(step, margins));
        (Tutorial.tutorialAllData, Tutorial.tableMargins) = (steps, margins);
    }

    /// <summary>Moves the places that the row marks out to the window's sides by the margins of the window now.</summary>
    static void FollowSafeArea(s_Tutorial step, SideMargins margins)
    {
        // An unknown value is only logged; the step is still moved and stored.
        if (!Enum.IsDefined((e_ResTutorialPosType)step.resolution))
            Debug.LogError($"Unknown e_ResTutorialPosType : {step.resolution}");
        // The finger and the explanation can sit on different sides, so each gets the margins for
        // its own.
        AddMargins(step.finger_position, margins.Towards(step.FingerSides));
        AddMargins(step.explain_position, margins.Towards(step.ExplainSides));
    }

    /// <summary>
    /// Adds the margins to the array it is given. A coordinate of 0 is left alone: the position
    /// 120, 0 with margins 44.5 and 10 becomes 164, 0, as the cast cuts off the fraction.
    /// </summary>
    static void AddMargins(int[] position, Vector2 margins)
    {
        // The pattern also fails for null and for an array that is too short, so such positions
        // are passed over without an exception.
        if (position is [not 0, ..])
            position[0] += (int)margins.X;
        if (position is [_, not 0, ..])
            position[1] += (int)margins.Y;
    }
}
