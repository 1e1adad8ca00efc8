using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

// The party's places, its power against the stage's, and the guild's blessing.
public sealed partial class UIPanelDungeonStartScript
{
    const float SlotSpacing = 230;
    const float GaugeStep = 0.05f;
    const float TimePop = 3;
    const float TimePopSeconds = 0.2f;
    const int RestingTextSize = 35;
    const float RestingTextLift = 150;
    const int RestingTextDepth = 6000;
    const float TimeSkillLift = 0.8f;
    const float LuckSkillLift = 1;
    const int SkillTextSize = 45;
    const int SkillTextAbove = 10;
    const string GlowEffect = "Eff_enchant_comp";
    const string GuildMovingEffect = "Eff_enchant_ing_RenderQueueUp";
    const string GuildStartEffect = "Eff_enchant_start_REnderQueueUp";
    const string GuildEndEffect = "Eff_enchant_comp_RenderQueueUp";
    const string ClockOn = "icon_clock";
    const string ClockOff = "icon_clock_off";
    const string PowerOn = "Power";
    const string PowerOff = "Power_off";
    static readonly Color Tinted = new(0.5f, 0.5f, 0.5f, 1);

    readonly List<Node> guildEffects = [];

    /// <summary>A touch on a cat of the list chooses it, or puts it back.</summary>
    public void HeroIconClick(Node heroIcon)
    {
        if (IsOpening || CloseTooltip() || intoBtnClick)
            return;
        DropDownTweenState(false);
        var icon = heroIcon.Require<DungeonCharacterListIconPrefabScript>();
        if (!icon.choiceHero)
        {
            if (!HeroIntoCheck(icon.heroUserIndex))
                return;
            if (icon.heroUserRestCoolTime > 0)
            {
                SayResting(icon.Node);
                return;
            }
        }
        if (TutorialGate.IsLocking && !tutoHeroClick)
            return;
        Sfx.Click();
        icon.choiceHero = !icon.choiceHero;
        icon.HeroSelect(icon.choiceHero);
        Choose(icon.heroUserIndex, icon.choiceHero, stopRoutines: true);
    }

    public void HeroModelClick(int userHeroIndex)
    {
        if (CloseTooltip() || intoBtnClick)
            return;
        DropDownTweenState(false);
        if (ListIcons().FirstOrDefault(icon => icon.heroUserIndex == userHeroIndex) is { } icon)
            HeroIconClick(icon.Node);
        else
            Choose(userHeroIndex, false, stopRoutines: false);
    }

    public void AutoHeroClickHeroUserIndex(int heroUserIndex)
    {
        Sfx.Click();
        Choose(heroUserIndex, true, stopRoutines: false);
    }

    public bool HeroIntoCheck(int userHeroIndex) =>
        User.GetUserHeroDataByUserIndex(userHeroIndex).index != 0 && FilledSlots < PartySize;

    /// <summary>Puts a cat in the first empty place, or takes it out of its place.</summary>
    public void SetHero(bool value, int charUserIndex)
    {
        if (value)
            PlaceCat(charUserIndex);
        else if (slots.Find(slot => slot.userHeroIndex == charUserIndex) is { } slot)
            EmptySlot(slot);
    }

    /// <summary>The enter button, the time that the party's skills take off, and the marks of an empty party.</summary>
    public void IntoBtnCheck()
    {
        var count = FilledSlots;
        var buff = slots.Sum(slot => slot.skillValue);
        SetActiveAutoRegBtn(count != PartySize);
        if (buff != stageBuffTime)
        {
            stageTimeLabel.Text = Util.IntSecondToTimeLabel_HMS(Math.Max(MinimumSeconds, stageTime - buff));
            stageTimeLabel.Node.LocalScale = new Vector3(TimePop);
            stageTimeLabel.Node.ScaleTo(Vector3.One, TimePopSeconds);
            stageBuffTime = stageTime - buff < MinimumSeconds ? stageTime - MinimumSeconds : buff;
        }
        ShowTimeBonus(stageBuffTime);
        intoBtn.Interactable = count > 0;
        gGotoLabel.Outline = count > 0 ? gGotoEnableColor : gGotoDisableColor;
        if (count > 0)
            return;
        rewardIndex = -1;
        rewardObj.SetActive(false);
        rankObj.SetActive(false);
        emptyLabel.Node.SetActive(true);
    }

