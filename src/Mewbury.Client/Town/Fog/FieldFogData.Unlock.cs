/*
 * Opens fogged areas of the town for a price. A touch reaches SetCurrentTileFog, which makes the
 * area current and shows its price or its unmet requirement; the popup's buttons lead to
 * DoFogUnlock, which pays and sends the request. DoFogUnlock_rev then marks the area open and
 * starts the clearing effect, and OpenCurFogBush removes the forest. The cur_ fields hold the area
 * being discussed, and the shared Work state admits one such talk at a time.
 */
namespace Mewbury.Client.Town;

public partial class FieldFogData
{
    public const int PayWithGoods = 0;
    public const int PayShortfallWithGems = 1;

    /// <summary>Corner of the block last touched.</summary>
    public int area_x,
        area_y;

    static LEVEL3_WORK_STATE Work
    {
        get => State.GetLevel_3_State();
        set => State.SetLevel_3_State(value);
    }

    /// <summary>Answers a touch on a column and a world z with the area's price, or with what it still needs.</summary>
    public bool SetCurrentTileFog(int t_x, int t_y)
    {
        if (!IsFogInPlay)
            return false;
        (area_x, area_y) = (CornerOf(t_x), CornerOf(-t_y));
        // World z runs negative here, so the corner was taken from -t_y; Focus turns area_y back
        // when it needs z.
        var area = Map.Get_Map_ATT_FOG(area_x, area_y);
        var step = $"Area{area}";
        // An index below 1 means no area. An area already being unlocked, or one that the tutorial
        // holds back, ignores the touch.
        if (area < 1 || Is_Doing_Unlock(area) || !TutorialManager.Instance.TutorialPassByValue(step))
            return false;
        var isTouchedAgain = Display.fogSel && area == cur_area_index;
        if (!isTouchedAgain && !Focus(area))
            return false;
        // An open or unknown area has nothing to sell: the first touch counts as handled, a
        // repeated one does not.
        if (cur_FieldArea is not { fog_value: < FogValue.Open } touched)
            return !isTouchedAgain;
        var isFree = Work == LEVEL3_WORK_STATE.L3_NO_WORK;
        // A locked area is highlighted on the first touch only; one in another state short of
        // open, whenever no other work is running.
        if (touched.fog_value == FogValue.Locked ? !isTouchedAgain : isFree)
            HighlightArea();
        if (!isFree)
            return false;
        // Set before the popup opens, because its buttons act only in this state. If only a
        // requirement was floated, the state is given back, yet the touch still counts and the
        // tutorial moves on.
        Work = LEVEL3_WORK_STATE.L3_FOG_UNLOCK;
        if (!Popup_FogUnlockUI())
            Work = LEVEL3_WORK_STATE.L3_NO_WORK;
        TutorialManager.Instance.TutorialNextStep(step);
        return true;
    }

    bool Focus(int area)
    {
        (cur_area_index, cur_FieldArea, cur_FieldFogArea_DB) = (area, Get_FieldArea(area), Get_FieldFogArea_DB(area));
        // The current area has already changed at this point, even when it has no row.
        if (cur_FieldFogArea_DB is null)
            return false;
        Map.Clear_Bush_Fog();
        OfferIfDue(cur_FieldFogArea_DB, area_x, -area_y);
        return true;
    }

    void HighlightArea()
    {
        Display.FogTimerStart();
        Map.Select_Bush_Fog(cur_area_index);
    }

    /// <summary>Shows the price of the current area (true), or floats what it still needs (false).</summary>
    public bool Popup_FogUnlockUI()
    {
        if (State.activeCastleEditState || cur_FieldFogArea_DB is not { } row)
            return false;
        // A row whose req_level is 0 or less is not for sale, whatever the player's level.
        if (row.req_level > 0 && IsOnOffer(row) && Player.UserLevel >= row.req_level)
        {
            AskForPrice(row);
            return true;
        }
        UiManager.Instance.UiTextHudPosition(
            FieldInputManager.Instance.selectionCube.Position,
            Requirement(row),
            size: 50,
            Color.White,
            Color.Black,
            stay: 0,
            depth: 100
        );
        Sfx.Play(Sounds.AreaRefused);
        return false;
    }

