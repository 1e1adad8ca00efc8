/*
 * Shows, refreshes and removes the balloon over a unit, and plays the sleep effect when its
 * production rests. The Show methods pass an action that sets the icon to ShowIcon or RefreshIcon,
 * and both end in ShowBalloon, which creates the balloon if needed. ShowIcon leaves the icon of an
 * existing balloon alone, while RefreshIcon sets it again. The balloon is held in
 * fieldUnit.ItemBalloonBack_Prefab, so removing it there is what lets a later ShowIcon set a
 * different icon.
 */
using static Mewbury.Client.Town.PRODUCT_STATE;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// The one icon balloon over a unit, and the sleep effect of idle producers.
public sealed partial class FieldUnitObject
{
    /// <summary>
    /// Decides whether the sell and friend help icons may be set; in other states a balloon already
    /// there is shown unchanged.
    /// </summary>
    bool IsAtHome => fieldUnit.pro_state is PRODUCT_STATE_NONE or MOVE_STATE_BACK or MOVE_STATE_FINISH;

    /// <summary>
    /// Takes effect only if the unit has no balloon: one with another icon keeps that icon and is
    /// just made visible. The other methods built on ShowIcon behave the same.
    /// </summary>
    public void ShowCraftIcon() => ShowIcon(balloon => balloon.SetReadyCraftIconBalloon(fieldUnit));

    public void ShowMagicAcademyIcon() => ShowIcon(balloon => balloon.SetReadyMagicAcademyIconBalloon(fieldUnit));

    public void ShowAchieveIcon() => ShowIcon(balloon => balloon.SetAchieveIconBalloon(fieldUnit));

    public void ShowMarketSellIcon() => ShowIcon(balloon => balloon.SetMarketSellIconBalloon(fieldUnit));

    public void ShowReadyCollectReward() => ShowIcon(balloon => balloon.SetCollectIconBalloon(fieldUnit));

    /// <summary>
    /// Uses the collect icon too, so it looks the same as ShowReadyCollectReward.
    /// </summary>
    public void ShowReadyRouletteIcon() => ShowIcon(balloon => balloon.SetCollectIconBalloon(fieldUnit));

    public void ShowNewTownCareIcon() => ShowIcon(balloon => balloon.SetNewTownCareIconBalloon(fieldUnit));

    public void ShowReady3dayEvent() => ShowIcon(balloon => balloon.Set3dayIconBalloon(fieldUnit));

    public void ShowADUnitFreeIcon() => ShowIcon(balloon => balloon.SetADUnitIconBalloon(fieldUnit));

    public void ShowReadyResearch() => ShowIcon(balloon => balloon.SetResearchIconBalloon(fieldUnit));

    public void ShowReadyMissionReward() => ShowIcon(balloon => balloon.SetMissionRewardIconBalloon(fieldUnit));

    public void ShowAnimalDungeonIconBalloon() => ShowIcon(balloon => balloon.SetAnimalDungeonIconBalloon(fieldUnit));

    public void ShowAnimalMuseumIconBalloon() => ShowIcon(balloon => balloon.SetAnimalMuseumIconBalloon(fieldUnit));

    public void ShowMiniGameIconBallon() => ShowIcon(balloon => balloon.SetMiniGameBalloon(fieldUnit));

    public void ShowEventPointIconBallon() => ShowIcon(balloon => balloon.SetEventPointIconBalloon(fieldUnit));

    public void ShowBlockradeIconBallon() => ShowIcon(balloon => balloon.SetBlockradeIconBalloon(fieldUnit));

    public void ShowMiniGameTicketIconBallon(int _type) =>
        ShowIcon(balloon => balloon.SetMiniGameTicketBalloon(fieldUnit, _type));

    /// <summary>An animal's home ready for its next rank shows that in place of the food balloon it may wear.</summary>
    public void ShowReadyUpgrade(int type)
    {
        Action<ItemBalloonUnit> setIcon = balloon => balloon.SetUpgradeIconBalloon(fieldUnit, type);
        // The food balloon already exists, so ShowIcon would leave its icon in place; RefreshIcon
        // replaces it.
        if (Kind == FIELD_ZOO_HOUSE)
            RefreshIcon(setIcon);
        else
            ShowIcon(setIcon);
    }

