using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

// The banners of the board: the legendary animal that it hides, its introduction sliding across with its sparks, the
// ribbon once every stage is open, the bubbles that explain the counters, and the flights to the key counter.
public sealed partial class UIPanelAnimalDungeon
{
    const float BubbleFade = 0.5f;
    const float BubbleSeconds = 5;
    const float LabelSlide = 0.5f;
    const float LabelHold = 2;
    const float SlideWidths = 1.5f;
    const float SparkSpeed = 4 * PowerUpEffect.UiScale;

    readonly PowerUpEffect intro = new(SparkSpeed);

    static GameDataManager Holder => GameDataManager.Instance;

    void ShowItemInfos()
    {
        itemInfoRow.SetActive(Holder.MaterialDataByIndex(itemInfoIndex[0]).material_index == itemInfoIndex[0]);
        foreach (var info in itemInfos)
            info.Node.SetActive(false);
        foreach (var (info, material) in itemInfos.Zip(itemInfoIndex))
        {
            if (Holder.MaterialDataByIndex(material).material_index != material)
                return;
            info.Node.SetActive(true);
        }
        DGItemInfoTextureScript.Fill(itemInfos, itemInfoIndex);
    }

    /// <summary>Shows the balances, and then keeps them up to date.</summary>
    void WatchBalances()
    {
        balances.ResetGoldCash();
        SetUIGoldLabelUpdateCallback();
        SetUICashLabelUpdateCallback();
    }

    public void SetUIGoldLabelUpdateCallback() => User.GoldLabelCallBack = value => Rewrite(balances.goldObj, value);

    public void SetUICashLabelUpdateCallback() => User.CashLabelCallBack = value => Rewrite(balances.cashObj, value);

    /// <summary>A counter that changes shows its new value with a little pop of its icon.</summary>
    static void Rewrite(Node counter, long value)
    {
        var label = counter.GetInChildren<Label>()!;
        string text = Numerals.Grouped(value);
        if (label.Text == text)
            return;
        label.Text = text;
        Util.ItemScaleEff(counter);
    }

    void CashStoreClick(Node counter)
    {
        if (!isPlayClicker && !TutorialManager.Instance.TutorialState)
            AnimalShop.Open(balances, counter);
    }

    public void SetFieldUnitIcon() => Animals.ShowBoardKeyBalloon();

    /// <summary>The banner names the next legendary animal, or the last one once all are found.</summary>
    public void SetLegendaryInfo(bool firstVisit)
    {
        if (LegendaryAnimal() is not { } animal)
            return;
        legendaryLabel.Text = Lang.Text(Texts.AnimalLegendFound, animal.animalDungeonName);
        startLabel.Text = Lang.Text(Texts.AnimalLegendIntro, animal.animalDungeonName);
        pictureScale.Enabled = false;
        legendaryPicture.Node.LocalScale = Vector3.One;
        startPicture.ShowItemIcon(PictureOf(animal));
        if (firstVisit)
            PlayStartAni();
        else
            ShowLegendaryPicture(animal);
    }

    s_AnimalData? LegendaryAnimal()
    {
        if (Board.rewardLegendaryList.Count == 0)
            return null;
        int position =
            Animals.GetRestLegendaryCount() > 0
                ? Board.openStageLegendaryList.Count
                : Board.rewardLegendaryList.Count - 1;
        return Animals.GetAnimalDataByAnimalIndex(Board.rewardLegendaryList[position].reward_animal);
    }

    /// <summary>The animal's picture of the rank at which the player keeps it, or its first one.</summary>
    static string PictureOf(s_AnimalData animal)
    {
        var house = FieldUnitManager.Instance.FieldUnitByIndex(animal.animalFieldUnitIndex);
        int rank = house is null ? 1 : Animals.GetUserAnimalDataByFieldUnitIndex(house.unit_index).animalRank;
        return animal.animalImage.ElementAtOrDefault(Math.Max(0, rank - 1))
            ?? animal.animalImage.FirstOrDefault()
            ?? "";
    }

