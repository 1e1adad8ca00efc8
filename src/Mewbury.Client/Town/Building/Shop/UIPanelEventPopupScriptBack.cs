using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>Tells of a building that the player may now build, and leads to it in the building shop.</summary>
public sealed partial class UIPanelEventPopupScriptBack : AnimatedPanel
{
    FieldUnitShopData_DB? shopData;

    /// <summary>Shows the building and tells the server that the player has been offered it.</summary>
    public void UIEventPopupStart(FieldUnitShopData_DB row)
    {
        shopData = row;
        PlayOpening();
        picture.Texture = BuildIcon(row.model_name, row.bundle);
        (nameLabel.Text, descLabel.Text) = (row.name, row.desc);
        DBSendManager.Instance.DBSend_Set_FUnitUnlock(e_ServerPHPType.Funit, row.unit_index);
    }

    /// <summary>Opens the building shop at the building's tab.</summary>
    public void LeftBtnClick()
    {
        Sfx.Click();
        Ui.CloseUiPanelGameObj(Node);
        if (shopData is null)
            return;
        StateManager.Instance.activeFullUI = true;
        var shop = Ui.Open<UIBuilding>(e_UiPanel.Building);
        shop.StartUIBuilding();
        shop.ActiveTab(shopData);
    }

    public void UIPopupExit()
    {
        Sfx.Click();
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => UIPopupExit();
}
