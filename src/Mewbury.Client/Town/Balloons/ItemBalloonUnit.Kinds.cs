/*
 * Dresses one balloon for many kinds of news, each setter choosing what to show and some also a
 * gap from the unit. The plain kinds pass through Show, while the photo and animal kinds go to
 * Begin directly. Begin first clears away the previous kind through SetAnimalBalloon and then
 * stores the unit; for a null unit it stops after the clearing. A setter that changes the back or
 * the animation must do so after Begin, which sets both to their defaults.
 */
namespace Mewbury.Client.Town;

// One setter for each thing that a balloon can announce.
public sealed partial class ItemBalloonUnit
{
    const string Exclamation = "icon_excl";
    const int PhotoProfile = 20;
    /// <summary>
    /// The position in npcShopState that decides whether the shop has a balloon.
    /// </summary>
    const int NpcShopNews = 2;
    const int LastUpgradeIcon = 5;
    const float MissionBackScale = 1.2f;
    const float EventBackSize = 150;
    const float FadeMargin = 0.1f;

    // Heights of the icon above the balloon's tip.
    const float High = 57;
    const float Middle = 54;
    const float Low = 50;

    static readonly Vector2 MarkSize = new(32, 87);
    static readonly Vector2 NaturalSize = new(72);
    static readonly Vector2 LargeSize = new(128);
    static readonly Vector3 WorkshopGap = new(0.35f, 1.5f, 0);

    public void SetNewHeroVisitBalloon(FieldUnit? fUnit) => Exclaim(fUnit);

    public void SetResearchIconBalloon(FieldUnit? fUnit) => Exclaim(fUnit);

    public void SetCollectIconBalloon(FieldUnit? fUnit) => Exclaim(fUnit);

    public void SetAnimalDungeonIconBalloon(FieldUnit? fUnit) => Exclaim(fUnit);

    public void SetMarketSellIconBalloon(FieldUnit? fUnit) => Exclaim(fUnit, new(-1.1f, 2.3f, 0));

    public void SetReadyCraftIconBalloon(FieldUnit? fUnit) => Exclaim(fUnit, WorkshopGap);

    public void SetReadyMagicAcademyIconBalloon(FieldUnit? fUnit) => Exclaim(fUnit, WorkshopGap);

    public void SetAnimalMuseumIconBalloon(FieldUnit? fUnit) => Exclaim(fUnit, new(5, 2.5f, 4));

    public void SetMiniGameBalloon(FieldUnit? fUnit) => Exclaim(fUnit, new(3.5f, 0, 3.5f));

    public void SetBlockradeIconBalloon(FieldUnit? fUnit) => Exclaim(fUnit, new(0, 1.5f, 0));

    public void SetAchieveIconBalloon(FieldUnit? fUnit) => Show(fUnit, "icon_exclamation", MarkSize, High);

    /// <summary>
    /// Without a height, the icon keeps the one it has.
    /// </summary>
    public void SetNewTownCareIconBalloon(FieldUnit? fUnit) => Show(fUnit, "castle_new_icon", new(79, 71), null);

    public void SetReadySellIconBalloon(FieldUnit? fUnit) => Show(fUnit, "icon_check", NaturalSize, Low);

    public void SetMileageRewardIconBalloon(FieldUnit? fUnit) => Show(fUnit, "bt_gift", NaturalSize, Low);

    public void Set3dayIconBalloon(FieldUnit? fUnit) => Show(fUnit, "icon_cash", new(76), Middle);

    public void SetADUnitIconBalloon(FieldUnit? fUnit) => Show(fUnit, "icon_free", NaturalSize, Middle);

    public void SetMarketHelpIconBalloon(FieldUnit? fUnit) => Show(fUnit, "icon_help2", LargeSize, Low);

    /// <summary>
    /// Types 1 to 5 name an icon, so 2 gives icon_upgrade2; for another type the old icon stays and
    /// just its size and height are set.
    /// </summary>
    public void SetUpgradeIconBalloon(FieldUnit? fUnit, int _type) =>
        Show(fUnit, _type is >= 1 and <= LastUpgradeIcon ? $"icon_upgrade{_type}" : null, LargeSize, High);

    public void SetMissionRewardIconBalloon(FieldUnit? fUnit)
    {
        Show(fUnit, "reward_ss_icon", new(84), High);
        // Comes after Show, because Begin sets the scale back to 1.
        itemBalloonBack.Node.LocalScale = new(MissionBackScale);
    }

    /// <summary>
    /// Type 0 shows the ticket of the current mini game, other types the exclamation mark.
    /// </summary>
    public void SetMiniGameTicketBalloon(FieldUnit? fUnit, int _type)
    {
        if (_type != 0)
        {
            Exclaim(fUnit);
            return;
        }
        int ticket = SeasonEventManager.Instance.CurrentMiniGameData().ticket_index;
        Show(fUnit, GameDataManager.Instance.MaterialDataByIndex(ticket).icon, new(87), High);
    }

