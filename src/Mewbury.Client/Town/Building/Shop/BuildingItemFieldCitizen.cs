using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The face of a shop card that offers a special visitor.</summary>
public sealed class BuildingItemFieldCitizen : Element
{
    const int SecondsPerHour = 3600;
    const float EffectSeconds = 0.8f;

    public s_VipData curVipData;
    public int curCastleLevel;

    BuildingScroll buildingScroll = null!;
    Label charNameLabel = null!,
        timeInfoLabel = null!,
        rewardInfoLabel = null!,
        levelLabel = null!;
    Picture charTexture = null!,
        rewardInfoTexture = null!;
    Node infoGroup = null!,
        newMark = null!,
        upMark = null!,
        placedObject = null!,
        levelTr = null!,
        levelUpEffObj = null!;
    Button buyBtn = null!,
        lockObj = null!;
    ProgressBar rewardGauge = null!;

    s_VipInfoData Info => CitizenManager.Instance.GetVipInfoData(curVipData.vip_index);

    public static BuildingItemFieldCitizen Build(BuildingScroll list, Action onTap)
    {
        var face = new BuildingItemFieldCitizen { buildingScroll = list };
        return face.Layout(onTap).Add(face);
    }

    public static bool CanGradeUp(s_VipData visitor) =>
        CitizenManager.Instance.GetVipInfoData(visitor.vip_index).grade_data is { } grades
        && visitor.vip_grade < grades.Length
        && visitor.vip_get_count >= grades[Math.Max(visitor.vip_grade - 1, 0)].up_count;

    public void SetVipCitizneInfo(s_VipData visitor, int castleLevel)
    {
        (curVipData, curCastleLevel) = (visitor, castleLevel);
        var (info, isBought) = (Info, visitor.vip_guid != 0);
        var isOpen = isBought || (castleLevel >= info.castle_lv && User.UserLevel >= info.user_lv);
        (charNameLabel.Text, charTexture.Texture) = (info.name, CharIcon($"{info.char_img}_3D"));
        lockObj.Label.Text =
            castleLevel < info.castle_lv
                ? $"{Lang.Text(Texts.CastleLevelPrefix)}{info.castle_lv}"
                : Lang.Text(Texts.FromLevel, info.user_lv);
        buyBtn.ShowPrice(Prices.OfUnit(0, info.gold, info.cash));
        lockObj.SetActive(!isOpen);
        infoGroup.SetActive(isOpen);
        buyBtn.SetActive(isOpen && !isBought);
        newMark.SetActive(isOpen && !isBought && visitor.newState);
        placedObject.SetActive(isBought && visitor.is_Create);
        rewardGauge.SetActive(isBought);
        levelTr.SetActive(isBought);
        levelUpEffObj.SetActive(false);
        upMark.SetActive(false);
        ShowGrade();
    }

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

    public void StartUpgrade(s_VipData visitor)
    {
        curVipData = visitor;
        levelUpEffObj.SetActive(true);
        levelUpEffObj.LocalScale = Vector3.Zero;
        levelUpEffObj.ScaleTo(Vector3.One, EffectSeconds).Finished = OnFinishedEffect;
        Sfx.Play(Sounds.VisitorGradedUp);
    }

    public void OnFinishedEffect()
    {
        levelUpEffObj.SetActive(false);
        levelTr.Bounce(EffectSeconds);
        ShowGrade();
    }

    public void UpdateGauge()
    {
        if (curVipData.vip_grade == 0 || Info.grade_data is not { } grades)
            return;
        upMark.SetActive(CanGradeUp(curVipData));
        if (curVipData.vip_grade >= grades.Length)
        {
            (rewardGauge.Value, rewardGauge.Label.Text) = (1, "MAX");
            return;
        }
        var needed = grades[curVipData.vip_grade - 1].up_count;
        rewardGauge.Show(Math.Min(needed, curVipData.vip_get_count), needed);
    }

    void ShowGrade()
    {
        var grade = (Info.grade_data ?? []).ElementAtOrDefault(Math.Max(curVipData.vip_grade - 1, 0));
        timeInfoLabel.Text = Lang.Text(Texts.EveryHours, grade.reward_time / SecondsPerHour);
        (rewardInfoLabel.Text, rewardInfoTexture.Texture) = (
            $"x{grade.reward_amount}",
            ItemIcon(Holder.MaterialImgNameByIndex(grade.reward_value))
        );
        levelLabel.Text = $"{curVipData.vip_grade}";
        UpdateGauge();
    }

    Node Layout(Action onTap)
    {
        const float inner = ShopCard.Width - 40;
        return Card(
                charNameLabel = Heading(size: 32).Sized(inner, 46),
                (charTexture = Picture(inner - 28))
                    .OnTile(Theme.Sky)
                    .Holding(
                        levelUpEffObj = Shine(inner),
                        newMark = Tag(Texts.ShopNew, Tone.Danger).At(Pivot.TopLeft, 6, -6),
                        levelTr = Tag(out levelLabel, Tone.Info).At(Pivot.BottomLeft, 6, 6),
                        placedObject = Icon("round-pushpin", 48).At(Pivot.BottomRight, -6, 6),
                        upMark = Badge()
                    ),
                infoGroup = Row(
                        6,
                        timeInfoLabel = Note(size: 24),
                        rewardInfoTexture = Picture(40),
                        rewardInfoLabel = Amount(size: 26)
                    )
                    .Sized(inner, 42),
                Box(
                    inner,
                    88,
                    buyBtn = PriceButton("", Tone.Go, onTap).Sized(inner, 88),
                    lockObj = Button("", Tone.Off, onTap, "locked").Sized(inner, 88),
                    rewardGauge = Gauge(inner)
                )
            )
            .Spaced(10)
            .Sized(ShopCard.Width, ShopCard.Height)
            .Tap(onTap);
    }
}