    public void ShowMarketHelpIcon()
    {
        // Meant for towns other than the player's own, so it calls ShowBalloon directly: ShowIcon
        // does nothing in a friend's town.
        if (!Here.IsOwnTown)
            ShowBalloon(balloon => balloon.SetMarketHelpIconBalloon(fieldUnit), refresh: false);
    }

    public void ShowAnimalIconBalloon()
    {
        if (StateManager.Instance.IsTownLoaded)
            ShowIcon(balloon => balloon.SetAnimalIconBalloon(fieldUnit));
    }

    /// <summary>
    /// Outside PRODUCT_STATE_NONE the action is null: no balloon is created, and one that exists is
    /// shown with the icon it has.
    /// </summary>
    public void ShowReadyGameTowerIcon() =>
        ShowIcon(
            fieldUnit.pro_state == PRODUCT_STATE_NONE ? balloon => balloon.SetCollectIconBalloon(fieldUnit) : null
        );

    public void ShowReadySellIcon()
    {
        // A mileage reward goes before the sell icon and does not depend on where the unit's
        // production stands. Both refresh, so one can replace the other.
        if (SocialShopManager.Instance.CheckIsAbleMileageReward(Row.unit_index))
            RefreshIcon(balloon => balloon.SetMileageRewardIconBalloon(fieldUnit));
        else
            RefreshIcon(IsAtHome ? balloon => balloon.SetReadySellIconBalloon(fieldUnit) : null);
    }

    public void ShowFriendHelpIcon(int fUserId, string fPhoto) =>
        RefreshIcon(IsAtHome ? balloon => balloon.SetFriendHelpIconBalloon(fieldUnit, fUserId, fPhoto) : null);

    /// <summary>
    /// The icon is set up from fUnit, while the balloon belongs to this object's unit. It refreshes
    /// because the shop state can change while the balloon is up.
    /// </summary>
    public void ShowReadyNpcShop(FieldUnit fUnit, int npcShopStateK, int npcShopStateV, bool reset) =>
        RefreshIcon(balloon => balloon.SetReadyNpcShopIconBalloon(fUnit, npcShopStateK, npcShopStateV, reset));

    public void ShowWorldTree(FieldUnit fUnit, int _index, eWorldTreeState _state, bool _reset) =>
        RefreshIcon(balloon => balloon.SetWorldTreeBalloon(fUnit, _index, _state, _reset));

    /// <summary>
    /// Removes the balloon, where SetBalloonVisible only hides it. The next Show method with an
    /// icon then builds a new one and sets that icon.
    /// </summary>
    public void DeleteBalloonVisible() => UnitHud.Remove(ref fieldUnit.ItemBalloonBack_Prefab);

    public void DeleteAnimalIconBallon()
    {
        if (!fieldUnit.ItemBalloonBack_Prefab.Exists())
            return;
        // The animal manager is told while the balloon still exists; after the removal below it
        // would be too late to reach it.
        AnimalManager.Instance.DeleteAnimalItemBallon(fieldUnit);
        DeleteBalloonVisible();
    }

    /// <summary>A free draw waits at the hotel: the inn wears the balloon that opens it.</summary>
    public void ShowNewHeroVisit() => ShowIcon(balloon => balloon.SetADUnitIconBalloon(fieldUnit));

    public void DeleteNewHeroVisit()
    {
        QzGachaManager.Instance.InnBallonType = 0;
        DeleteBalloonVisible();
        // The emoticon is reached through the citizen's controller, so it has to go before the
        // citizen does.
        fieldUnit.cur_CitizenPrefab.OrNull()?.Get<CharAniController>()?.DeleteEmoticon();
        UnitHud.Remove(ref fieldUnit.cur_CitizenPrefab);
    }

    /// <summary>
    /// Hides or shows without removing anything, so the balloon keeps its icon. Parts that are
    /// missing are skipped.
    /// </summary>
    public void SetBalloonVisible(bool value)
    {
        fieldUnit.UpgradeArrow.OrNull()?.SetActive(value);
        fieldUnit.ItemBalloonBack_Prefab.OrNull()?.SetActive(value);
    }

