namespace Mewbury.Client.Characters;

/// <summary>The inn's offers in a row of slots, one travelling cat each, with its price and a button to invite it.</summary>
public sealed class InnHeroWrapContent : WrapList
{
    public const int MostSlots = 5;

    /// <summary>How many slots the view shows without scrolling.</summary>
    const int InView = InnRules.Offers;

    public int createCount;
    public int ui_depth;
    public List<s_HeroData> userDataList = [];
    public Node? callBackObj;
    public string methode_1 = "";
    public string methode_2 = "";

    public List<InnHeroPrefabScript> Slots => Node.AllInChildren<InnHeroPrefabScript>();

    /// <summary>As wide as the offers that the view shows, so that they stand in the middle of the window.</summary>
    public static InnHeroWrapContent Build() =>
        HorizontalList<InnHeroWrapContent>(
            ListLength(InView, InnHeroPrefabScript.Width),
            _ => InnHeroPrefabScript.Build(),
            MostSlots
        );

    public void SetHeroGroup(List<s_HeroData> offers, Node target, string iconMethod, string buyMethod, int depth)
    {
        (userDataList, callBackObj, methode_1, methode_2, ui_depth) = (offers, target, iconMethod, buyMethod, depth);
        createCount = Math.Min(offers.Count, MostSlots);
        Show(createCount, ScrollUpdate);
        View.Enabled = offers.Count > InView;
    }

    void ScrollUpdate(Node slot, int position)
    {
        var cell = slot.Require<InnHeroPrefabScript>();
        cell.SetHeroIcon(1, userDataList[position].index, ui_depth, position);
        cell.ClickCallBack(callBackObj, methode_1, methode_2);
        HideIfTakenIn(cell);
    }

    /// <summary>A guest that the town took in, while the inn was shut or before a restart, is no longer offered.</summary>
    static void HideIfTakenIn(InnHeroPrefabScript cell)
    {
        if (cell.heroCharIndex > 0 && UserDataManager.Instance.GetInnHireStateByCharIndex(cell.heroCharIndex) == 1)
            cell.HideHeroIcon(true);
    }

    /// <summary>Draws new guests for every slot and a new stay for them all.</summary>
    public void RenewHeroSlotAll()
    {
        var user = UserDataManager.Instance;
        user.MakeInnCharWaitTime();
        foreach (var slot in Slots.Where(slot => slot.heroCharIndex > 0 || slot.heroCharHired))
        {
            int old = slot.heroCharIndex > 0 ? slot.heroCharIndex : slot.hiredIndex;
            slot.Renew();
            int fresh = user.GetIndexNotBuyHerListByRule();
            user.ChangeInnHeroDataByCharIndex(old, fresh);
            slot.SetHeroIcon(1, fresh, ui_depth, slot.heroSlotIndex);
            slot.ShowBuyPanel(true);
        }
        View.ResetPosition();
    }

    public void InitHeroView()
    {
        foreach (var slot in Slots.Where(slot => slot.heroCharIndex > 0))
        {
            slot.ShowBuyPanel(true);
            HideIfTakenIn(slot);
        }
    }

    public void ShowBuyPannel(int index)
    {
        foreach (var slot in Slots.Where(slot => slot.heroCharIndex > 0))
            slot.ShowBuyPanel(slot.heroCharIndex != index || !slot.BuyPanelShown);
    }

    public bool ChangeInnHeroPrefab(int outHero, int newHero)
    {
        var slot = Slots.Find(slot => slot.heroCharIndex == outHero);
        slot?.SetHeroIcon(1, newHero, ui_depth, slot.heroSlotIndex);
        slot?.ShowBuyPanel(true);
        return slot is not null;
    }

    public void DeleteItem(int index)
    {
        userDataList.RemoveAll(offer => offer.index == index);
        Show(Math.Min(userDataList.Count, MostSlots), ScrollUpdate);
    }
}

/// <summary>One travelling cat at the inn: its look, name, job, power, price and stars.</summary>
public sealed class InnHeroPrefabScript : UIPanelWithUICat
{
    const int StarSpacing = 45;
    const int MostStars = 7;

    public Node heroShot_pannel = null!;
    public Node heroModelFrame = null!;
    public Label heroNameLabel = null!;
    public Label heroJobLabel = null!;
    public Label heroAtkLabel = null!;
    public Button heroBuyButton = null!;
    public Sprite heroBuyIcon = null!;
    public Label heroBuyLabel = null!;
    public Node[] gradeMarkGroup = [];
    public int heroCharIndex;
    public bool heroCharHired;
    public Node? callBackObj;
    public string methode_buyClick = "";
    public int heroSlotIndex;

