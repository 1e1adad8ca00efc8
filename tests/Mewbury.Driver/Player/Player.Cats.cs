using Mewbury.Client.Net;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The record of a cat of the roster.</summary>
    public s_UserHeroData Cat(int id) => User.GetUserHeroDataByUserIndex(id);

    /// <summary>The model of a cat of the roster.</summary>
    public CharacterCat FieldCat(int id) => User.gUserCatDic[id];

    /// <summary>
    /// Whether a tap on a point of a cat would reach the cat: a building or a visitor standing before it in the view
    /// takes the press first.
    /// </summary>
    public static bool CanTouch(CharacterCat cat, Vector3 point) =>
        Camera.Main?.WorldToScreen(point).XY() is { } pixel && FirstHit(pixel)?.Node == cat.gBodyTrf;

    /// <summary>The script of an open screen.</summary>
    public T Screen<T>()
        where T : class => UiManager.Instance.uiPanelActiveList.Select(panel => panel.Get<T>()).OfType<T>().Single();

    /// <summary>
    /// Portraits are taken one after another, after the screen that shows them has opened; and a request held behind a
    /// collection is still to be sent.
    /// </summary>
    protected override bool IsBusy =>
        base.IsBusy
        || GameDataManager.Instance?.PortraitsPending == true
        || DBSendManager.Instance?.IsHoldingRequests == true;

    public UIPanelCatManager OpenRoster()
    {
        Tap("Cats");
        return Screen<UIPanelCatManager>();
    }

    /// <summary>Opens the roster and taps a card that is in view.</summary>
    public UIPanelCatProfile OpenProfile(int id)
    {
        Tap(OpenRoster().wrapContent.Cards.Single(card => card.gUserHeroData.index == id));
        return Screen<UIPanelCatProfile>();
    }

    /// <summary>In the growth screen: buys all the stars that are left, and watches them arrive.</summary>
    public void GrowToTheTop()
    {
        var screen = Screen<UIPanelCatGrow>();
        while (screen.gPlusBtn.Interactable)
            Tap(screen.gPlusBtn);
        Tap(screen.gNeedGrowEvolMtrlUIData.normalBtn);
        Wait(3);
    }

    /// <summary>Waits for the first gift of a sitting, taps its balloon and lets the boxes fall.</summary>
    public UIPanelCatGift ReceiveCatGift()
    {
        var data = GameDataManager.Instance;
        Until(() => data.GiftCatGuid > 0, "a cat has a gift", Content.CatPresents.FirstDelay + 10);
        var cat = FieldCat(data.GiftCatGuid);
        Until(() => !cat.IsWalking && cat.Node.Position.Y >= 0, "the cat stands still", 60);
        LookAt((int)cat.Node.Position.X, -(int)cat.Node.Position.Z);
        Tap(data.gGiftCatBalloon!.Node.GetInChildren<HitArea>()!);
        Wait(2);
        return Screen<UIPanelCatGift>();
    }

    [Compared]
    object OwnedCats() =>
        new
        {
            slots = User.Have_HeroSlot,
            cats = User
                .userHeroAllData.OrderBy(cat => cat.index)
                .Select(cat => new
                {
                    cat.index,
                    cat.heroIndex,
                    cat.ShownName,
                    cat.rare,
                    cat.grade,
                    cat.point,
                    cat.get_new,
                    cat.useWorkPlaceIndex,
                    cat.useHouseIndex,
                    cat.useHero,
                }),
            claimedSets = User.gUserCatCollectionRewardIndexList.Order(),
        };
}
