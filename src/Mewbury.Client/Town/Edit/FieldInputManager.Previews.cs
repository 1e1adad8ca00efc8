/*
 * Finishes the trial of a skin or the framing of a photo, by OK or by cancel. Town skins and
 * photos end in EndPreview, which lowers the edit flags and runs selectObj.init(); castle skins
 * end through CloseEdit or the general Close_EditUI_CANCEL. That general cancel in turn calls the
 * town skin and photo cancels here.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

// OK and cancel while a castle skin or a town skin is tried, or a photo is framed.
public partial class FieldInputManager
{
    public void Close_EditUI_OK_CastleSkin(string msg = "")
    {
        Units.CompleteFieldUnit_BuyCastle();
        CloseEdit(showsBalloons: true);
        // CloseEdit leaves this flag alone, so it is lowered here.
        State.activeCastleEditState = false;
        OpenShop?.BuildingExit();
    }

    public void Close_EditUI_CANCEL_CastleSkin(string msg = "")
    {
        Sfx.Click();
        Units.ShowSkinCastle();
        // A package is bought in the shop, with no edit to cancel and the main screen to stay hidden.
        if (State.IsEditingTown)
            Close_EditUI_CANCEL(0, false);
    }

    public void Close_EditUI_OK_TownSkin()
    {
        // The skins and the mode are read before EndPreview resets the selection.
        var (chosen, worn) = (Skins.CurPreviewSkinIndex, Skins.GetCurTownSkinIndex(Skins.CurPreviewFieldUnitIndex));
        var skin = Skins.GetTownSkinData(chosen);
        var isReward = selectObj.editMode == e_EditMode.TownSkinReward;
        EndPreview(showsBalloons: true);
        if (isReward)
            ResetEventEndReward();
        else
            OpenShop?.BuildingExit();
        // An owned skin is only changed to. Otherwise a shortage undoes the preview and sends
        // nothing, and a prize skips both the ownership and the price test.
        if (!isReward && Skins.IsHaveTownSkin(chosen))
            Requests.DBSend_ChangeTownSkin(chosen, worn);
        else if (!isReward && Prices.ReportShortage(skin.costType, skin.costAmount))
            Units.ResetPreviewTownSkin(chosen);
        else
            Requests.DBSend_BuyTownSkin(chosen, worn, isReward);
    }

    public void Close_EditUI_CANCEL_TownSkin()
    {
        var isReward = selectObj.editMode == e_EditMode.TownSkinReward;
        Units.ResetPreviewTownSkin(Skins.CurPreviewSkinIndex);
        EndPreview(showsBalloons: true);
        if (!isReward)
        {
            OpenShop?.BuildingMenuActiveMove(true, 0, false);
            return;
        }
        // The panel takes the reward data before ResetEventEndReward runs.
        UIPanelDGRewardScriptV2.Open().StartUIPanelTownSkinReward(curEventRewardData, curEventRewardIndex);
        ResetEventEndReward();
    }

    public void Close_EditUI_OK_ScreenShot()
    {
        // The edit bar and main panel are made transparent and the balloons are not called back,
        // so that none of them shows in the photo.
        showEditUI.Require<Panel>().Alpha = 0;
        EndPreview(showsBalloons: false);
        var main = UIMain.Current;
        main.SetActive(true);
        main.UiPanelAlpha(0, false);
        Util.HideInGameNotice(false);
        main.ScreenShotMake();
    }

    public void Close_EditUI_CANCEL_ScreenShot()
    {
        EndPreview(showsBalloons: true);
        UIMain.Current.UiPanelAlpha(1, false);
        UIMain.Current.HideActiveUiPanelList(false);
        SetScreenShotDist(zoom_out_max);
    }

    void EndPreview(bool showsBalloons)
    {
        if (showsBalloons)
            Units.FieldUnitBalloonActive();
        EditBar.HideFieldEdit(true);
        State.activeFieldEditState =
            State.activeCastleEditState =
            State.activeFullDragUI =
            State.activeScreenShotState =
                false;
        selectObj.init();
    }
}
