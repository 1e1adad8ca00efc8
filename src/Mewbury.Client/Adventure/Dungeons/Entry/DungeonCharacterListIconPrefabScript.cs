/*
 * Fills a card from the cat's stored record and keeps its rest countdown running.
 * SetDungeonHeroScrollIcon is the entry: it shows the skills, passes their success percent on to
 * the power, then sets the choice, the stars and the cool-down. From then on OnFixedStep calls
 * UpdateCoolTime until the rest ends, and IconClick reports a tap to the node and method name
 * given at the fill.
 */
namespace Mewbury.Client.Adventure;

/// <summary>One cat in the entry screen's list: portrait, rarity, stars, power, its dungeon skills and its rest.</summary>
public sealed partial class DungeonCharacterListIconPrefabScript : Component
{
    const int PowerSkillType = 6;
    const int BoardSkillType = 8;
    const int SeasonZoneEventType = 16;
    const float StarSpacing = 20;
    const float ChosenShade = 0.5f;

    public int heroUserIndex;
    /// <summary>
    /// Read from the cat's record when the card is filled; HeroSelect changes the look and leaves
    /// this value alone.
    /// </summary>
    public bool choiceHero;
    public Node? callBackObj;
    public string? callmethode;
    public int heroUserRestCoolTime;
    public DateTime end_cooltime_end;
    /// <summary>
    /// Seconds gathered towards the next refresh of the countdown; starting at 1 makes the first
    /// counted step refresh at once.
    /// </summary>
    public float coolSec = 1;
    public bool is_run_coolTime;

    public void SetDungeonHeroScrollIcon(
        int userHeroIndex,
        Node? callBackObj,
        string? methode,
        int useKind,
        int useValue,
        int stageTime,
        int stageAttributeType,
        int boardIndex,
        int eventType
    )
    {
        (heroUserIndex, this.callBackObj, callmethode) = (userHeroIndex, callBackObj, methode);
        bonusMarkGroup.SetActive(false);
        heroNameLabel.Node.SetActive(false);
        var hero = UserDataManager.Instance.GetUserHeroDataByUserIndex(userHeroIndex);
        gBackRoundSprite.SpriteName = AccessoryManager.Instance.GetCostumeBackRoundSpriteName(hero.rare, false);
        disableMask.Node.SetActive(false);
        attributeArrow.Node.SetActive(false);
        attackIcon.SpriteName = "Power";
        // Must come before ShowPower, which may replace this mark with the season event's.
        ShowSpecialization(hero, boardIndex);
        // The returned success percent raises the power shown on the next line.
        int success = ShowSkills(hero, boardIndex, stageTime);
        ShowPower(hero, success, eventType);
        choiceHero = hero.select_hero != 0;
        HeroSelect(choiceHero);
        GradeMarkReposition(hero.grade);
        StartCoolDown(hero.cool_end_time);
    }

    public void HeroSelect(bool value)
    {
        charTexture.Color = value ? new Color(ChosenShade, ChosenShade, ChosenShade, 1) : Color.White;
        checkMarkGroup.SetActive(value);
    }

    /// <summary>
    /// Lights the first stars up to the grade and centres them. Grade 3 starts at -(60 - 20) / 2 =
    /// -20, so its stars stand at -20, 0 and 20; grade 0 hides them all.
    /// </summary>
    public void GradeMarkReposition(int grade)
    {
        var stars = gradeMarkGroup.Children.ToList();
        for (int star = 0; star < stars.Count; star++)
        {
            stars[star].SetActive(grade >= 1 && star < grade);
            stars[star].SetLocalX(-(int)((grade * StarSpacing - StarSpacing) * 0.5f) + StarSpacing * star);
        }
    }

    public void UpdateCoolTime()
    {
        // Worked out from the end time at each call, so late or skipped steps do not make the
        // countdown drift.
        heroUserRestCoolTime = GameTimeManager.Instance.RemainSeccondFromSystemDateTime(end_cooltime_end);
        if (heroUserRestCoolTime > 0)
        {
            coolTimeLabel.Text = GameUtilManager.Instance.IntSecondToTwoDigitTimeString(heroUserRestCoolTime);
            coolTimeGroup.SetActive(true);
            return;
        }
        coolTimeGroup.SetActive(false);
        coolTimeLabel.Text = "00:00";
        // Stops OnFixedStep from counting until a new fill starts another rest.
        is_run_coolTime = false;
    }

    public void IconClick()
    {
        // A tap does nothing once the receiving node is gone or when no method was named;
        // otherwise the method gets this card's node.
        if (callBackObj.Exists() && !string.IsNullOrEmpty(callmethode))
            callBackObj!.Call(callmethode, Node);
    }

