/*
 * Holds the checks that start from what the program itself asks for, such as constants, enum
 * values and the range of levels, next to checks that start from table rows. Starting from the
 * program finds rows that are missing, which a loop over the table could not notice. Run invokes
 * the marked methods once the tables are loaded. They report through Require and the helpers built
 * on it, which put the current subject in front of each problem.
 */
namespace Mewbury.Driver;

// What levels, quests, menus, labels and sounds refer to.
public sealed partial class ContentCheck
{
    static QuestManager Quests => QuestManager.Instance;

    [References]
    void LabelsAndSounds()
    {
        // The numbers are declared in code, where nothing stops two fields from carrying the same
        // one. Each Unique call looks within one class, so a number shared by Texts and
        // PackageTexts is not reported.
        Unique("label", Declared.In<EnglishAttribute>(typeof(Texts)), label => label.Number);
        Unique("package label", Declared.In<EnglishAttribute>(typeof(PackageTexts)), label => label.Number);
        Unique("sound", Declared.In<SoundAttribute>(typeof(Sounds)), sound => sound.Number);
        // Every tune is the playlist's once: a second row of the same tune would play it twice in each round.
        Unique(
            "tune",
            Declared.In<SoundAttribute>(typeof(Sounds)).Where(sound => sound.Mark.Kind == eSoundType.BGM),
            sound => sound.Mark.Clip
        );
        // This goes the other way, from the declared labels to the loaded localization: a label
        // that code can ask for has to be found there. The field's name is used as subject, being
        // easier to search for than the number.
        foreach (var label in Each("label", Declared.In<EnglishAttribute>(typeof(Texts)), label => label.Name))
            Label(label.Number);
        foreach (var row in Each("SoundData", QzSoundManager.Instance.SoundAllDataDic.Values, row => row.soundIndex))
            Asset<Sound>("clip", Data.soundUrl, row.soundFileName);
    }

    /// <summary>Every help button finds the guide that it asks for.</summary>
    [References]
    void HelpGuides()
    {
        // Besides the enum, some screens keep their guide number in a constant of their own. Such
        // a constant is checked just because it is listed here, so a new one has to be added to
        // the list.
        int[] asked =
        [
            .. Enum.GetValues<eUiTutorialGuideType>().Select(guide => (int)guide),
            UIPanelTimeAttack.Guide,
            UIMastery.Guide,
            UICastleUpgrade.Guide,
            UIMerge.Guide,
            UIPanelLabScript.Guide,
            UIBuilding.VisitorGuide,
        ];
        foreach (int guide in Each("help button", asked, guide => guide))
            Row("ui_guide", guide, TutorialManager.Instance.UiTutorialAllData.ContainsKey);
    }

    [References]
    void LevelRows()
    {
        var levels = LevelUpManager.Instance._LevelUp_Data_DB;
        // Range takes a start and a count, so with a maximum of 50 this runs from 1 to 50
        // inclusive. Walking the numbers and not the rows is what reveals a gap in the tables.
        foreach (int level in Each("level", Enumerable.Range(1, Data.user_max_level), level => level))
        {
            // A level without a row gives null, and null > 0 is false, so a missing row and a row
            // with 0 experience are both reported with this message and nothing throws.
            Require(levels.GetValueOrDefault(level)?.lvl_xp > 0, "needs no experience");
            Require(Data.gAirBalloonRewardDic.ContainsKey(level), "has no air balloon reward");
            Require(
                EnviromentManager.Instance.gFrogRewardDataList.Exists(row => row.level == level),
                "has no frog reward"
            );
        }
        // This loop takes the rows as they are, so the rewards of a row above user_max_level are
        // followed too.
        foreach (var row in Each("levelup", levels.Values, row => row.user_lvl))
        {
            row.reward_list.ForEach(reward => Reward(reward.Reward_kind, reward.Reward_value));
            row.mid_reward_list.ForEach(reward => Reward(reward.midlevel_rewardKind, reward.midlevel_rewardValue));
        }
        foreach (var row in Each("level_reward", User.LevelUpContentRewardData.Values, row => row.index))
            Rewards(row.reward);
        foreach (var row in Each("level_reward_step", User.LevelUpContentStepRewardData.Values, row => row.step))
            Rewards(row.rewardList);
    }

    [References]
    void QuestRows()
    {
        foreach (var row in Each("Quest", Quests.questAllData.Values, row => row.quest_index))
        {
            Icon(row.icon);
            Reward(row.reward_kind, row.reward_value);
        }
        foreach (var row in Each("QuestList", Quests.questLinesAllData.Values, row => row.line_index))
        {
            row.quest_indexes.ForEach(quest => Row("quest", quest, Quests.questAllData.ContainsKey));
            Reward(row.line_reward_kind, row.line_reward_value);
        }
        foreach (var row in Each("ArchiveQz", Quests.archiveAllData, row => row.archiv_index))
            Icon(row.archiv_icon);
        foreach (var row in Each("DailyBingo", Quests.dailyBingoList, row => row.bingo_kind))
            Icon(row.bingo_image);
    }

    [References]
    void Screens()
    {
        // The loop runs over the enum, so a menu entry that the table leaves out is noticed.
        foreach (var type in Each("mainmenu", Enum.GetValues<eMainMenuDataType>(), type => type))
        {
            Require(User.gMainMenuDataDic.TryGetValue(type, out var entry), "has no row");
            Icon(entry.iconName);
            Unit(entry.fieldUnitIndex);
            // An entry that appears above the highest level is not asked for its event object:
            // with a maximum of 50, showLevel 50 is still checked and 51 is not.
            if (entry.showLevel <= Data.user_max_level)
                EventObject(entry.eventUnitIndex);
        }
        // The default picture stands apart from the list, so it is appended to be checked in the
        // same way.
        var pictures = Data
            .loadingImgData.imgList.Select(row => row.imgName)
            .Append(Data.loadingImgData.defaultImgName);
        foreach (string picture in Each("LoadingImgData", pictures, picture => picture))
            Asset<Texture>("picture", LocalizationManager.Instance.GetLoadingImgBundleName(), picture);
        foreach (var row in Each("profile", Data.profileIconData.Values, row => row.index))
            Icon(row.icon_name);
        foreach (var row in Each("emoticon", SocketIOManager.Instance.chatEmoticonList, row => row.chatEmoticonIndex))
            Icon(row.chatEmoticonName);
    }

    [References]
    void Constants()
    {
        // There is no Each here to set the subject, so it is set by hand. Otherwise these problems
        // would be blamed on the last row of whichever method ran before.
        subject = "gamedata";
        Material(Data.gCatUpgradeMtrlIdx);
        Material(AccessoryManager.Instance.CostumeMaterialIdx);
        foreach (int step in Data.tutorialActiveStep)
            Row("tutorial step", step, key => TutorialManager.Instance.tutorialAllData.Exists(row => row.step == key));
    }
}
