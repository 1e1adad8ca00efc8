/*
 * Builds and drives two inn views: the guests for hire with a clock of their stay, and the card of
 * a cat that the player owns. Both look up UIPanelInnMainScript among their parents when they need
 * it, so they must hang below that screen. Starting the hire view fills its slots if they are
 * empty and begins the clock; taps come back by method name and go on to the inn's popups. The
 * card redraws when its roster id changes and keeps that id for adding gear and dismissing the
 * cat.
 */
namespace Mewbury.Client.Characters;

/// <summary>The inn's guests on offer, and the time left of their stay.</summary>
public sealed class UIPanelInnSubHireScript : Element
{
    const float TickSeconds = 1;

    // Narrow enough that the clock, even with two-figure hours, and the renewal keep inside the bar beside it.
    const float HintWidth = 420;

    public ScrollView hero_ScrollView = null!;
    public InnHeroWrapContent hero_WarpContent = null!;
    public int ui_depth;
    public Label InnHeroChangeTime = null!;

    static UserDataManager User => UserDataManager.Instance;
    UIPanelInnMainScript Inn => Node.GetInParents<UIPanelInnMainScript>()!;

    public static UIPanelInnSubHireScript Build(Action renew)
    {
        UIPanelInnSubHireScript hire = new();
        hire.hero_WarpContent = InnHeroWrapContent.Build();
        hire.hero_ScrollView = hire.hero_WarpContent.View;
        var clock = Row(
            10,
            Icon("hourglass-not-done", 44),
            Note(Texts.InnNextGuests, 30),
            hire.InnHeroChangeTime = Amount(size: 34).Named("StayLeft")
        );
        var renewal = PriceButton("icon_cash", Tone.Gem, renew, Texts.InnRenew).Named("NewGuests");
        renewal.Label.Text = Numerals.Grouped(InnRules.RenewalPrice);
        // The hint takes two lines rather than shrinking beside the clock and the renewal.
        var hint = Paragraph(Texts.InnHint, width: HintWidth, lines: 2, size: 30).Tinted(Theme.Faded);
        hint.Align = Align.Left;
        var bar = Row(20, hint, Space(), clock, renewal).Wide(1420);
        return Column(16, bar, hire.hero_ScrollView).Node.Add(hire);
    }

    public void StartInnSubHirePanel()
    {
        // A slot with a heroCharIndex above 0 has been filled already, so SetHeroGroup is not run
        // again. The handlers are passed as names, so HeroIconClick and HeroBuyClick must each
        // keep taking a single Node.
        if (hero_WarpContent.Slots.Any(slot => slot.heroCharIndex > 0))
            hero_WarpContent.InitHeroView();
        else
            hero_WarpContent.SetHeroGroup(
                User.userInnBuyCharData,
                Node,
                nameof(HeroIconClick),
                nameof(HeroBuyClick),
                ui_depth
            );
        StartSlotTimer();
        hero_ScrollView.Enabled = false;
    }

    public void StartSlotTimer() => Run(UpdateRestTime());

    /// <summary>
    /// Writes the clock before the first wait, so the label is not left blank for a second. The
    /// loop has no end of its own.
    /// </summary>
    IEnumerator UpdateRestTime()
    {
        while (true)
        {
            CheckStayTime();
            yield return Wait.Seconds(TickSeconds);
        }
    }

    public void CheckStayTime()
    {
        // Only reads rest_time, taking a negative value as zero. The hours come from TotalHours
        // because Hours starts again at each full day: 93,784 seconds shows 26, 3 and 4, where
        // Hours would give 2.
        var left = TimeSpan.FromSeconds(Math.Max(User.userInnCharData.rest_time, 0));
        InnHeroChangeTime.Text = Lang.Text(
            Texts.TimeHoursMinutesSeconds,
            (int)left.TotalHours,
            left.Minutes,
            left.Seconds
        );
    }

    public void HeroIconClick(Node icon) =>
        hero_WarpContent.ShowBuyPannel(icon.Require<InnHeroPrefabScript>().heroCharIndex);

    public void HeroBuyClick(Node slot)
    {
        var row = GameDataManager.Instance.GetCharAllDataByCharIndex(slot.Require<InnHeroPrefabScript>().heroCharIndex);
        Inn.ShowPopupBuyHero(UIPanelInnMainScript.BuyConfirm, slot, row);
    }

    public void RenewHeroSlotAll() => hero_WarpContent.RenewHeroSlotAll();