    /// <summary>Adds up the party's power with its skills, and moves the gauge towards it.</summary>
    public void SliderChack(bool stopAllCorou)
    {
        if (stopAllCorou)
            StopRoutines(nameof(SliderAni), nameof(IntoBtn), nameof(AutoSelectHeroCoroutine));
        FinishGuildBonus();
        float sum = 0;
        stageBuffAtt = 0;
        foreach (var cat in User.SelectDungeonUserHeroDataList())
        {
            sum += cat.point_tot;
            if (IsSeasonEventStage)
                sum += TownBuffManager.Instance.ADD_Event_HeroPoint(cat.heroIndex, cat.point_tot);
            var luck = TownBuffManager.Instance.Is_Active_Success_Pro_Dungeon(cat.index, boardIndex);
            stageBuffAtt += luck;
            if (luck > 0)
                sum += picker.SuccessShare(cat);
        }
        ShowSuccessBonus(stageBuffAtt);
        totalAtt = gGuildPlusAtt + (int)sum;
        var target = stageData.stagePoint == 0 ? 0 : Math.Min(1, (float)totalAtt / stageData.stagePoint);
        SetRewardNRankInfo(Math.Min(stageData.stagePoint, totalAtt));
        Restart(nameof(SliderAni), SliderAni(target));
    }

    /// <summary>The gauge moves a step a frame towards the party's share of the stage's power.</summary>
    IEnumerator SliderAni(float target)
    {
        var shown = powerGauge.Value;
        var step = target < shown ? -GaugeStep : GaugeStep;
        while (target != shown && (step > 0 ? shown + step < target : shown + step > target))
        {
            shown += step;
            ShowGauge(shown, Math.Max(0, stageData.stagePoint - (int)(shown * stageData.stagePoint)));
            yield return null;
        }
        yield return null;
        ShowGauge(target, Math.Max(0, stageData.stagePoint - Math.Min(stageData.stagePoint, totalAtt)));
    }

    void Choose(int cat, bool chosen, bool stopRoutines)
    {
        User.SelectHero(cat, chosen);
        SetHero(chosen, cat);
        IntoBtnCheck();
        SliderChack(stopRoutines);
    }

    void PlaceCat(int cat)
    {
        if (slots.Find(slot => slot.userHeroIndex == 0) is not { } slot)
            return;
        slot.userHeroIndex = cat;
        slot.GuideObjEnable = false;
        if (User.gUserCatDic.TryGetValue(cat, out var townCat))
        {
            var model = GetUICatByCatGUID(CachingStr.animIdle, cat, true, CopiedCostumes(townCat));
            model.Node.SetParent(slot.modelPosition);
            model.Node.ResetLocalPose();
            gPtObjList.ElementAtOrDefault(slot.prefabIndex)?.SetActive(true);
            SaySkills(slot, model.Node, cat);
        }
    }

    /// <summary>The costumes that a copy wears: all but a pet or particles that the cat carries.</summary>
    static List<eAccessoryEquipType> CopiedCostumes(CharacterCat cat)
    {
        List<eAccessoryEquipType> kinds =
        [
            eAccessoryEquipType.HEAD,
            eAccessoryEquipType.FACE,
            eAccessoryEquipType.BODY,
        ];
        if (
            cat.Worn(eAccessoryEquipType.ACCESSORY)?.gAccessoryData.accessorySubType is var sub
            && !IsPetOrParticle(sub)
        )
            kinds.Add(eAccessoryEquipType.ACCESSORY);
        return kinds;
    }

    /// <summary>What the cat's skills do here floats over its copy, and its time counts for the party.</summary>
    void SaySkills(DgCharPositionPrefabScript slot, Node model, int cat)
    {
        var buffs = TownBuffManager.Instance;
        var seconds = DungeonManager.PartyTimeOff(cat, boardIndex, stageTime);
        slot.skillValue = Math.Max(0, seconds);
        if (seconds > 0)
        {
            var text = string.Format(
                "{1}{0}",
                Util.IntTimeSpanToTimeStringForProduct(TimeSpan.FromSeconds(seconds)),
                Lang.Text(Texts.DungeonTimeSkill)
            );
            FloatOver(model, text, TimeSkillLift);
        }
        var luck = buffs.Is_Active_Success_Pro_Dungeon(cat, boardIndex);
        if (luck > 0)
            FloatOver(model, Lang.Text(Texts.SkillChanceBonus, luck), LuckSkillLift);
    }