    /// <summary>
    /// Names the first unmet need in a fixed order: at level 5, an area for level 8 shows the level
    /// even if a building is missing too.
    /// </summary>
    static string Requirement(FieldFogArea_DB row) =>
        Player.UserLevel < row.req_level ? Lang.Text(Texts.OpensAtLevel, row.req_level)
        : MissingEventObject(row) is { } eventIndex
            ? Lang.Text(
                Texts.AreaNeedsBuilding,
                QzEventObjectsManager.Instance.EventObjDataByEventIndex(eventIndex).name
            )
        : MissingUnit(row) is { } unitIndex
            ? Lang.Text(
                Texts.AreaNeedsBuilding,
                FieldUnitManager.Instance.GetFieldUnitDataByIndex(unitIndex)?.name ?? ""
            )
        : Lang.Text(Texts.AreaOutOfReach);

    static (int Index, int Amount)[] Materials(FieldFogArea_DB row) =>
        [(row.mtrl1, row.mtrl1_amount), (row.mtrl2, row.mtrl2_amount)];

    void AskForPrice(FieldFogArea_DB row)
    {
        var data = GameDataManager.Instance;
        // An index below 1 marks an unused material slot.
        var needs = Materials(row).Where(need => need.Index >= 1).ToList();
        var shortfalls = needs
            .Select(need =>
                (need.Index, Count: need.Amount - data.MaterialInvenDataByIndex(need.Index).material_Inven_Count)
            )
            .Where(lack => lack.Count > 0)
            .ToList();
        // Max keeps a surplus from counting: a price of 500 with 300 in hand lacks 200, and with
        // 800 lacks 0.
        var missingGold = (int)Math.Max(0, row.gold - Player.GetGold);
        // Lacking 6 of a material with a cash value of 2 costs 12 gems, plus the gems for the
        // missing gold.
        var gems =
            shortfalls.Sum(lack => lack.Count * data.MaterialDataByIndex(lack.Index).cash)
            + (missingGold > 0 ? data.TransNeedGoldCash(missingGold) : 0);
        // Gold joins the list only for display, after the shortfalls are worked out, so that it is
        // not priced twice.
        if (row.gold >= 1)
            needs.Add((UnitRules.GoldMaterial, row.gold));
        cur_fogitemDataList = needs.ConvertAll(need => new s_NeedItemData { index = need.Index, value = need.Amount });

        var popup = UiManager.Instance.Open<UIPanelQzCashPopupScript>(e_UiPanel.QzCash);
        DBSendManager.Instance.BuyMtrlLogInfo.SetInfo(e_SaveActivityType.BUYMTRL_FOG, row.area_index, row.map);
        popup.StartFogAreaPopupMaterials(cur_fogitemDataList, gems, null);
        popup.OkBtnClickCallback = shortfalls.Count == 0 && missingGold == 0 ? Fog_Unlock_UseMtrl : Fog_Unlock_AllBuy;
        // Cancelling ends the talk; left standing, it would keep every fogged cell silent until the town reloads.
        popup.CancelBtnClickCallback = _ => CancelUnlock();
    }

    /// <summary>Ends the talk about an area without opening it.</summary>
    public static void CancelUnlock()
    {
        // Work of another kind is left running.
        if (Work == LEVEL3_WORK_STATE.L3_FOG_UNLOCK)
            Work = LEVEL3_WORK_STATE.L3_NO_WORK;
    }

    public void Fog_Unlock_UseMtrl(object? value) => DoFogUnlock(PayWithGoods);

    public void Fog_Unlock_AllBuy(object? value) => DoFogUnlock(PayShortfallWithGems);

