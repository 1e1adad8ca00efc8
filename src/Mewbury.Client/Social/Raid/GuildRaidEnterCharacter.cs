/*
 * Shows one cat in a reusable cell and turns taps into choosing or releasing it. SetItem refills
 * the cell, and OnUpdate then counts down the rest time and lifts the veil when it ends. The cell
 * works on its own copy of the cat's data, so a choice must also reach the roster and the wrap's
 * list.
 */
namespace Mewbury.Client.Social;

/// <summary>One cat of the raid's party row: portrait, rarity colours, grade stars, raid attack and time cut, and rest.</summary>
public sealed partial class GuildRaidEnterCharacter : Component
{
    public const float gGradeStarYPos = 114;
    const float StarSpacing = 20;
    static readonly Color Chosen = new(0.5f, 0.5f, 0.5f, 1);
    static readonly (Color Frame, Color Light)[] RarityColours =
    [
        (new(0.53725f, 0.53725f, 0.53725f, 1), new(0.84705f, 0.84705f, 0.84705f, 1)),
        (new(0.53725f, 0.53725f, 0.53725f, 1), new(0.84705f, 0.84705f, 0.84705f, 1)),
        (new(0, 0.60392f, 0.8f, 1), new(0.43529f, 1, 0.90588f, 1)),
        (new(0.97647f, 0.48627f, 0.1647f, 1), new(0.97254f, 1, 0.50196f, 1)),
    ];

    public s_UserHeroData gUserHeroData;
    public GuildRaidEnterWrap? gEnterWrap;
    public bool gIsCoolTime;
    public List<Node> gGradeStarTrfList = [];

    static QzGuildManager Guild => QzGuildManager.Instance;
    static GameTimeManager Times => GameTimeManager.Instance;

    public void SetRaidEnterWrap(GuildRaidEnterWrap wrap) => gEnterWrap = wrap;

    public void Init()
    {
        gAttackPointLabel.Text = gReduceTimeLabel.Text = gCoolTimeLabel.Text = "";
        gIsCoolTime = false;
    }

    public void SetItem(s_UserHeroData hero, int stageNum)
    {
        ExitUI();
        gUserHeroData = hero;
        var row = GameDataManager.Instance.GetCharAllDataByCharIndex(hero.heroIndex);
        // The rarity is the index into the colours. One outside the table, such as 4, yields a
        // default entry with alpha 0, which fails the pattern, so the cell keeps the colours it
        // had.
        if (RarityColours.ElementAtOrDefault(row.rare) is { Frame.A: > 0 } colours && row.rare >= 0)
            (gGradeSpr.Color, gGradeLightSpr.Color) = colours;
        gCharTex.ShowPortrait(row.thumb);
        SetHeroGradePos(hero.grade);
        CheckSelected();
        ShowReduceTime(Guild.GetRaidStageServerData(stageNum).raidTime);
        gAttackPointLabel.Text = Numerals.Grouped(hero.point_tot);
        gIsCoolTime = Times.RemainSeccondFromSystemDateTime(hero.raidCoolTime) > 0;
        gCoolTimeObj.SetActive(gIsCoolTime);
    }

    void ShowReduceTime(int raidTime)
    {
        // The seconds this cat takes off the stage's raid time, from its percentage and absolute
        // skill cuts. A cut of 0 shows the disabled clock and no text.
        int cut = RaidPartySums.ReduceOf(
            raidTime,
            Guild.HeroSkillTimeReducePercent(gUserHeroData),
            Guild.HeroSkillTimeReduceAbsolute(gUserHeroData)
        );
        gReduceTimeSprite.SpriteName = cut != 0 ? "icon_clock" : "icon_clock_disable";
        gReduceTimeLabel.Text =
            cut != 0
                ? GameUtilManager.Instance.IntTimeSpanToTimeStringForProduct(TimeSpan.FromSeconds(cut), false)
                : "";
    }

    public void SetHeroGradePos(int grade)
    {
        // Centres the stars on x = 0. Grade 3 gives -(60 - 20) * 0.5 = -20, so they stand at -20,
        // 0 and 20; grade 2 gives -10 and 10.
        int x0 = (int)(-(StarSpacing * grade - StarSpacing) * 0.5f);
        for (int i = 0; i < gGradeStarTrfList.Count; i++)
        {
            gGradeStarTrfList[i].SetActive(i < grade);
            if (i < grade)
                gGradeStarTrfList[i].LocalPosition = new(x0 + StarSpacing * i, gGradeStarYPos, 0);
        }
    }

    public void CheckSelected()
    {
        bool selected = gUserHeroData.select_hero != 0;
        gCharTex.Color = selected ? Chosen : Theme.White;
        gCheckObj.SetActive(selected);
    }

    protected override void OnUpdate()
    {
        if (!gIsCoolTime)
            return;
        gCoolTimeObj.SetActive(true);
        int left = Times.RemainSeccondFromSystemDateTime(gUserHeroData.raidCoolTime);
        if (left > 0)
        {
            gCoolTimeLabel.Text = GameUtilManager.Instance.IntSecondToTwoDigitTimeString(left);
            return;
        }
        // Clearing the flag ends the per-frame work and lets ItemClick accept the cat again.
        gIsCoolTime = false;
        gCoolTimeObj.SetActive(false);
        gCoolTimeLabel.Text = "00:00";
    }

    public void ItemClick()
    {
        Sfx.Click();
        if (gIsCoolTime)
            return;
        bool select = gUserHeroData.select_hero == 0;
        // Only choosing is blocked when the party is full; a chosen cat can still be released.
        // Without a wrap the comparison is false and the tap goes through.
        if (select && gEnterWrap?.SelectHeroCount > RaidPartyRules.PartySize - 1)
            return;
        Choose(select);
    }

    public void AutoItemClick(int index)
    {
        // Reacts only if this cell shows the cat and it isn't chosen yet. Rest and party size
        // aren't checked here, because AutoSelect filters the candidates and passes on the number
        // of free places.
        if (gUserHeroData.index == index && gUserHeroData.select_hero == 0)
            Choose(true);
    }

    void Choose(bool select)
    {
        // The roster, this copy and the wrap's list are updated before HeroClick, which reads
        // select_hero to decide whether to count up or down.
        UserDataManager.Instance.SelectHero(gUserHeroData.index, select);
        gUserHeroData.select_hero = select ? 1 : 0;
        gEnterWrap?.SetHeroSelectData(gUserHeroData);
        CheckSelected();
        gEnterWrap?.HeroClick(gUserHeroData);
    }

    public void CharPosClick(int index)
    {
        if (gUserHeroData.index != index)
            return;
        // Resets just the cell's copy and look. The wrap's CharPosClick, which calls this, updates
        // the roster, the list and the count itself.
        gUserHeroData.select_hero = 0;
        CheckSelected();
    }

    public void ExitUI() => StopRoutines();
}