    /// <summary>The cat of a slot whose offer was hired, which the slot no longer shows as its index.</summary>
    public int hiredIndex;

    Node buyPanel = null!;

    public bool BuyPanelShown => buyPanel.IsActive;

    public const float Width = 430;

    public static InnHeroPrefabScript Build()
    {
        InnHeroPrefabScript slot = new();
        slot.gradeMarkGroup = GradeMarks.Make(MostStars, 34);
        var stage = Stage(400, 330, CatHeight);
        slot.gUICatParentTrf = stage;
        slot.heroModelFrame = stage.Node.Parent!;
        var portrait = Stack(slot.heroModelFrame).Named("Portrait");
        slot.heroShot_pannel = portrait.Node;
        slot.heroBuyButton = PriceButton("icon_gold", Tone.Go, slot.ClickBuyHero, Texts.InnInvite).Named("Invite");
        (slot.heroBuyIcon, slot.heroBuyLabel) = (slot.heroBuyButton.Icon, slot.heroBuyButton.Label);
        var power = Row(8, Icon("t_attack_icon@sprite", 34), slot.heroAtkLabel = Amount(size: 32));
        var buy = Column(8, power, slot.heroBuyButton);
        slot.buyPanel = buy.Node;
        portrait.Tap(slot.ClickIcon);
        return Card(
                portrait,
                slot.heroNameLabel = Heading(size: 40),
                slot.heroJobLabel = Note(),
                GradeMarks.Holder(slot.gradeMarkGroup, StarSpacing, 34),
                buy
            )
            .Sized(Width, 680)
            .Node.Add(slot);
    }

    public void SetHeroIcon(int type, int heroIndex, int depth, int slotIndex)
    {
        heroSlotIndex = slotIndex;
        if (heroCharHired)
            return;
        heroShot_pannel.SetActive(type == 1);
        if (type == 2 || heroIndex == heroCharIndex)
            return;
        heroCharIndex = heroIndex;
        var row = GameDataManager.Instance.GetCharAllDataByCharIndex(heroIndex);
        RetrieveUICat();
        SetUICatReUse(CachingStr.animIdle, false, row.catType, true, null);
        heroNameLabel.Text = row.name;
        heroJobLabel.Text = GameDataManager.Instance.GetHeroJobNameByJobIndex(row.job);
        heroAtkLabel.Text = Numerals.Grouped(row.point);
        heroBuyLabel.Text = Numerals.Grouped(InnRules.Price(row));
        heroBuyIcon.SpriteName = InnRules.IsForGems(row) ? "icon_cash" : "icon_gold";
        GradeMarkReposition(row.grade);
    }

    public void GradeMarkReposition(int grade) => GradeMarks.Show(gradeMarkGroup, grade, StarSpacing);

    /// <summary>The offer was hired: the slot keeps the cat's look but no longer sells it.</summary>
    public void HideHeroIcon(bool hired)
    {
        heroCharHired = hired;
        hiredIndex = heroCharIndex;
        heroCharIndex = 0;
        heroBuyButton.SetActive(false);
    }

    /// <summary>Makes a hired slot sell again, for the next guest that the inn draws.</summary>
    public void Renew()
    {
        heroBuyButton.SetActive(true);
        heroCharHired = false;
        hiredIndex = 0;
    }

    public void ShowBuyPanel(bool shown) => buyPanel.SetActive(shown);

    public void ClickCallBack(Node? target, string iconMethod, string buyMethod) =>
        (callBackObj, methode_buyClick) = (target, buyMethod);

    void ClickIcon() => callBackObj.OrNull()?.Call(nameof(UIPanelInnSubHireScript.HeroIconClick), Node);

    public void ClickBuyHero()
    {
        string key = $"ClickBuyHero{heroSlotIndex + 1}";
        if (
            !TutorialGate.Allows(key)
            || StateManager.Instance.GetLevel_3_State() != LEVEL3_WORK_STATE.L3_OPEN_MENU_INN_HIRE
        )
            return;
        callBackObj.OrNull()?.Call(methode_buyClick, Node);
        TutorialGate.Report(key);
    }

    /// <summary>Gives the model back as the inn closes.</summary>
    public void ReleaseModel() => RetrieveUICat();
}