    /// <summary>The countdown of a resting cat steps once a second.</summary>
    protected override void OnFixedStep()
    {
        if (!Node.IsActiveInTree || !is_run_coolTime)
        {
            // A card that is hidden or not resting is primed, so a resting one refreshes on its
            // first step after it shows again.
            coolSec = 1;
            return;
        }
        coolSec += Clock.FixedStep;
        if (coolSec < 1)
            return;
        // The excess over a second is dropped, which costs no accuracy because the time left is
        // read afresh.
        coolSec = 0;
        UpdateCoolTime();
    }

    /// <summary>A cat's rarity skill that favours a board or adds power is marked, and glows on its own board.</summary>
    void ShowSpecialization(s_UserHeroData hero, int boardIndex)
    {
        // Hidden first, so that each early return below leaves the card without a mark.
        specializationSprite.Node.SetActive(false);
        if (hero.own_skillList is not { Count: > 0 } skills || hero.rare < 1 || hero.rare > skills.Count)
            return;
        // The skill for rarity 1 is at index 0, hence the check above that the rarity lies between
        // 1 and the number of skills.
        var skill = GameDataManager.Instance.GetSkillAllDataByIndex(skills[hero.rare - 1]);
        // The rarity also chooses the grade table: a cat of rarity 2 and grade 3 reads entry 2 of
        // rare_grade_data. A rarity above 3 has no table, so its value is 0 and no mark shows.
        var grades = hero.rare switch
        {
            3 => skill.legend_grade_data,
            2 => skill.rare_grade_data,
            1 => skill.grade_data,
            _ => null,
        };
        int value = grades?.ElementAtOrDefault(hero.grade - 1).value ?? 0;
        if (skill.type is not (PowerSkillType or BoardSkillType) || value <= 0)
            return;
        specializationSprite.Node.SetActive(true);
        specializationSprite.SpriteName = skill.icon ?? "";
        specializationEff.SetActive(value == boardIndex);
    }

    /// <summary>The time that the cat takes off the stage, and the share of power that it adds; returns the share.</summary>
    int ShowSkills(s_UserHeroData hero, int boardIndex, int stageTime)
    {
        var buffs = TownBuffManager.Instance;
        int seconds = buffs.Is_Active_ReduceTime_Dungeon(hero.index, boardIndex);
        int share = buffs.Is_Active_ReduceTime_Pro_Dungeon(hero.index, boardIndex);
        // The share is a percent of the stage's time, added to the fixed seconds: 5 percent of
        // 3600 seconds adds 180. The cast drops any fraction.
        if (share >= 1)
            seconds += (int)(stageTime / 100f * share);
        int success = buffs.Is_Active_Success_Pro_Dungeon(hero.index, boardIndex);
        timeSprite.SpriteName = "icon_clock";
        foreach (var group in new[] { timeSkillGroup, percentSkillGroup, skillBackGroup })
            group.Node.SetActive(true);
        heroTimeSkillLabel.Text =
            seconds >= 1
                ? GameUtilManager.Instance.IntTimeSpanToTimeStringForProduct(TimeSpan.FromSeconds(seconds))
                : "-";
        heroPercentSkillLabel.Text = success >= 1 ? $"+{Numerals.Percent(success)}" : "-";
        return success;
    }

    void ShowPower(s_UserHeroData hero, int success, int eventType)
    {
        // The success bonus is rounded up: 1250 power with 5 percent gives 62.5, so 63 is added
        // and 1313 shown.
        int power = hero.point_tot + (int)Math.Ceiling(hero.point_tot * 0.01 * success);
        if (eventType == SeasonZoneEventType)
        {
            // Reckoned from the base power, without the success bonus, and looked up by heroIndex,
            // where the skill lookups use index.
            int bonus = TownBuffManager.Instance.ADD_Event_HeroPoint(hero.heroIndex, hero.point_tot);
            power += bonus;
            if (bonus > 0)
            {
                // The event's icon takes the place of the mark that ShowSpecialization may have
                // set, and the board glow goes out.
                specializationSprite.Node.SetActive(true);
                specializationSprite.SpriteName = "skill_icon0";
                specializationEff.SetActive(false);
            }
        }
        heroPointLabel.Text = Numerals.Grouped(power);
    }

    /// <summary>
    /// Sets the veil at once, so a resting cat shows its time before the first fixed step. With
    /// less than a second left, the veil stays off and the countdown does not run.
    /// </summary>
    void StartCoolDown(DateTime ends)
    {
        end_cooltime_end = ends;
        heroUserRestCoolTime = GameTimeManager.Instance.RemainSeccondFromSystemDateTime(ends);
        if (heroUserRestCoolTime < 1)
        {
            coolTimeGroup.SetActive(false);
            coolTimeLabel.Text = "00:00";
        }
        else
        {
            coolTimeLabel.Text = GameUtilManager.Instance.IntSecondToTwoDigitTimeString(heroUserRestCoolTime);
            coolTimeGroup.SetActive(true);
        }
        is_run_coolTime = heroUserRestCoolTime > 0;
    }
}
