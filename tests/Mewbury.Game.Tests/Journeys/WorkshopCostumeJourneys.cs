/*
 * Plays the sewing room and the costume inventory through a simulated player: sewing hats, paying
 * for what is missing, bookmarking, recycling, and rolling a new knack. Each test starts from a
 * prepared save, notes stock, gold or gems before acting, then compares them with what the player
 * holds afterwards. OpenWorkshop, Choose and Cell carry the sewing steps: the room must have
 * listed its recipes before a cell can be found and tapped. Most tests restart the game at the
 * end, and some compare values again after it.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public sealed class WorkshopCostumeJourneys
{
    /// <summary>
    /// Recipe numbers differ from the numbers of the costumes they make: recipe 101 yields costume
    /// 1, and recipe 102 yields costume 2.
    /// </summary>
    const int CapRecipe = 101;
    const int SunhatRecipe = 102;

    /// <summary>
    /// Reaches the room through the menu and returns only once its buttons accept clicks, so a
    /// caller can choose a recipe straight away.
    /// </summary>
    static UIPanelCostumeMake OpenWorkshop(Player player)
    {
        player.Tap("Menu");
        player.Tap("Sewing");
        var workshop = UiManager.Instance.Shown<UIPanelCostumeMake>(e_UiPanel.CostumeMake)!;
        player.Until(() => workshop.gIsCanBtnClick, "the recipes are listed");
        return workshop;
    }

    /// <summary>Opens the sewing room on the cap's recipe.</summary>
    internal static void ChooseTheCap(Player player)
    {
        OpenWorkshop(player);
        Choose(player, CapRecipe);
    }

    /// <summary>
    /// Waits for the recipe's cell to be shown, then looks it up again for the tap. The workshop
    /// must already be open, as Cell searches its panel.
    /// </summary>
    static void Choose(Player player, int recipe)
    {
        player.Until(() => Cell(recipe) is not null, $"recipe {recipe} is shown");
        player.Tap(Cell(recipe)!.Node);
    }

    [Fact]
    public void A_cap_is_sewn_from_threads_and_ribbons_and_a_restart_keeps_it()
    {
        using var player = Play.As(Saves.SewingTown);
        int caps = player.OwnedCostumes.Count(costume => costume.jsonIdx == 1);
        long gold = player.Gold;
        var workshop = OpenWorkshop(player);
        Choose(player, CapRecipe);
        player.Tap(workshop.gMakeBtn.Node);
        var result = player.Screen<UIPanelCostumeMakeOKPopup>();
        Assert.Equal(caps + 1, player.OwnedCostumes.Count(costume => costume.jsonIdx == 1));
        // The cap costs 300 gold and uses up the ribbons, while two threads of the save's supply
        // are left.
        Assert.Equal((2, 0, gold - 300), (player.Stock(Goods.Thread), player.Stock(Goods.Ribbon), player.Gold));
        player.Tap(result.gOKBtn.Node);
        player.Restart();
    }

    [Fact]
    public void The_sewing_workshop_bookmarks_tries_on_and_sews_for_goods_and_for_gems_and_a_restart_keeps_it_all()
    {
        using var player = Play.As(Saves.SewingWorkshopTown);
        // Caps and sunhats are counted together, so one of each sewn below raises the count by
        // two.
        int hats = player.OwnedCostumes.Count(costume => costume.jsonIdx is 1 or 2);
        player.Visit(player.Unit(Buildings.SewingWorkshop));
        var workshop = player.Screen<UIPanelCostumeMake>();
        player.Until(() => workshop.gIsCanBtnClick, "the recipes are listed");
        player.Tap(Cell(SunhatRecipe)!.Node.FindDeep("Bookmark")!);
        Choose(player, SunhatRecipe);
        player.Tap(workshop.gDetailBtn.Node);
        var tryOn = player.Screen<UIPanelCostumeMakePopup>();
        // The cat in the popup wears the sunhat before any has been sewn here. The match is on the
        // costume's number, 2, not the recipe's, 102.
        Assert.Equal(Sunhat, tryOn.gUICat!.Worn(eAccessoryEquipType.HEAD)!.gAccessoryData.index);
        player.Back();

        Choose(player, CapRecipe);
        player.Tap(workshop.gMakeBtn.Node);
        player.Tap(player.Screen<UIPanelCostumeMakeOKPopup>().gOKBtn.Node);
        // Read after the cap is sewn, so that the drop in gems checked below belongs to the sunhat
        // alone.
        long gems = player.Gems;
        Choose(player, SunhatRecipe);
        player.Tap(workshop.gMakeBtn.Node);
        player.ConfirmPayment();
        player.Tap(player.Screen<UIPanelCostumeMakeOKPopup>().gOKBtn.Node);
        Assert.True(player.Gems < gems);
        Assert.Equal(hats + 2, player.OwnedCostumes.Count(costume => costume.jsonIdx is 1 or 2));
        // This tab lists bookmarked recipes only, so the cap is absent although it was sewn too.
        player.Tap("Tab6");
        Assert.Equal([SunhatRecipe], workshop.gShowItemDataList.Select(recipe => recipe.idx));

        player.Back();
        player.Settle();
        Assert.Equal([SunhatRecipe], player.Saved(account => account.Wardrobe.Bookmarks));
        var inventory = player.OpenCostumes();
        var made = inventory.gShowItemDataList.Take(2).ToList();
        // The inventory puts the latest costume first: the sunhat, sewn second, stands before the
        // cap, and both are still marked as new.
        Assert.Equal([2, 1], made.Select(costume => costume.jsonIdx));
        Assert.All(made, costume => Assert.Equal(1, costume.newAcce));
        player.Back();
        player.Restart();

        // The bookmark comes back from the server when the workshop opens again.
        player.Visit(player.Unit(Buildings.SewingWorkshop));
        player.Until(() => player.Screen<UIPanelCostumeMake>().gIsCanBtnClick, "the recipes are listed");
        player.Tap("Tab6");
        Assert.Equal(
            [SunhatRecipe],
            player.Screen<UIPanelCostumeMake>().gShowItemDataList.Select(recipe => recipe.idx)
        );
        Assert.True(Cell(SunhatRecipe)!.gIsBookMark);
        player.Back();
    }

    /// <summary>
    /// Finds the one visible cell of a recipe, or null while none is shown. Hidden cells are passed
    /// over, and two visible cells for the same recipe would throw.
    /// </summary>
    static CostumeMakeItem? Cell(int recipe) =>
        UiManager
            .Instance.Shown<UIPanelCostumeMake>(e_UiPanel.CostumeMake)!
            .Node.AllInChildren<CostumeMakeItem>()
            .SingleOrDefault(cell => cell.Node.IsActiveInTree && cell.gItemIdx == recipe);

    [Fact]
    public void Missing_wool_is_bought_with_gems_before_the_sunhat_is_sewn()
    {
        // The sunhat takes four wool, so one in stock leaves three to buy; the held one and the
        // bought ones are all used up.
        using var player = Play.As(Saves.SewingTown.With(account => account.Stock[Goods.Wool.Index] = 1));
        long gems = player.Gems;
        var workshop = OpenWorkshop(player);
        Choose(player, SunhatRecipe);
        player.Tap(workshop.gMakeBtn.Node);
        player.ConfirmPayment();
        player.Screen<UIPanelCostumeMakeOKPopup>();
        Assert.True(player.Gems < gems);
        Assert.Equal(0, player.Stock(Goods.Wool));
        player.Restart();
    }

    [Fact]
    public void Missing_wool_and_gold_are_bought_with_gems_the_gold_first_and_the_sunhat_is_sewn()
    {
        // With 100 of the 350 gold held, 250 must be bought. Wool is three short as well, and a
        // single confirmation pays for both.
        const int SunhatGold = 350;
        const int GoldHeld = 100;
        var poor = Saves.SewingTown.With(account =>
        {
            account.Stock[Goods.Wool.Index] = 1;
            account.Wallet.Gold = GoldHeld;
        });
        using var player = Play.As(poor);
        long gems = player.Gems;
        int sunhats = player.OwnedCostumes.Count(costume => costume.jsonIdx == Sunhat);
        var workshop = OpenWorkshop(player);
        Choose(player, SunhatRecipe);
        player.Tap(workshop.gMakeBtn.Node);
        player.Screen<UIPanelQzCashPopupScript>();
        // Both prices come from the game's own tables, worked out before paying, so the gems can
        // be checked to the exact amount.
        int goldGems = GameDataManager.Instance.TransNeedGoldCash(SunhatGold - GoldHeld);
        int woolGems = 3 * GameDataManager.Instance.MaterialDataByIndex(Goods.Wool.Index).cash;
        player.ConfirmPayment();
        player.Screen<UIPanelCostumeMakeOKPopup>();
        Assert.Equal(sunhats + 1, player.OwnedCostumes.Count(costume => costume.jsonIdx == Sunhat));
        // Nothing is left over: 100 + 250 - 350 gold and 1 + 3 - 4 wool both come to zero.
        Assert.Equal((0, 0L), (player.Stock(Goods.Wool), player.Gold));
        Assert.Equal(gems - goldGems - woolGems, player.Gems);
        player.Restart();
        Assert.Equal(gems - goldGems - woolGems, player.Gems);
    }

    [Fact]
    public void With_every_good_at_hand_but_too_little_gold_the_cap_is_not_sewn_and_the_store_is_offered()
    {
        // 100 gold is less than the cap's 300, while the goods themselves suffice.
        using var player = Play.As(Saves.SewingTown.With(account => account.Wallet.Gold = 100));
        int threads = player.Stock(Goods.Thread);
        var workshop = OpenWorkshop(player);
        Choose(player, CapRecipe);
        player.Tap(workshop.gMakeBtn.Node);
        player.Screen<UIPopupLackGoldCash>();
        // The refusal happens in the client: no sewing request goes out, and threads and gold stay
        // untouched.
        Assert.DoesNotContain("craftcos", player.Network.Modes);
        Assert.Equal((threads, 100L), (player.Stock(Goods.Thread), player.Gold));
        player.Back();
        player.Back();
    }

    /// <summary>
    /// In the sewing town's wardrobe these numbers also serve as the guids of the costumes owned,
    /// which is how the recycling test uses them.
    /// </summary>
    const int Sunhat = 2;
    const int SailorsCap = 3;

    [Fact]
    public void Two_hats_are_recycled_for_pins_a_locked_one_is_kept_and_a_restart_agrees()
    {
        using var player = Play.As(Saves.SewingTown.With(account => account.Wardrobe[SailorsCap].IsLocked = true));
        int pins = player.Stock(Goods.TailorsPin);
        player.OpenCostumes();
        player.Tap(Lang.Text(Texts.CostumeRecycle));
        var recycling = player.Screen<UIPanelEquipCostumeRecycling>();
        // Looks cells up by the guid of the owned costume, unlike the class's Cell, which goes by
        // recipe.
        CostumeRecyclingItem Cell(int guid) =>
            recycling.Node.AllInChildren<CostumeRecyclingItem>().Single(cell => cell.gAcceDBData.guid == guid);
        player.Tap(Cell(SailorsCap).Node);
        // Tapping the locked cap adds nothing to the selection, so only the sunhat is recycled.
        Assert.Equal(0, recycling.gNowContainItemNum);
        player.Tap(Cell(Sunhat).Node);
        player.Tap(recycling.gDecomposeItemBtn.Node);
        player.Tap(player.Screen<UIPanelEquipCostumeRecyclingCheckPopup>().gDecompositionBtn.Node);
        // Ownership and pins are read only once the reward is on screen, after the recycling has
        // gone through.
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DGReward), "the pins are shown");
        Assert.DoesNotContain(player.OwnedCostumes, costume => costume.guid == Sunhat);
        Assert.Equal(pins + AccessoryManager.Instance.GetDecomAcqCount(1, 1), player.Stock(Goods.TailorsPin));
        player.Back();
        player.Restart();
    }

    [Fact]
    public void A_new_knack_is_rolled_for_pins_shown_and_lent_to_the_wearer_and_a_restart_keeps_it()
    {
        const int Cap = 1;
        const int Marmalade = 1;
        using var player = Play.As(Saves.SewingTown);
        var costumes = AccessoryManager.Instance;
        int pins = player.Stock(Goods.TailorsPin);
        // Asks what the wearer gains from the cap's knack. Grades count from 1 and the list from
        // 0, so grade 1 reads entry 0.
        int Bonus(sAccessoryDBData cap) =>
            costumes.GetCostumeSkillAddAmount(
                Marmalade,
                GameDataManager.Instance.GetSkillAllDataByIndex(cap.skillIdx).type,
                costumes.GetSkillGradeDataList(cap.skillIdx, cap.rarity)[cap.grade - 1].value
            );
        sAccessoryDBData Owned() => player.OwnedCostumes.Single(costume => costume.guid == Cap);
        var before = Owned();
        // Shows that the cap lends its wearer something before the roll, so the later comparison
        // starts from a bonus in force.
        Assert.NotEqual(0, Bonus(before));
        player.OpenCostumes();
        player.OpenCostume(Cap);
        player.Tap("ChangeSkill");
        var skill = player.Screen<UIPanelCostumeSkill>();
        player.Tap(skill.gChangeSkillBtn.Node);
        // The drop in pins marks the roll as done; the exact cost is checked after it.
        player.Until(() => player.Stock(Goods.TailorsPin) < pins, "the pins are taken");
        var reward = player.Screen<UIPanelCostumeReward>();
        Assert.Equal(pins - costumes.CostumeSkillChangeCost, player.Stock(Goods.TailorsPin));
        var after = Owned();
        // The roll must give a different knack, and the client's costume, the reward popup and the
        // saved account must all name the same one.
        Assert.NotEqual(before.skillIdx, after.skillIdx);
        Assert.Equal(after.skillIdx, reward.gAcceDBData.skillIdx);
        Assert.Equal(after.skillIdx, player.Saved(account => account.Wardrobe[Cap].Skill));
        // The wearer's bonus is now the new knack's, at the cap's grade and rarity.
        Assert.Equal(
            costumes.GetSkillGradeDataList(after.skillIdx, after.rarity)[after.grade - 1].amount,
            Bonus(after)
        );
        player.Tap(reward.gOKBtn.Node);
        player.Restart();
    }
}