    /// <summary>Pays for the current area and asks the server to open it. Gems are taken when the reply names them.</summary>
    public void DoFogUnlock(int unlock_type)
    {
        if (Work != LEVEL3_WORK_STATE.L3_FOG_UNLOCK || cur_area_index < 1 || cur_FieldFogArea_DB is not { } row)
            return;
        // The level is checked again at payment; 2 selects the AreaLevelTooLow text.
        if (Player.UserLevel < row.req_level)
        {
            Work = LEVEL3_WORK_STATE.L3_FOG_UNLOCK_FAIL;
            Popup_FogUI(2);
            return;
        }
        if (unlock_type is PayWithGoods or PayShortfallWithGems)
        {
            Pay(row);
            if (State.activeRealServer)
                SendUnlock(row);
            QuestManager.Instance.QuestStateChange(eMissionKind.FOG_UNLOCK, 0, 1);
        }
        // Without a real server no reply will come, so the area is opened at once through the same
        // method.
        if (!State.activeRealServer)
            DoFogUnlock_rev(row.area_index);
    }

    static void Pay(FieldFogArea_DB row)
    {
        // Takes no more gold than the player has: at a price of 500 with 300 in hand, 300 go and
        // gems cover the other 200.
        Player.AddGold(-Math.Min(row.gold, Player.GetGold), true, false);
        foreach (var (index, amount) in Materials(row))
            GameDataManager.Instance.DeleteMaterialInven(index, amount);
        UIMain.Current.SetGold();
        UIMain.Current.SetCash();
    }

    /// <summary>The price goes into the purchase note only when the request goes out, so that it rides on no other.</summary>
    void SendUnlock(FieldFogArea_DB row)
    {
        var requests = DBSendManager.Instance;
        // Gold is listed first, as a material and at its full price, even if part of it is covered
        // by gems.
        foreach (var (index, amount) in Materials(row).Prepend((UnitRules.GoldMaterial, row.gold)))
            requests.Add_Mtrl_List(index, amount);
        requests.DBSend_SetFieldFogState(e_ServerPHPType.Farea, row.area_index, 1);
        cur_unlock_doing_list.Add(row);
    }

    /// <summary>The server has opened the area.</summary>
    public void DoFogUnlock_rev(int tmpAreaIndex)
    {
        // Works with the index from the reply, since the player may have made another area current
        // in the meantime.
        Work = LEVEL3_WORK_STATE.L3_NO_WORK;
        OpenCurFogAfterEffect(tmpAreaIndex);
        Display.InitFogBox();
        MakeTagFog();
        Delete_Doing_Unlock(tmpAreaIndex);
        if (State.IsMyField)
            QzEventObjectsManager.Instance.WakeCombatZones();
    }

    public void OpenCurFogAfterEffect(int tmpAreaIndex)
    {
        // The area counts as open before the effect plays; its forest and cells follow in
        // OpenCurFogBush.
        Set_FieldArea(tmpAreaIndex, FogValue.Open);
        Display.PlayFogClearEffectDirect(tmpAreaIndex, FogValue.Open, Get_FieldFogArea_DB(tmpAreaIndex) ?? new());
    }

    /// <summary>The clearing is over: the forest goes, the cells open and the area tells its story.</summary>
    public void OpenCurFogBush(int area_index, int fog_value)
    {
        // The cells must be updated before the navigation mesh is rebuilt, or the mesh would still
        // be made from the closed ones.
        Map.Generate_Fog_Update(area_index, fog_value);
        NavMeshManager.Instance.SetAllNavMeshBuild();
        if (Get_FieldFogArea_DB(area_index) is { conv: > 0 } row)
            UiManager.Instance.Open<UIConv>(e_UiPanel.Conv).StartOpenConv(row.conv, CONV_NIGHT_ACTION.NONE);
    }

    public void OpenCurFogArea()
    {
        // Opens the current area without payment and without waiting for the effect to end.
        OpenCurFogAfterEffect(cur_area_index);
        OpenCurFogBush(cur_area_index, FogValue.Open);
    }

    public void Popup_FogUI(int popup_type)
    {
        int[] labels = [Texts.AreaOutOfReach, Texts.AreaLevelTooLow, Texts.AreaLacksGold, Texts.AreaLacksGems];
        // Types count from 1, so 3 gives AreaLacksGold; any type outside 1 to 4 opens the popup
        // with empty text.
        var text = popup_type >= 1 && popup_type <= labels.Length ? Lang.Text(labels[popup_type - 1]) : "";
        UiManager.Instance.Open<UIPanelQzPopupScript>(e_UiPanel.QzPopup, z: -1200).QzPopupSetting(text);
    }
}
