/*
 * Shows a special visitor as locked, on offer or bought. SetVipCitizneInfo picks the state from
 * the visitor's vip_guid, the castle's level and the user's level, and switches the lock, the buy
 * button and the gauge, which share one place, so that one of them shows. UpdateGauge sets a
 * bought visitor's progress and its beckoning marks. After an upgrade, StartUpgrade plays a flash,
 * and OnFinishedEffect then refreshes the gauge, the grade and the gift. Grades count from 1 but
 * grade_data from 0, so grade g has its row at g - 1.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The face of a shop card that offers a special visitor.</summary>
public sealed class BuildingItemFieldCitizen : Element
{
    const float EffectSeconds = 0.8f;
    const float PulseSeconds = 0.5f;
    const float LevelPulseScale = 1.15f;
    const float LevelGlowSize = 96;

    /// <summary>
    /// GaugeShare rounds down to whole units of this width: 1 of 4 is 52.5 units, cut to 52, so the
    /// share is 52 / 210, about 0.248.
    /// </summary>
    const float GaugeWidth = 210;
    static readonly Vector3 EffectStartScale = new(0.5f);
    static readonly Vector3 EffectEndScale = new(1.6f);

    public s_VipData curVipData;
    public int curCastleLevel;

    BuildingScroll buildingScroll = null!;
    Label charNameLabel = null!,
        timeInfoLabel = null!,
        rewardInfoLabel = null!,
        levelLabel = null!,
        levelUpEffLabel = null!,
        rewardGaugeLabel = null!;
    Picture charTexture = null!,
        rewardInfoTexture = null!;
    Sprite placedSprite = null!;
    Node infoGroup = null!,
        newMark = null!,
        upMark = null!,
        backDecoObj = null!,
        placedObject = null!,
        levelTr = null!,
        levelBackEffObj = null!,
        levelUpEffObj = null!,
        buyBtnGroup = null!,
        rewardGaugeObj = null!;
    Button buyBtn = null!,
        lockObj = null!;
    ProgressBar rewardGauge = null!;
    ScaleTween levelTweenScale = null!,
        levelUpEffScale = null!;
    AlphaTween levelUpEffAlpha = null!;

    /// <summary>
    /// Looked up anew at each read by the current visitor's vip_index, so curVipData must be set
    /// first.
    /// </summary>
    s_VipInfoData Info => CitizenManager.Instance.GetVipInfoData(curVipData.vip_index);

    public static BuildingItemFieldCitizen Build(BuildingScroll list, Action onTap)
    {
        // The face is created before its layout because Layout stores the widgets in its fields;
        // the face is then attached to the node that Layout returns.
        var face = new BuildingItemFieldCitizen { buildingScroll = list };
        return face.Layout(onTap).Add(face);
    }

    /// <summary>
    /// False without a grade table and at the last grade. With five rows, grade 2 needs the
    /// up_count of row 1 and grade 5 is the last; grade 0, which has no row of its own, is measured
    /// by row 0.
    /// </summary>
    public static bool CanGradeUp(s_VipData visitor) =>
        CitizenManager.Instance.GetVipInfoData(visitor.vip_index).grade_data is { } grades
        && visitor.vip_grade < grades.Length
        && visitor.vip_get_count >= grades[Math.Max(visitor.vip_grade - 1, 0)].up_count;

    public void SetVipCitizneInfo(s_VipData visitor, int castleLevel)
    {
        (curVipData, curCastleLevel) = (visitor, castleLevel);
        // The card is reused, so marks and effects left by the last visitor are cleared before the
        // branches below switch on what applies.
        foreach (var part in (Node[])[newMark, upMark, placedObject, levelUpEffObj])
            part.SetActive(false);
        var (info, isBought) = (Info, visitor.vip_guid != 0);
        (charNameLabel.Text, charTexture.Texture) = (info.name, CharIcon($"{info.char_img}_3D"));
        // A bought visitor stays open even if the levels would no longer allow it; otherwise both
        // the castle's and the user's level must be reached.
        var isOpen = isBought || (castleLevel >= info.castle_lv && User.UserLevel >= info.user_lv);
        lockObj.SetActive(!isOpen);
        infoGroup.SetActive(isOpen);
        backDecoObj.SetActive(!isBought || !visitor.is_Create);
        buyBtnGroup.SetActive(isOpen && !isBought);
        rewardGaugeObj.SetActive(isBought);
        levelTr.SetActive(isBought);
        // When both levels are too low, the castle's is the one named; the user's level is named
        // once the castle's is reached.
        if (!isOpen)
            lockObj.Label.Text =
                castleLevel < info.castle_lv
                    ? Lang.Text(Texts.CastleLevel, info.castle_lv)
                    : Lang.Text(Texts.FromLevel, info.user_lv);
        else if (isBought)
            ShowBought(visitor);
        else
            ShowOffer(info, visitor);
        // A visitor of grade 0 shows the gift of the first grade.
        ShowReward(Math.Max(visitor.vip_grade - 1, 0));
    }

    /// <summary>
    /// The tutorial key is built from vip_index, such as FieldCharctor7 for 7. Its spelling is part
    /// of the key, so a change there changes what TutorialGate is asked for.
    /// </summary>
    public void BuidingItemClickCallBack() =>
        TutorialGate.Run(
            $"FieldCharctor{curVipData.vip_index}",
            () =>
            {
                buildingScroll.curSelectVipCitizen = this;
                Ui.Open<UIPanelPopupFieldChar>(e_UiPanel.PopupFieldChar)
                    .StartPopupFieldChar(curVipData, this, curCastleLevel);
            }
        );

    /// <summary>
    /// Expects the visitor with its new grade already set. Going from 2 to 3, the flash shows 2
    /// while the hidden tag is given 3, ready for when the effect ends.
    /// </summary>
    public void StartUpgrade(s_VipData visitor)
    {
        curVipData = visitor;
        (levelUpEffLabel.Text, levelLabel.Text) = ($"{visitor.vip_grade - 1}", $"{visitor.vip_grade}");
        levelTr.SetActive(false);
        levelUpEffObj.SetActive(true);
        levelUpEffLabel.SetActive(true);
        levelUpEffScale.Play(EffectStartScale, EffectEndScale);
        levelUpEffAlpha.Play(1, 0);
        // The callback hangs on the scale tween alone; the fade lasts equally long, so one of them
        // is enough to mark the end.
        levelUpEffScale.Finished = OnFinishedEffect;
        Sfx.Play(Sounds.VisitorGradedUp);
    }

    /// <summary>
    /// Runs after the flash, so the new grade, progress and gift appear together and not while the
    /// former grade is still fading.
    /// </summary>
    public void OnFinishedEffect()
    {
        UpdateGauge();
        levelTr.SetActive(true);
        levelUpEffLabel.SetActive(false);
        ShowReward(curVipData.vip_grade - 1);
    }

    /// <summary>How far the visitor is towards its next grade; a visitor that may grade up beckons.</summary>
    public void UpdateGauge()
    {
        // Without a grade or a grade table there is nothing to measure, and the gauge stays as it
        // is.
        if (curVipData.vip_grade == 0 || Info.grade_data is not { } grades)
            return;
        levelTr.LocalScale = Vector3.One;
        // The last grade equals the number of rows; leaving here also keeps the code below from
        // asking for a further step.
        if (curVipData.vip_grade >= grades.Length)
        {
            (rewardGauge.Value, rewardGaugeLabel.Text) = (1, "MAX");
            ShowGradeUpReady(false);
            return;
        }
        var needed = grades[curVipData.vip_grade - 1].up_count;
        // Capped at the need: with 25 of 20 the label reads 20/20. Readiness below uses the
        // uncapped count.
        var shown = Math.Min(needed, curVipData.vip_get_count);
        (rewardGaugeLabel.Text, rewardGauge.Value) = (
            $"{Numerals.Grouped(shown)}/{Numerals.Grouped(needed)}",
            GaugeShare(shown, needed)
        );
        ShowGradeUpReady(curVipData.vip_get_count >= needed);
    }

    /// <summary>The share of the gauge that shows, measured in whole units of its width.</summary>
    public static float GaugeShare(int shown, int needed) =>
        needed <= 0 ? 1 : (int)((float)shown / needed * GaugeWidth) / GaugeWidth;

    void ShowGradeUpReady(bool isReady)
    {
        // The pulse goes back to its start before it may be switched off, so the tag doesn't
        // freeze half enlarged.
        levelTweenScale.ResetToStart();
        levelTweenScale.Enabled = isReady;
        levelBackEffObj.SetActive(isReady);
        upMark.SetActive(isReady);
    }

    void ShowBought(s_VipData visitor)
    {
        levelLabel.Text = $"{visitor.vip_grade}";
        UpdateGauge();
        placedObject.SetActive(true);
        // The pin's holder shows for each bought visitor, but the pin itself only for one with
        // is_Create set.
        placedSprite.Enabled = visitor.is_Create;
    }

    void ShowOffer(s_VipInfoData info, s_VipData visitor)
    {
        // The first argument is the price in social points, which is 0 here; gold and cash come
        // from the visitor's info.
        buyBtn.ShowPrice(Prices.OfUnit(0, info.gold, info.cash));
        newMark.SetActive(visitor.newState);
    }

    void ShowReward(int gradeRow)
    {
        // A missing table or a row outside it gives the default grade instead of an exception, and
        // the labels are filled from that.
        var grade = (Info.grade_data ?? []).ElementAtOrDefault(gradeRow);
        timeInfoLabel.Text = grade.GiftEvery();
        (rewardInfoLabel.Text, rewardInfoTexture.Texture) = (Numerals.Times(grade.reward_amount), grade.GiftIcon());
    }

    const float Inner = ShopCard.Width - 40;

    Node Layout(Action onTap)
    {
        rewardGauge = Gauge(Inner);
        rewardGaugeLabel = rewardGauge.Label;
        // The card, the buy button and the lock share one tap action, so a tap on a locked visitor
        // is handled too.
        return Card(
                charNameLabel = Heading(size: 32).Sized(Inner, 46),
                Portrait(LevelTag(), LevelUpEffect()),
                infoGroup = Row(
                        6,
                        timeInfoLabel = Note(size: 24),
                        rewardInfoTexture = Picture(40),
                        rewardInfoLabel = Amount(size: 26)
                    )
                    .Sized(Inner, 42),
                Box(
                    Inner,
                    ShopCard.ButtonHeight,
                    buyBtnGroup = Stack(
                        buyBtn = PriceButton("", Tone.Go, onTap).Sized(Inner, ShopCard.ButtonHeight)
                    ).Node,
                    lockObj = Button("", Tone.Off, onTap, "locked").Sized(Inner, ShopCard.ButtonHeight),
                    rewardGaugeObj = rewardGauge.Node
                )
            )
            .Spaced(10)
            .Sized(ShopCard.Width, ShopCard.Height)
            .Tap(onTap);
    }

    /// <summary>The visitor's picture on its tile, with its level, its marks and the flash of a level up.</summary>
    Widget Portrait(Widget level, Widget effect) =>
        (charTexture = Picture(Inner - 28))
            .OnTile(Theme.Sky)
            .Holding(
                backDecoObj = Icon("sparkles", 44).At(Pivot.Top, 0, -6),
                levelUpEffObj = effect.At(0, 0).Node,
                newMark = Tag(Texts.ShopNew, Tone.Danger).At(Pivot.TopLeft, 6, -6),
                levelTr = level.At(Pivot.BottomLeft, 6, 6).Node,
                placedObject = Stack(placedSprite = Icon("round-pushpin", 48)).At(Pivot.BottomRight, -6, 6).Node,
                upMark = Badge()
            );

    /// <summary>The visitor's grade, on a glow that pulses.</summary>
    Widget LevelTag()
    {
        // Glow and tag lie in one stack, so the pulse scales both together, from 1 to 1.15 and
        // back.
        var level = Stack(levelBackEffObj = Shine(LevelGlowSize).Node, Tag(out levelLabel, Tone.Info))
            .WithTween(out levelTweenScale, PulseSeconds);
        (levelTweenScale.From, levelTweenScale.To, levelTweenScale.Style) = (
            Vector3.One,
            new(LevelPulseScale),
            TweenStyle.PingPong
        );
        return level;
    }

    /// <summary>
    /// Both tweens act on the whole stack: it grows from 0.5 to 1.6 while it fades from 1 to 0.
    /// </summary>
    Widget LevelUpEffect() =>
        Stack(Shine(Inner), levelUpEffLabel = Title(size: 96))
            .WithTween(out levelUpEffScale, EffectSeconds)
            .WithTween(out levelUpEffAlpha, EffectSeconds);
}
