using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public sealed class WorkshopCostumeJourneys
{
    const int CapRecipe = 101;
    const int SunhatRecipe = 102;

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

    static void Choose(Player player, int recipe)
    {
        CostumeMakeItem? Cell() =>
            UiManager
                .Instance.Shown<UIPanelCostumeMake>(e_UiPanel.CostumeMake)!
                .Node.AllInChildren<CostumeMakeItem>()
                .SingleOrDefault(cell => cell.Node.IsActiveInTree && cell.gItemIdx == recipe);
        player.Until(() => Cell() is not null, $"recipe {recipe} is shown");
        player.Tap(Cell()!.Node);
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
        Assert.Equal((2, 0, gold - 300), (player.Stock(Goods.Thread), player.Stock(Goods.Ribbon), player.Gold));
        player.Tap(result.gOKBtn.Node);
        player.Restart();
    }

    [Fact]
    public void Missing_wool_is_bought_with_gems_before_the_sunhat_is_sewn()
    {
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
        CostumeRecyclingItem Cell(int guid) =>
            recycling.Node.AllInChildren<CostumeRecyclingItem>().Single(cell => cell.gAcceDBData.guid == guid);
        player.Tap(Cell(SailorsCap).Node);
        Assert.Equal(0, recycling.gNowContainItemNum);
        player.Tap(Cell(Sunhat).Node);
        player.Tap(recycling.gDecomposeItemBtn.Node);
        player.Tap(player.Screen<UIPanelEquipCostumeRecyclingCheckPopup>().gDecompositionBtn.Node);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DGReward), "the pins are shown");
        Assert.DoesNotContain(player.OwnedCostumes, costume => costume.guid == Sunhat);
        Assert.Equal(pins + AccessoryManager.Instance.GetDecomAcqCount(1, 1), player.Stock(Goods.TailorsPin));
        player.Back();
        player.Restart();
    }

    [Fact]
    public void A_new_knack_is_rolled_for_pins_and_shown_and_a_restart_keeps_it()
    {
        using var player = Play.As(Saves.SewingTown);
        int pins = player.Stock(Goods.TailorsPin);
        player.OpenCostumes();
        player.OpenCostume(Sunhat);
        player.Tap("ChangeSkill");
        var skill = player.Screen<UIPanelCostumeSkill>();
        player.Tap(skill.gChangeSkillBtn.Node);
        player.Until(() => player.Stock(Goods.TailorsPin) < pins, "the pins are taken");
        var reward = player.Screen<UIPanelCostumeReward>();
        Assert.Equal(pins - AccessoryManager.Instance.CostumeSkillChangeCost, player.Stock(Goods.TailorsPin));
        Assert.Equal(
            player.OwnedCostumes.Single(costume => costume.guid == Sunhat).skillIdx,
            reward.gAcceDBData.skillIdx
        );
        player.Tap(reward.gOKBtn.Node);
        player.Restart();
    }
}