    public void PlayZzz(float _height)
    {
        // Sleep marks are for the player's own production: in a friend's town, or over a kind that
        // neither has a queue nor is a V2 factory, nothing is played.
        if (Here.IsFriendTown || !(Kind == FIELD_FACTORY_V2 || Kind.HasQueue()))
            return;
        // The effect is created once and played again later, so the height counts only for the
        // call that creates it.
        if (!gZzzEffObj.Exists())
        {
            // Placed in world space above the unit and then attached with its pose kept, so that
            // it stays at that spot and moves along with the unit.
            gZzzEffObj = UnitEffects.Spawn("pt_zzz", Node.Position + Vector3.UnitY * _height);
            gZzzEffObj?.SetParent(Node, keepWorldPose: true);
            gZzzEff = gZzzEffObj?.GetInChildren<ParticleEmitter>();
        }
        gZzzEff?.Play();
    }

    /// <summary>
    /// Stops and clears the emitter but keeps the effect object, so PlayZzz can start it again
    /// without a new spawn. Before the first play there is nothing to stop.
    /// </summary>
    public void StopZzz(float _height)
    {
        gZzzEff.OrNull()?.Stop();
        gZzzEff.OrNull()?.Clear();
    }

    /// <summary>Brings back the look of the unit's production after a move, an upgrade or a change of skin.</summary>
    public void ReplayZZZ()
    {
        // Without a row of heights there is no place to put the effect, so the look is not
        // restored either.
        if (fieldUnit._unit_UI is not { } heights)
            return;
        var look = fieldUnit.SlotLook;
        if (look != ProductionLook.Idle)
        {
            ShowLook(look);
            // A unit that works must not sleep: marks left from before the change are cleared once
            // its look is set.
            StopZzz(fieldUnit.FxHeight);
        }
        // A level that the height list does not reach has no place for the marks.
        else if (fieldUnit.level <= heights.fx_height.Length)
        {
            PlayZzz(fieldUnit.FxHeight);
        }
    }

    /// <summary>
    /// Brings only the sleep marks in line with the production slots. ReplayZZZ also restores the
    /// production look and checks the height list first.
    /// </summary>
    public void SleepIfIdle()
    {
        if (fieldUnit.SlotLook == ProductionLook.Idle)
            PlayZzz(fieldUnit.FxHeight);
        else
            StopZzz(fieldUnit.FxHeight);
    }

    /// <summary>Shows the balloon, and sets its icon only if it is new.</summary>
    void ShowIcon(Action<ItemBalloonUnit>? setIcon)
    {
        if (!Here.IsFriendTown)
            ShowBalloon(setIcon, refresh: false);
    }

    /// <summary>
    /// For icons whose content can change while the balloon is up: the action runs on an existing
    /// balloon too.
    /// </summary>
    void RefreshIcon(Action<ItemBalloonUnit>? setIcon)
    {
        if (!Here.IsFriendTown)
            ShowBalloon(setIcon, refresh: true);
    }

    /// <summary>Without an icon to set, only a balloon that already exists is shown.</summary>
    void ShowBalloon(Action<ItemBalloonUnit>? setIcon, bool refresh)
    {
        // With an icon and no balloon, one is created and its icon set, even if refresh is false.
        // With a balloon, the icon is set only on refresh. With neither icon nor balloon, nothing
        // happens.
        bool isNew = setIcon is not null && !fieldUnit.ItemBalloonBack_Prefab.Exists();
        if (isNew)
            fieldUnit.ItemBalloonBack_Prefab = UnitHud.Add(e_FieldBalloonGroup.FieldUnitInfoHUD, UnitHud.IconBalloon);
        var balloon = fieldUnit.ItemBalloonBack_Prefab.OrNull();
        if ((isNew || refresh) && balloon?.Get<ItemBalloonUnit>() is { } icon)
            setIcon?.Invoke(icon);
        // Also brings back a balloon that SetBalloonVisible had hidden.
        balloon?.SetActive(true);
    }
}