    public void SetEventPointIconBalloon(FieldUnit? fUnit)
    {
        var art = SeasonEventManager.Instance.GetCurrentSeasonEventUIInfo();
        // Resets the back first; the event's own art then replaces the default.
        Show(fUnit, null, NaturalSize, Low);
        (itemBalloonBack.SpriteName, itemBalloonBack.Size) = (art.hud_mtrl, new(EventBackSize));
        itemBalloon.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.SEASON_EVENT,
            art.hud_help
        );
    }

    public void SetReadyNpcShopIconBalloon(FieldUnit? fUnit, int npcShopStateK, int npcShopStateV, bool reset)
    {
        var states = SocialShopManager.Instance.npcShopState;
        // A call without a unit, or with reset, changes no stored state.
        if (fUnit is not null && !reset)
            states[npcShopStateK] = npcShopStateV;
        // Goes by entry 2, whichever entry was just written: storing 1 under key 0 does not by
        // itself bring a balloon.
        ShowOrRemove(fUnit, states[NpcShopNews] >= 1 ? "icon_npcshop02" : null);
    }

    public void SetWorldTreeBalloon(FieldUnit? fUnit, int _index, eWorldTreeState _state, bool reset)
    {
        var states = GameDataManager.Instance.gWorldTreeStates;
        if (fUnit is not null && !reset)
            states[_index] = _state;
        // A mission goes before a reward when both wait.
        string? icon =
            states[1] == eWorldTreeState.Mission ? "icon_upgrade2"
            : states[0] == eWorldTreeState.Reward ? "icon_treemax"
            : null;
        // Once true, it stays true here, even when a later call finds no icon.
        worldTreeState |= icon is not null;
        ShowOrRemove(fUnit, icon);
    }

    public void SetFriendHelpIconBalloon(FieldUnit? fUnit, int fUserId, string fPhoto)
    {
        if (!Begin(fUnit, friendPhoto: true))
            return;
        var (social, data) = (SocialManager.Instance, GameDataManager.Instance);
        // A photo profile takes the thumbnail, or else the texture from GetZeroProfileTexture, and
        // is cut round at once. Other profiles show a texture straight away and are cut round in
        // the callback, from whatever the widget holds by then.
        if (social.GetProfileIndexByFriendUserID(fUserId) == PhotoProfile)
            ShowPhoto(
                social.GetPhotoProfileThumbnail(fUserId)
                    ?? data.GetZeroProfileTexture(fUserId, friendHelpPhoto, null, null)
            );
        else
            friendHelpPhoto.Texture = data.GetZeroProfileTexture(
                fUserId,
                friendHelpPhoto,
                fPhoto,
                _ => ShowPhoto(friendHelpPhoto.Texture)
            );
    }

    public void SetAnimalIconBalloon(FieldUnit? fUnit)
    {
        if (!Begin(fUnit, animal: true))
            return;
        var animals = AnimalManager.Instance;
        int house = animals.GetUserAnimalDataByFieldUnitIndex(fUnit!.unit_index).animalFieldUnitIndex;
        animalItemTexture.ShowIcon(
            new(e_RewardType.Mater, animals.GetAnimalDataByFieldUnitIndex(house).animalFeedIndex)
        );
        // These steps follow Begin, which turns the animation on and stops the routines; started
        // earlier, the timed fade would be stopped with them.
        ani_active = false;
        StandStill();
        Run(CoAnimalItemBalloonAni(fUnit));
    }

    /// <summary>Chooses the group that the next frame shows, and ends what the previous kind left running.</summary>
    public void SetAnimalBalloon(bool _isAnimalBallon, bool _friendPhoto)
    {
        StopRoutines();
        (animalItemTweenAlpha.Enabled, animalItemWidget.Alpha) = (false, 1);
        // A friend's photo wins if both flags are set.
        ActiveSubGObj =
            _friendPhoto ? friendHelpPhotoObj
            : _isAnimalBallon ? animalBalloonGroup
            : balloonGroup;
        foreach (var group in (Node[])[balloonGroup, animalBalloonGroup, friendHelpPhotoObj])
            group.SetActive(false);
        mIsVisible = NotYetShown;
    }

    /// <summary>
    /// Reusing the balloon stops this routine through SetAnimalBalloon, and with it the coming
    /// destruction.
    /// </summary>
    IEnumerator CoAnimalItemBalloonAni(FieldUnit house)
    {
        yield return Wait.Seconds(ani_animalEndTime);
        AnimalManager.Instance.DeleteAnimalItemBallon(house);
        animalItemTweenAlpha.Play(1, 0);
        // Waits a little longer than the fade: one of 0.5 seconds is over 0.1 seconds before the
        // node goes.
        yield return Wait.Seconds(animalItemTweenAlpha.Duration + FadeMargin);
        Node.Destroy();
    }

    void ShowPhoto(Texture? photo) =>
        friendHelpPhoto.Texture = photo is null ? null : GameUtilManager.Instance.CreateCircularTexture(photo);

    void Exclaim(FieldUnit? unit, Vector3? gap = null)
    {
        // Without a gap of its own, a kind keeps the one set before.
        ballooPos_gab = gap ?? ballooPos_gab;
        Show(unit, Exclamation, MarkSize, High);
    }

    void ShowOrRemove(FieldUnit? unit, string? icon)
    {
        // Show runs even without an icon, for its reset; the balloon is then removed through the
        // unit's own field.
        Show(unit, icon, NaturalSize, Low);
        if (icon is null && unit is not null)
            UnitHud.Remove(ref unit.ItemBalloonBack_Prefab);
    }

    void Show(FieldUnit? unit, string? icon, Vector2 size, float? height)
    {
        if (!Begin(unit))
            return;
        // Null leaves the picture alone, for callers that set their own.
        if (icon is not null)
            itemBalloon.ShowItemIcon(icon);
        itemBalloon.Size = size;
        if (height is { } y)
            itemBalloon.Node.SetLocalY(y);
    }

    bool Begin(FieldUnit? unit, bool animal = false, bool friendPhoto = false)
    {
        SetAnimalBalloon(animal, friendPhoto);
        if (unit is null)
            return false;
        mFieldUnit = unit;
        (itemBalloonBack.SpriteName, itemBalloonBack.Size) = (gBackSpriteName, new(TownBalloon));
        // Undoes the larger scale that a mission reward may have left.
        itemBalloonBack.Node.LocalScale = Vector3.One;
        (ani_active, ani_checkTime, parentTween.Enabled) = (true, 0, true);
        return true;
    }
}