    void FloatOver(Node model, string text, float lift)
    {
        var spot = new Node("SkillText", model) { LocalPosition = new(0, lift, 0) };
        Ui.UiTextHud(spot, text, Color.White, Theme.Ink, SkillTextSize, PanelDepth + SkillTextAbove);
    }

    void SayResting(Node icon)
    {
        var spot = new Node("Resting", icon) { LocalPosition = new(0, RestingTextLift, 0) };
        Ui.UiTextHud(
            spot,
            Lang.Text(Texts.DungeonCatResting),
            Color.White,
            Color.Black,
            RestingTextSize,
            RestingTextDepth
        );
    }

    void EmptySlot(DgCharPositionPrefabScript slot)
    {
        foreach (var cat in slot.modelPosition.Children.ToList())
            RetrieveUICat(cat.Get<CharacterCat>());
        gPtObjList.ElementAtOrDefault(slot.prefabIndex)?.SetActive(false);
        (slot.userHeroIndex, slot.skillValue) = (0, 0);
        slot.GuideObjEnable = true;
    }

    void EmptySlots() => slots.ForEach(EmptySlot);

    /// <summary>The places are made at the first opening, and emptied at every one.</summary>
    void PrepareSlots(List<int> storedParty)
    {
        EmptySlots();
        if (!gIsFirst)
            return;
        gPtObj ??= GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, GlowEffect);
        for (int i = 0; i < PartySize; i++)
        {
            var slot = Dungeons.GetDgCharPositionPrefab().Instantiate(slotGroup).Require<DgCharPositionPrefabScript>();
            slot.StartDgCharPositionPrefabScript(i);
            (slot.userHeroIndex, slot.GuideObjEnable) = (0, true);
            if (storedParty.Count == 0)
                (slot.PrefabClickCallBack, slot.gInfoBtnClickCallback) = (HeroModelClick, CatInfoClick);
            slot.Node.LocalPosition = new(OffsetInRow(i, PartySize, SlotSpacing), 0, 0);
            slots.Add(slot);
            var glow = gPtObj?.Instantiate(slot.Node) ?? new Node("Glow", slot.Node);
            glow.LocalPosition = gPtOffset;
            glow.SetActive(false);
            gPtObjList.Add(glow);
        }
        gIsFirst = false;
    }

    void ResetGauge()
    {
        var guild = QzGuildManager.Instance;
        if (HasGuildBlessing())
        {
            gGuildPlusAtt = (int)(guild.gGuildDonationPercent / Percentage.Whole * stageData.stagePoint);
            Restart(nameof(CoGuildPlus), CoGuildPlus());
        }
        else
        {
            gGuildPlusAtt = 0;
            guildBonusLabel.Node.SetLocalX(gGuildPlustXPosList[1]);
        }
        totalAtt = 0;
        const float width = GaugeWidth;
        ShowGauge(0, Math.Max(0, stageData.stagePoint - totalAtt));
        var half = Dungeons.rewardStepPercent.FirstOrDefault();
        halfMarkLabel.Text = Numerals.Grouped((int)(half * stageData.stagePoint));
        fullMarkLabel.Text = Numerals.Grouped(stageData.stagePoint);
        zeroMarkLabel.Node.SetLocalX(-width / 2);
        halfMarkLabel.Node.SetLocalX(half * width - width / 2);
        fullMarkLabel.Node.SetLocalX(width / 2);
    }

    void ShowGauge(float share, int missing)
    {
        powerGauge.Value = share;
        progressLabel.Text = Lang.Counted(Texts.DungeonPowerNeeded, missing);
        gaugeArrow.SetLocalX(share * GaugeWidth - GaugeWidth / 2);
    }

    void ShowTimeBonus(int seconds)
    {
        timeSkillLabel.Text = seconds < 1 ? "-" : Util.IntTimeSpanToTimeStringForProduct(TimeSpan.FromSeconds(seconds));
        timeSkillSprite.SpriteName = seconds < 1 ? ClockOff : ClockOn;
    }

    void ShowSuccessBonus(int percent)
    {
        successLabel.Text = percent < 1 ? "-" : $"+{Numerals.Percent(percent)} {Lang.Text(Texts.DungeonLuck)}";
        successSprite.SpriteName = percent < 1 ? PowerOff : PowerOn;
    }

    /// <summary>The guild's share slides in, stays a moment, flies into the gauge and slides out.</summary>
    IEnumerator CoGuildPlus()
    {
        guildBonusLabel.Text = Lang.Text(Texts.DungeonGuildBlessing, QzGuildManager.Instance.gGuildDonationPercent);
        yield return SlideGuildLabel(gGuildPlustXPosList[0], 0);
        yield return Wait.Seconds(gGuildPlusStayTime);
        Restart(nameof(CoGuildPlusEffect), CoGuildPlusEffect());
        yield return SlideGuildLabel(0, gGuildPlustXPosList[1]);
    }

    IEnumerator SlideGuildLabel(float from, float to)
    {
        for (float t = 0; t < gGuildPlusMoveTime; t += Clock.Delta)
        {
            guildBonusLabel.Node.SetLocalX(from + (to - from) * Math.Clamp(t / gGuildPlusMoveTime, 0, 1));
            yield return null;
        }
        guildBonusLabel.Node.SetLocalX(to);
    }

    IEnumerator CoGuildPlusEffect()
    {
        var moving = GuildEffect(GuildMovingEffect, guildEffectStart);
        GuildEffect(GuildStartEffect, guildEffectStart);
        moving.MoveTo(guildEffectEnd.LocalPosition, gGuildPlusEffectMoveTime);
        yield return Wait.Seconds(gGuildPlusEffectMoveTime);
        GuildEffect(GuildEndEffect, guildEffectEnd);
        totalAtt = gGuildPlusAtt;
        ShowGauge(
            stageData.stagePoint == 0 ? 0 : (float)gGuildPlusAtt / stageData.stagePoint,
            Math.Max(0, stageData.stagePoint - totalAtt)
        );
        yield return Wait.Seconds(gGuildPlusEffectMoveTime);
        DestroyGuildEffects();
    }

    Node GuildEffect(string name, Node anchor)
    {
        var effect =
            GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, name)?.Instantiate(Node)
            ?? new Node(name, Node);
        (effect.LocalPosition, effect.LocalScale) = (anchor.LocalPosition, Vector3.One);
        guildEffects.Add(effect);
        return effect;
    }

    void DestroyGuildEffects()
    {
        guildEffects.ForEach(effect => effect.Destroy());
        guildEffects.Clear();
    }

    /// <summary>A change of the party ends the guild's showing at once, where it would have ended.</summary>
    void FinishGuildBonus()
    {
        if (IsRoutineRunning(nameof(CoGuildPlus)))
        {
            StopRoutines(nameof(CoGuildPlus));
            totalAtt = gGuildPlusAtt;
            progressLabel.Text = Lang.Text(
                Texts.DungeonPowerNeeded,
                Numerals.Grouped(Math.Max(0, stageData.stagePoint - gGuildPlusAtt))
            );
            guildBonusLabel.Node.SetLocalX(gGuildPlustXPosList[1]);
        }
        if (IsRoutineRunning(nameof(CoGuildPlusEffect)))
        {
            StopRoutines(nameof(CoGuildPlusEffect));
            DestroyGuildEffects();
        }
    }

    int FilledSlots => slots.Count(slot => slot.userHeroIndex != 0);

    IEnumerable<DungeonCharacterListIconPrefabScript> ListIcons() =>
        heroList.Node.AllInChildren<DungeonCharacterListIconPrefabScript>();

    /// <summary>Pets and particles of the feet or head stay off the copies.</summary>
    static bool IsPetOrParticle(eAccessorySubType? sub) =>
        sub is >= eAccessorySubType.PET_NORMAL and <= eAccessorySubType.FOOT_PARTICLE;
}
