/*
 * Stages the character creation, dressing and sewing workshop screens for the gallery. The Exhibit
 * attribute names the save a scene starts from; the method then brings the player to one screen
 * and leaves it standing as the scene's end state. OpenDressing and OpenWorkshop open a screen and
 * wait until it takes input, and PickToSell, PickInShop and ChooseFirstRecipe go on from there to
 * a selection. Scenes that need a screen deep in the game start its panel directly, with a record
 * from AccessoryManager where it wants one.
 */
using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Wardrobe;

static class CustomizationGallery
{
    /// <summary>
    /// Only opens the panel. The caller must still start it with StartUIPanelCreateChar before
    /// tapping anything on it.
    /// </summary>
    static UIPanelCreateChar OpenCreation() => UiManager.Instance.Open<UIPanelCreateChar>(e_UiPanel.CreateChar);

    [Exhibit(nameof(Saves.YoungTown))]
    static void CreationChoosesACat(Player player)
    {
        var creation = OpenCreation();
        creation.StartUIPanelCreateChar();
        player.Step(3);
        player.Tap(creation.charPositionObjLeft);
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void CreationChoosesALook(Player player)
    {
        var creation = OpenCreation();
        creation.StartUIPanelCreateChar();
        player.Step(3);
        player.Tap(creation.charPositionObjLeft);
        // One step leads from the chosen cat to its look; the name scene below takes the same path
        // with a second step.
        player.NextStepOfCreation();
        player.Step(3);
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void CreationChoosesAName(Player player)
    {
        var creation = OpenCreation();
        creation.StartUIPanelCreateChar();
        player.Step(3);
        player.Tap(creation.charPositionObjLeft);
        player.NextStepOfCreation();
        player.NextStepOfCreation();
        player.Step(3);
    }

    /// <summary>
    /// Returns the screen ready for taps, so callers can go on at once.
    /// </summary>
    static UIPanelCharCustomize OpenDressing(Player player)
    {
        var screen = UiManager.Instance.Open<UIPanelCharCustomize>(e_UiPanel.CharCustomize);
        screen.StartUIPanelCharCustomize();
        // Both conditions are needed: the inventory may be the current panel while touches are
        // still locked, and the callers tap as soon as this returns.
        player.Until(
            () => screen.nowPanelType == UIPanelCharCustomize.Inventory && !UiManager.Instance.UITouchLockState,
            "the wardrobe opens"
        );
        player.Step(3);
        return screen;
    }

    [Exhibit(nameof(Saves.WellDressed))]
    static void DressingWardrobe(Player player) => OpenDressing(player);

    [Exhibit(nameof(Saves.WellDressed))]
    static void DressingWardrobeOutfits(Player player)
    {
        // The jacket is listed under the body tab, so the tab has to be switched before the tap
        // can find it by name.
        OpenDressing(player).ToggleBodyClick();
        player.Tap("Red Jacket");
    }

    [Exhibit(nameof(Saves.WellDressed))]
    static void DressingSelling(Player player) => PickToSell(player);

    [Exhibit(nameof(Saves.WellDressed))]
    static void DressingShop(Player player) => PickInShop(player, Texts.HeadTab, "Straw Hat");

    [Exhibit(nameof(Saves.WellDressed))]
    static void DressingShopSets(Player player) => PickInShop(player, Texts.SetTab, "Harbour Days");

    /// <summary>
    /// The argument is worked out before Tap runs, so the shop is open and the set picked by the
    /// time the apply button is pressed.
    /// </summary>
    [Exhibit(nameof(Saves.WellDressed))]
    static void DressingBuySetPopup(Player player) =>
        player.Tap(PickInShop(player, Texts.SetTab, "Harbour Days").applyBtn.Node);

    [Exhibit(nameof(Saves.WellDressed))]
    static void DressingBuyPopup(Player player) =>
        player.Tap(PickInShop(player, Texts.HeadTab, "Straw Hat").applyBtn.Node);

    /// <summary>The shop left for the wardrobe with a hat tried on: the question whether to buy it first.</summary>
    [Exhibit(nameof(Saves.WellDressed))]
    static void DressingPendingPurchase(Player player) =>
        player.Tap(PickInShop(player, Texts.HeadTab, "Straw Hat").invenBtn.Node);

    /// <summary>
    /// Asks for the popup by a direct call on the screen, once the jacket is picked, instead of
    /// tapping a button.
    /// </summary>
    [Exhibit(nameof(Saves.WellDressed))]
    static void DressingSellPopup(Player player) => PickToSell(player).SellPopupCall();

    /// <summary>The wardrobe selling, the jacket of the body tab picked.</summary>
    static UIPanelCharCustomize PickToSell(Player player)
    {
        var screen = OpenDressing(player);
        // Selling is switched on before the jacket is tapped, so that the tap picks it for sale
        // and does not dress the cat in it.
        player.Tap(screen.sellBtnObj);
        player.Tap(Lang.Text(Texts.BodyTab));
        player.Tap("Red Jacket");
        return screen;
    }

    /// <summary>The wardrobe's shop on a tab, one of its costumes picked.</summary>
    static UIPanelCharCustomize PickInShop(Player player, int tab, string costume)
    {
        var screen = OpenDressing(player);
        player.Tap(screen.shopBtn.Node);
        // The tab comes in as a text number and is found by its caption in the current language,
        // whereas the costume is matched by the very name passed in. The tab must be the one that
        // lists the costume.
        player.Tap(Lang.Text(tab));
        player.Tap(costume);
        return screen;
    }

    [Exhibit(nameof(Saves.Rich))]
    static void DressingGenderPopup(Player player)
    {
        var screen = OpenDressing(player);
        player.Tap(screen.toggleFemale.Node);
    }

    static UIPanelCostumeMake OpenWorkshop(Player player)
    {
        var workshop = UIPanelCostumeMake.Get();
        workshop.StartUI();
        // The list arrives some time after StartUI. Waiting for the buttons and the touch lock
        // together keeps a following tap on a recipe from coming too early.
        player.Until(() => workshop.gIsCanBtnClick && !UiManager.Instance.UITouchLockState, "the recipes are listed");
        return workshop;
    }

    /// <summary>
    /// Needs the workshop to be on show already, so call OpenWorkshop first. Cells that are not
    /// active in the tree are passed over, as a tap has to land on one the player could see.
    /// </summary>
    static void ChooseFirstRecipe(Player player) =>
        player.Tap(
            UiManager
                .Instance.Shown<UIPanelCostumeMake>(e_UiPanel.CostumeMake)!
                .Node.AllInChildren<CostumeMakeItem>()
                .First(cell => cell.Node.IsActiveInTree)
                .Node
        );

    [Exhibit(nameof(Saves.SewingTown))]
    static void WorkshopRecipes(Player player) => OpenWorkshop(player);

    [Exhibit(nameof(Saves.SewingTown))]
    static void WorkshopChosenRecipe(Player player)
    {
        OpenWorkshop(player);
        ChooseFirstRecipe(player);
    }

    /// <summary>
    /// With no recipe marked beforehand, the bookmark tab is switched to directly, as soon as the
    /// list is ready.
    /// </summary>
    [Exhibit(nameof(Saves.SewingTown))]
    static void WorkshopNoBookmarks(Player player) =>
        OpenWorkshop(player).TabBtnClick(UIPanelCostumeMake.eTabType.BOOK_MARK);

    [Exhibit(nameof(Saves.SewingTown))]
    static void WorkshopTryOn(Player player)
    {
        var workshop = OpenWorkshop(player);
        ChooseFirstRecipe(player);
        player.Tap(workshop.gDetailBtn.Node);
        player.Step(10);
    }

    [Exhibit(nameof(Saves.SewingTown))]
    static void WorkshopMade(Player player)
    {
        var workshop = OpenWorkshop(player);
        ChooseFirstRecipe(player);
        player.Tap(workshop.gMakeBtn.Node);
        player.Screen<UIPanelCostumeMakeOKPopup>();
    }

    /// <summary>
    /// Looked up at each use and ordered by guid, so the scenes show the same costume whatever the
    /// dictionary's order. First throws if the save owns no costume.
    /// </summary>
    static sAccessoryDBData FirstCostume =>
        AccessoryManager.Instance.AcceDBDataDic.Values.OrderBy(record => record.guid).First();

    [Exhibit(nameof(Saves.SewingTown))]
    static void WorkshopSkillChange(Player player) => UIPanelCostumeSkill.Get().StartUI(FirstCostume);

    [Exhibit(nameof(Saves.SewingTown))]
    static void WorkshopSkillReward(Player player) => UIPanelCostumeReward.Get().StartUI(FirstCostume);

    [Exhibit(nameof(Saves.SewingTown))]
    static void WorkshopCollectionEntry(Player player)
    {
        // This popup takes the costume's index in the table, not the owned record that the skill
        // and reward screens take.
        UIPanelCostumeCollectionPopup.Get().StartUI(FirstCostume.jsonIdx);
        player.Step(10);
    }

    [Exhibit(nameof(Saves.SewingTown))]
    static void WorkshopRecycling(Player player)
    {
        var recycling = UIPanelEquipCostumeRecycling.Get();
        recycling.StartUI();
        player.Step(5);
        // Locked costumes are passed over, since the tap is meant to choose one for recycling.
        var cell = recycling.Node.AllInChildren<CostumeRecyclingItem>().First(cell => !cell.gIsLock);
        player.Tap(cell.Node);
    }

    /// <summary>A costume of the top row held: its tooltip stands over the list's edge, not cut off by it.</summary>
    [Exhibit(nameof(Saves.SewingTown))]
    static void WorkshopRecyclingTooltip(Player player)
    {
        var recycling = UIPanelEquipCostumeRecycling.Get();
        recycling.StartUI();
        player.Step(5);
        // The press is not released, because letting go would take the tooltip away before the
        // scene is seen.
        player.Press(recycling.Node.AllInChildren<CostumeRecyclingItem>().First().Node);
    }

    [Exhibit(nameof(Saves.SewingTown))]
    static void WorkshopRecyclingCheck(Player player)
    {
        // Only costumes that no cat wears are taken, seven at most and fewer if the save has
        // fewer. They go straight to the popup, so the recycling list need not be open.
        var records = AccessoryManager
            .Instance.AcceDBDataDic.Values.Where(record => record.equipCatGUID == 0)
            .Take(7)
            .ToList();
        UIPanelEquipCostumeRecyclingCheckPopup.Get().StartUI(records);
    }

    [Exhibit(nameof(Saves.SewingTown))]
    static void WorkshopRecyclingGuide(Player player) =>
        UiManager.Instance.Open<UIPanelRecyclingGuideScrip>(e_UiPanel.RecyclingGuidePopup);
}