    void ShowLegendaryPicture(s_AnimalData animal)
    {
        legendaryPicture.Node.SetActive(true);
        legendaryPicture.ShowItemIcon(PictureOf(animal));
    }

    void PlayStartAni()
    {
        legendaryPicture.Node.SetActive(false);
        startGroup.SetActive(true);
        Run(CoStartLabelAni(startSlide, withEffect: true, PlayStartAniCallback));
    }

    public void PlayStartAniCallback()
    {
        startGroup.SetActive(false);
        TutorialManager.Instance.TutorialNextStep("LegendAnimalWait");
    }

    /// <summary>Once the spark has reached the banner, the legendary animal shows there with a pop.</summary>
    public void PlayStartEffectCallback()
    {
        if (LegendaryAnimal() is not { } animal)
            return;
        ShowLegendaryPicture(animal);
        pictureScale.ResetToStart();
        pictureScale.PlayForward();
    }

    /// <summary>Slides a ribbon in from the right, holds it in the middle, and slides it out to the left.</summary>
    IEnumerator CoStartLabelAni(PositionTween slide, bool withEffect, Action? ended)
    {
        isPlayLabelAni = true;
        var rest = slide.Node.LocalPosition;
        float away = UiRoot.Size.X * SlideWidths;
        Slide(slide, rest + new Vector3(away, 0, 0), rest);
        yield return Wait.Seconds(LabelHold + LabelSlide);
        if (withEffect)
            StartIntroEffect();
        Slide(slide, rest, rest - new Vector3(away, 0, 0));
        yield return Wait.Seconds(LabelSlide);
        slide.Node.LocalPosition = rest;
        ended?.Invoke();
        isPlayLabelAni = false;
    }

    static void Slide(PositionTween slide, Vector3 from, Vector3 to)
    {
        (slide.From, slide.To, slide.Duration) = (from, to, LabelSlide);
        slide.ResetToStart();
        slide.PlayForward();
    }

    /// <summary>A spark flares at the introduced picture and flies to the banner's picture, where it bursts.</summary>
    void StartIntroEffect()
    {
        intro.AddPowerUpEffect(0, startFrame, movingFrame, legendaryPicture.Node.Parent!);
        Run(intro.EffectMoveCoroutine(PlayStartEffectCallback));
    }

    /// <summary>With every stage open, a tap on the board slides the ribbon that says so across it.</summary>
    void EndBannerClick()
    {
        if (isPlayClicker || isPlayLabelAni || !Board.IsFinished)
            return;
        endBanner.SetActive(true);
        Run(CoStartLabelAni(endSlide, withEffect: false, () => endBanner.SetActive(false)));
    }

    /// <summary>The advert's bubble fades in, stays a while, and fades away.</summary>
    IEnumerator CoBubbleAni()
    {
        adBubble.SetActive(true);
        (adBubbleFade.From, adBubbleFade.To) = (0, 1);
        adBubbleFade.ResetToStart();
        adBubbleFade.PlayForward();
        yield return Wait.Seconds(BubbleSeconds);
        (adBubbleFade.From, adBubbleFade.To) = (1, 0);
        adBubbleFade.ResetToStart();
        adBubbleFade.PlayForward();
        yield return Wait.Seconds(adBubbleFade.Duration);
        adBubble.SetActive(false);
    }

    /// <summary>A key flies to the key counter, which shows the new count when it lands.</summary>
    void FlyKey()
    {
        var flight = FieldDropItemPrefab.Create();
        flight.ItemBezierCurveSingleEndCallBack = _ =>
        {
            keyLabel.Text = Numerals.Times(Board.keyAmount);
            CtntCounters.PlayPulse(keyPulse, KeyPulse);
        };
        flight.StartDropItemPrefabEndPosition(
            Node,
            new s_RewardItemData(e_RewardType.AnimalDungeonKey, 0, 1),
            true,
            ticketTr.Position,
            true,
            false
        );
    }

    const float KeyPulse = 1.4f;
}