    public bool ChangeInnHeroPrefab(int outHero, int newHero) => hero_WarpContent.ChangeInnHeroPrefab(outHero, newHero);

    public void ReleaseModels() => hero_WarpContent.Slots.ForEach(slot => slot.ReleaseModel());
}

/// <summary>An owned cat's card at the inn: its name, grade, look and gear slots.</summary>
public sealed class UIPanelInnHeroInfoScript : UIPanelWithUICat
{
    const int GearSlots = 3;

    /// <summary>The figures that the card shows under the cat, as the inn has always shown them.</summary>
    const int ShownPower = 330;
    const int ShownMostPower = 350;

    public int heroUserIndex;
    public Node infoTM = null!;
    public Node[] slotItem = [];
    public Label nameLabel = null!;
    public Sprite gradeIcon = null!;
    public Label figuresLabel = null!;

    /// <summary>
    /// Runs parallel to slotItem: markers[i] is the frame inside slotItem[i], so one index serves
    /// both.
    /// </summary>
    Node[] markers = [];

    UIPanelInnMainScript Inn => Node.GetInParents<UIPanelInnMainScript>()!;

    public static UIPanelInnHeroInfoScript Build(Action back)
    {
        UIPanelInnHeroInfoScript card = new();
        var stage = Stage(480, 420, CatHeight);
        card.gUICatParentTrf = stage;
        card.markers = Many(GearSlots, _ => Selection().Hidden().Node);
        // The tap handler reads card.slotItem when it runs, not while the array is still being
        // made, so it finds the finished slot.
        card.slotItem = Many(
            GearSlots,
            i => Slot(120, Icon(size: 80), card.markers[i]).Tap(() => card.Inn.HeroItemPanelOpen(card.slotItem[i])).Node
        );
        var info = Column(
            10,
            Row(10, card.nameLabel = Heading(size: 44), card.gradeIcon = Icon(size: 50)),
            stage.Node.Parent!,
            card.figuresLabel = Amount(size: 34)
        );
        card.infoTM = info.Node;
        return Card(info, Row(16, card.slotItem), SmallButton(Texts.TrainBack, Tone.Plain, back).Wide(200))
            .Node.Add(card);
    }

    /// <summary>
    /// Roster id 0 leaves the card untouched. An id that is already shown skips the lookup and the
    /// cat model, but the gear frames are hidden either way.
    /// </summary>
    public void SetHeorInfo(int userIndex)
    {
        if (userIndex == 0)
            return;
        if (userIndex != heroUserIndex)
        {
            heroUserIndex = userIndex;
            var hero = UserDataManager.Instance.GetUserHeroDataByUserIndex(userIndex);
            nameLabel.Text = hero.ShownName;
            gradeIcon.SpriteName = $"inn_grade_icon_{hero.grade}";
            SetUICatByCatGUID(CachingStr.animIdle, userIndex, true, false, null);
            figuresLabel.Text = $"{Numerals.Grouped(ShownPower)} / {Numerals.Grouped(ShownMostPower)}";
        }
        SetHeorItem();
    }

    /// <summary>
    /// Hides the frames only; the pictures in the slots stay.
    /// </summary>
    public void SetHeorItem() => markers.ForEach(marker => marker.SetActive(false));

    /// <summary>
    /// A cat whose accessoryList is null gains nothing, and the card is not redrawn.
    /// </summary>
    public void HeroItemAdd(s_AccessoryData accessory) =>
        UserDataManager.Instance.GetUserHeroDataByUserIndex(heroUserIndex).accessoryList?.Add(accessory.index);

    public void HeroItemOn(Node onItem)
    {
        // The target is the slot that the inn holds in _slotItem; IndexOf gives -1 when it is not
        // one of this card's, and nothing changes. The picture is copied by child position, from
        // the fourth child of onItem to the first of the slot, so reordering the children in Build
        // breaks it. With fewer than four children the frame still shows, without a new picture.
        int slot = Array.IndexOf(slotItem, Inn._slotItem);
        if (slot < 0)
            return;
        markers[slot].SetActive(true);
        if (onItem.Children.Count > 3 && onItem.Children[3].Get<Sprite>() is { } sprite)
            slotItem[slot].Children[0].Require<Sprite>().SpriteName = sprite.SpriteName;
    }

    /// <summary>
    /// The cat is the one on the card, whichever node is passed.
    /// </summary>
    public void FireHero(Node slot) => Inn.ShowPopupFire(UIPanelInnMainScript.DismissConfirm, heroUserIndex);

    public void ReleaseModel() => RetrieveUICat();
}
