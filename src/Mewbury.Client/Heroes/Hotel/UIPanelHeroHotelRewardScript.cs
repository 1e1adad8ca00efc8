/*
 * Reveals the rewards of a draw and offers to repeat it. StartHeroHotelReward resets the panel,
 * sets the buttons up for the type of draw and runs EditRewardPrefab, which adds one cell at a
 * time and waits for RarePanel when a cat earns a showcase. RarePanel starts PlayEffectMan and the
 * star sounds beside itself. Until the last reward is shown, OK and repeat are disabled and
 * gIsPlaying blocks the back key. Then OkBtnClick closes this panel and the effect panel, or
 * MoreBtnClick followed by MoreOKBtnClick passes control to the hotel for another draw.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>The rewards of a hotel draw, revealed one by one; a legendary cat stops the reveal for a showcase.</summary>
public sealed partial class UIPanelHeroHotelRewardScript : Component, QzUIPanelInterface
{
    const float ButtonX = 160;
    const float CellSpacing = 300;
    const float FirstCellX = -600;
    const float SecondRowX = -2100;
    const float RowY = 150;
    const int CellsInRow = 5;
    const int TwoRowsFrom = 6;
    const float MeteorSeconds = 0.2f;
    const float CellSeconds = 0.3f;
    const int ShowcaseRarity = 3;
    const float ShowcaseSeconds = 4;
    const int ModelAppearsAt = 3;
    const float StarSpacing = 110;
    const float FirstStarSound = 1;
    const float StarSoundStep = 0.3f;

    public int PlayEffectTime;
    public List<s_RewardItemData> itemDataList = [];
    public int panelType;
    public bool gIsPlaying;

    /// <summary>
    /// These draws show the Cash icon on the repeat button. A type that is neither here nor a gold
    /// draw gets no repeat button.
    /// </summary>
    static readonly UIPanelHeroHotelScript.e_BuyGachaBtnType[] GemDraws =
    [
        UIPanelHeroHotelScript.e_BuyGachaBtnType.CASH_ONCE,
        UIPanelHeroHotelScript.e_BuyGachaBtnType.CASH_FIVE,
        UIPanelHeroHotelScript.e_BuyGachaBtnType.EVENT_ONCE,
        UIPanelHeroHotelScript.e_BuyGachaBtnType.EVENT_FIVE,
    ];

    UIPanelHeroHotelScript.e_BuyGachaBtnType Draw => (UIPanelHeroHotelScript.e_BuyGachaBtnType)panelType;

    public void StartHeroHotelReward(List<s_RewardItemData> rewards, int type, string repeatPrice)
    {
        // EditRewardPrefab enables them again at its end, so a tap cannot close the panel in the
        // middle of the reveal.
        okBtn.Interactable = moreBtn.Interactable = false;
        charRewardPanel.SetActive(false);
        rareEff.SetActive(false);
        legendEff.SetActive(false);
        (gIsPlaying, panelType) = (true, type);
        itemGroup.DestroyChildren();
        itemDataList = rewards;
        okBtn.Node.LocalPosition = new(ButtonX, 0, 0);
        moreBtn.Node.LocalPosition = moreOKBtn.Node.LocalPosition = new(-ButtonX, 0, 0);
        okBtn.Node.SetActive(true);
        moreBtn.Node.SetActive(true);
        moreOKBtn.Node.SetActive(false);
        bool isGold =
            Draw
            is UIPanelHeroHotelScript.e_BuyGachaBtnType.GOLD_ONCE
                or UIPanelHeroHotelScript.e_BuyGachaBtnType.GOLD_FIVE;
        if (GemDraws.Contains(Draw) || isGold)
            moreBtnTexture.ShowIcon(new(isGold ? e_RewardType.Gold : e_RewardType.Cash));
        else
        {
            // With no repeat on offer, OK stands alone in the middle.
            okBtn.Node.LocalPosition = new(0, 0, 0);
            moreBtn.Node.SetActive(false);
        }
        if (type is 1 or 3 or 6)
            moreBtnTitleLabel.Text = Lang.Text(Texts.DrawAgainOne);
        else if (type is 2 or 4 or 7)
            moreBtnTitleLabel.Text = Lang.Text(Texts.DrawAgainFive);
        moreBtnLabel.Text = repeatPrice;
        mileageFullBalloon.SetActive(false);
        Run(EditRewardPrefab());
    }

    /// <summary>
    /// An empty list goes to the loop, which does nothing, so the buttons come on after one frame.
    /// A single reward keeps its initial position and gets no meteor. Ten rewards without a
    /// showcase take about 10 * (0.2 + 0.3) = 5 seconds.
    /// </summary>
    IEnumerator EditRewardPrefab()
    {
        yield return null;
        if (itemDataList.Count == 1)
        {
            var cell = AddCell(itemDataList[0]);
            cell.Node.SetActive(true);
            Sfx.Play(Sounds.AdventureReward);
            yield return IsShowcased(itemDataList[0]) ? Run(RarePanel(itemDataList[0])) : Wait.Seconds(CellSeconds);
        }
        else
            for (int i = 0; i < itemDataList.Count; i++)
            {
                var cell = AddCell(itemDataList[i]);
                cell.Node.SetActive(false);
                // The place must be set before the meteor starts, because the meteor's target is
                // read from the cell's position while the cell is still hidden.
                cell.Node.LocalPosition = CellPosition(i, itemDataList.Count);
                var meteor = Templates.At(QzMeteorEff.Path).Instantiate(rewardItemGroup);
                meteor.Get<QzMeteorEff>()?.StartQzMeteorUiMove(Vector3.Zero, cell.Node.Position, MeteorSeconds);
                // Waits as long as the meteor flies, so the cell appears as it lands.
                yield return Wait.Seconds(MeteorSeconds);
                cell.Node.SetActive(true);
                Sfx.Play(Sounds.AdventureReward);
                // A showcase holds the loop until RarePanel ends, so the next cell does not appear
                // behind it.
                yield return IsShowcased(itemDataList[i]) ? Run(RarePanel(itemDataList[i])) : Wait.Seconds(CellSeconds);
            }
        okBtn.Interactable = moreBtn.Interactable = true;
        gIsPlaying = false;
        Tutorial.TutorialNextStep("EditReward");
    }

    /// <summary>Two rows of five from six rewards on, one row up to five; an eleventh goes on along the second row.</summary>
    static Vector3 CellPosition(int index, int count)
    {
        // The row starts at the left whatever the count: three rewards stand at x = -600, -300 and
        // 0.
        if (count < TwoRowsFrom)
            return new(FirstCellX + CellSpacing * index, 0, 0);
        // With ten rewards, index 4 ends the upper row at x = 600 and index 5 starts the lower one
        // at -2100 + 300 * 5 = -600, right below index 0.
        return index < CellsInRow
            ? new(FirstCellX + CellSpacing * index, RowY, 0)
            : new(SecondRowX + CellSpacing * index, -RowY, 0);
    }

    HeroHotelRewardPrefabScript AddCell(s_RewardItemData reward)
    {
        var cell = HeroHotelRewardPrefabScript.Build();
        cell.Node.SetParent(rewardItemGroup);
        cell.StartHeroHotelRewardPrefab(reward);
        return cell;
    }

    /// <summary>
    /// The cat check comes first, so reward_value is looked up as a character index only for a cat.
    /// </summary>
    static bool IsShowcased(s_RewardItemData reward) =>
        reward.IsCat() && Holder.GetCharAllDataByCharIndex(reward.reward_value).rare >= ShowcaseRarity;

    IEnumerator RarePanel(s_RewardItemData reward)
    {
        charRewardPanel.SetActive(true);
        // The model of an earlier showcase would otherwise stay on the stage beside the new one.
        heroModel.OrNull()?.Destroy();
        sprite_light.SetActive(false);
        var hero = Holder.GetCharAllDataByCharIndex(reward.reward_value);
        heroModel = heroModelFrame
            .ShowOnStage(Holder.GetCharacterPrefabByCharIndex(reward.reward_value))
            ?.InOwnCoat(hero.index);
        heroModel?.Get<CharacterScript>()?.EnableWeapon(true);
        // Stays hidden until PlayEffectMan brings it in with the light and a sound.
        heroModel?.SetActive(false);
        heroJobLabel.Text = hero.name;
        TitleLabel.Text = Lang.Text(Texts.CatReceived);
        foreach (var tween in (Tween[])[titleAlpha, titleScale, nameAlpha, nameScale, starBackAlpha])
            tween.Restart();
        // An earlier showcase may have left one of the glows on, so both go off before the rarity
        // picks one.
        rareEff.SetActive(false);
        legendEff.SetActive(false);
        heroRareLabel.Node.SetActive(hero.rare > CatRules.NormalRarity);
        if (hero.rare == CatRules.TopRarity)
        {
            heroRareLabel.Text = $"[FF7A39]{Lang.Text(Texts.HotelLegend)}[-]";
            legendEff.SetActive(true);
        }
        else if (hero.rare == CatRules.RareRarity)
        {
            heroRareLabel.Text = $"[00C791]{Lang.Text(Texts.HotelRare)}[-]";
            rareEff.SetActive(true);
        }
        rareAlpha.Restart();
        rareScale.Restart();
        GradeMarkReposition_Ani(reward.reward_grade);
        PlayEffectTime = 4;
        // The countdown runs beside this routine. Its four steps of one second match
        // ShowcaseSeconds, so the two values should change together.
        Run(PlayEffectMan());
        yield return Wait.Seconds(ShowcaseSeconds);
        charRewardPanel.SetActive(false);
    }

    /// <summary>Counts the showcase down by seconds; the model comes a second after the showcase opens.</summary>
    IEnumerator PlayEffectMan()
    {
        while (PlayEffectTime > 0)
        {
            // The value before the decrement runs 4, 3, 2, 1, so the model appears in the second
            // pass. The test for an inactive model keeps later passes from repeating the sound,
            // and without a model the light stays off too.
            int before = PlayEffectTime--;
            if (before <= ModelAppearsAt && heroModel is { IsActive: false } model)
            {
                Sfx.Play(Sounds.VisitorGradedUp);
                model.SetActive(true);
                sprite_light.SetActive(true);
            }
            yield return Wait.Seconds(1);
        }
        PlayEffectTime = 0;
    }

    /// <summary>
    /// Shows as many stars as the grade and centres them. Grade 3 gives a start of -(330 - 110) / 2
    /// = -110 and stars at -110, 0 and 110; grade 4 starts at -165. A grade below one hides them
    /// all, and the loop never goes past the stars that exist.
    /// </summary>
    void GradeMarkReposition_Ani(int grade)
    {
        foreach (var (i, star) in StarGroup.Children.Index())
            star.SetActive(grade >= 1 && i < grade);
        int start = -(int)((StarSpacing * grade - StarSpacing) * 0.5f);
        for (int i = 0; i < grade && i < StarGroup.Children.Count; i++)
        {
            var star = StarGroup.Child(i);
            star.LocalPosition = new(start + StarSpacing * i, 0, 0);
            foreach (var tween in star.GetAll<Tween>())
                tween.Restart();
            // Each sound waits in a routine of its own, so the showcase is not held up: grade 3
            // sounds at 1, 1.3 and 1.6 seconds.
            Run(PlayStartSound(FirstStarSound + StarSoundStep * i));
        }
    }

    static IEnumerator PlayStartSound(float delay)
    {
        yield return Wait.Seconds(delay);
        Sfx.Play(Sounds.StarsGained);
    }

    /// <summary>
    /// If the tutorial refuses the tap, the panel stays open. Otherwise the music that the portal
    /// scene paused starts again and both panels close.
    /// </summary>
    public void OkBtnClick()
    {
        User.isUpdate_HeroCollection = true;
        Sfx.Click();
        if (!Tutorial.TutorialPassByValue(TutorialGate.PopupOk))
            return;
        moreBtn.Node.SetActive(true);
        moreOKBtn.Node.SetActive(false);
        QzSoundManager.Instance.StartBgmSound();
        Ui.CloseUiPanelGameObj(Node);
        Ui.CloseUiPanelType(e_UiPanel.HeroHotelRewardEff);
        Tutorial.TutorialNextStep(TutorialGate.PopupOk);
    }

    /// <summary>
    /// Only swaps the repeat button for the confirm button, so the first tap does not draw yet.
    /// </summary>
    public void MoreBtnClick()
    {
        if (!Tutorial.TutorialPassByValue("More"))
            return;
        Sfx.Click();
        moreBtn.Node.SetActive(false);
        moreOKBtn.Node.SetActive(true);
        // Relies on the order of the enum: only types above GOLD_FIVE check the mileage, and for
        // the others the balloon stays hidden as StartHeroHotelReward left it.
        if (panelType > (int)UIPanelHeroHotelScript.e_BuyGachaBtnType.GOLD_FIVE)
            mileageFullBalloon.SetActive(User.IsGachaMileageFull);
    }

    /// <summary>
    /// Closes the list and then calls the hotel's confirm method for the same kind of draw. The
    /// hotel panel must exist for this, since that method is bound to it. Unlike OkBtnClick, it
    /// neither closes the effect panel nor restarts the music.
    /// </summary>
    public void MoreOKBtnClick()
    {
        if (!Tutorial.TutorialPassByValue("More"))
            return;
        moreBtn.Node.SetActive(true);
        moreOKBtn.Node.SetActive(false);
        Ui.CloseUiPanelGameObj(Node);
        var hotel = Ui.Lookup<UIPanelHeroHotelScript>(e_UiPanel.HeroHotel)!;
        // The gold and cash draws of five go to the hotel methods with Ten in their names.
        Action? again = Draw switch
        {
            UIPanelHeroHotelScript.e_BuyGachaBtnType.GOLD_ONCE => hotel.GoldOneOKBtnClick,
            UIPanelHeroHotelScript.e_BuyGachaBtnType.GOLD_FIVE => hotel.GoldTenOKBtnClick,
            UIPanelHeroHotelScript.e_BuyGachaBtnType.CASH_ONCE => hotel.CashOneOKBtnClick,
            UIPanelHeroHotelScript.e_BuyGachaBtnType.CASH_FIVE => hotel.CashTenOKBtnClick,
            UIPanelHeroHotelScript.e_BuyGachaBtnType.EVENT_ONCE => hotel.EventGachaOnceOKBtnClick,
            UIPanelHeroHotelScript.e_BuyGachaBtnType.EVENT_FIVE => hotel.EventGachaFiveOKBtnClick,
            _ => null,
        };
        again?.Invoke();
        Tutorial.TutorialNextStep("More");
    }

    /// <summary>
    /// Does nothing during the reveal, in step with the disabled OK button. SystemCloseCall comes
    /// through here, so it is held back in the same way.
    /// </summary>
    public void AndroidBackBtnClick()
    {
        if (!gIsPlaying)
            OkBtnClick();
    }

    public void SystemCloseCall() => AndroidBackBtnClick();
}
